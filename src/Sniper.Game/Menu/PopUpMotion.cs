using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>The two motions the pop-up pages share: a panel dropping in from above, a button growing in late.</summary>
public static class PopUpMotion
{
    const float SlideFromY = 1000f;
    const float SlideSeconds = 0.4f;

    /// <summary>The panel starts a thousand units above its place and springs down onto it in 0.4 s.</summary>
    public static void SlideIn(GameObject panel)
    {
        panel.transform.localPosition = new Vector3(0f, SlideFromY, 0f);
        Tween.MoveLocal(panel, Vector3.Zero, SlideSeconds).SetEase(Ease.Spring);
    }

    /// <summary>The button shrinks to nothing and springs back to its size over <paramref name="seconds"/>, after <paramref name="delay"/>.</summary>
    public static void GrowIn(GameObject button, float delay, float seconds)
    {
        var size = button.transform.localScale;
        button.transform.localScale = new Vector3(0f, 0f, size.Z);
        Tween.Scale(button, size, seconds).SetDelay(delay).SetEase(Ease.Spring);
    }
}
