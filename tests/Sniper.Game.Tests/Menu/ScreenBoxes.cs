using Sniper.Engine;

namespace Sniper.Game.Tests.Menu;

/// <summary>Where widgets land on the screen, to check that they keep clear of one another.</summary>
public static class ScreenBoxes
{
    public static Rect Of(Transform parent, string child) => parent.Find(child)!.GetComponent<RectTransform>()!.screenRect;

    public static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;
}
