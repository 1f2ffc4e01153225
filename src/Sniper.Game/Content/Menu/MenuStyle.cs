using Sniper.Engine;

namespace Sniper.Game.Content.Menu;

/// <summary>The menu's colours: night-blue panels with a gold rim over the city at dusk.</summary>
public static class MenuStyle
{
    public static readonly Color Ink = Color.FromHex("#0E1420");
    public static readonly Color Panel = Color.FromHex("#16202F");
    public static readonly Color PanelLight = Color.FromHex("#223048");
    public static readonly Color Gold = Color.FromHex("#F2C14E");
    public static readonly Color Steel = Color.FromHex("#AEB8C6");
    public static readonly Color Green = Color.FromHex("#2F9E44");
    public static readonly Color Red = Color.FromHex("#E03131");
    public static readonly Color Blue = Color.FromHex("#1C7ED6");
    public static readonly Color Orange = Color.FromHex("#E8590C");
    public static readonly Color Violet = Color.FromHex("#7048E8");
    public static readonly Color Teal = Color.FromHex("#0C8599");
    public static readonly Color Track = Color.white.WithAlpha(0.12f);
    public static readonly Color Dim = Color.black.WithAlpha(0.62f);

    /// <summary>The shadow a panel throws on the page below it.</summary>
    public static readonly Color PanelShadow = Color.black.WithAlpha(0.3f);

    /// <summary>The drop shadow of big labels.</summary>
    public static readonly TextEffect Shadow = new(Color.black.WithAlpha(0.7f), new System.Numerics.Vector2(3f, -3f));
}
