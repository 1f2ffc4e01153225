using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>The touch area over the rifle: its press, drag and release spin the gun page's rifle.</summary>
public sealed class GunDisplayTouch : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public UpgradesHandler page = null!;

    public void OnPointerDown(PointerEventData eventData) => page.OnTouchStart(eventData.position);
    public void OnDrag(PointerEventData eventData) => page.OnTouchDrag(eventData.position);
    public void OnPointerUp(PointerEventData eventData) => page.OnTouchEnd();
}
