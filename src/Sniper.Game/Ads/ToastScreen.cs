using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Ads;

/// <summary>The toast's canvas: a dark pill near the bottom of the screen, over everything but the platform pages.</summary>
public static class ToastScreen
{
    public static ToastView Build(GameObject parent)
    {
        var canvas = Ui.Canvas("Toast", 950, takesInput: false);
        canvas.transform.SetParent(parent.transform, false);
        var toast = canvas.gameObject.AddComponent<ToastView>();
        var pill = Ui.Box(canvas, "Pill", new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(480f, 56f), Color.black.WithAlpha(0.8f), 28f);
        pill.raycastTarget = false;
        toast.panel = pill.rectTransform;
        toast.group = pill.gameObject.AddComponent<CanvasGroup>();
        toast.label = Ui.Stretch(Ui.Label(pill, "Message", "", Ui.Center, Vector2.Zero, Vector2.Zero, 24, Color.white));
        return toast;
    }
}
