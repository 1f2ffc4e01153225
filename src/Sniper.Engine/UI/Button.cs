namespace Sniper.Engine;

/// <summary>
/// A pressable widget that raises <see cref="onClick"/> when a pointer is pressed and released over it
/// (a drag that a scroll view takes over is no click). Press and release come from <see cref="Selectable"/>.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent onClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        onClick.Invoke();
    }
}
