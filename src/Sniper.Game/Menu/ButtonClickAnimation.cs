using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>A button that jumps when pressed: its scale is kicked and shakes back to rest.</summary>
public sealed class ButtonClickAnimation : Component
{
    const float PunchAmount = 0.2f;
    const float PunchSeconds = 0.45f;
    const float PunchDelay = 0.06f;

    protected override void Awake() => GetComponent<Button>()?.onPress.AddListener(OnPress);

    void OnPress()
    {
        if (!isActiveAndEnabled) return;
        Tween.Cancel(gameObject);
        transform.localScale = Vector3.One;
        Tween.PunchScale(gameObject, new Vector3(PunchAmount), PunchSeconds).SetDelay(PunchDelay).SetEase(Ease.EaseOutElastic);
    }
}
