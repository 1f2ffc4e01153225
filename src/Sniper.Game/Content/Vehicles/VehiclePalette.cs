/*
 * Holds the vehicles' colours, parsed from hex text once when the class is initialised, for
 * VehicleLooks to choose paints from and VehicleMeshes to colour the fixed parts with.
 */
using Sniper.Engine;

namespace Sniper.Game.Content.Vehicles;

/// <summary>Paints and trim of the vehicles; the body colours are strong so a briefing can name a car by its colour.</summary>
public static class VehiclePalette
{
    public static readonly Color Red = Color.FromHex("#B81D1D");
    public static readonly Color Blue = Color.FromHex("#1F4FB0");
    public static readonly Color Green = Color.FromHex("#1E8C3A");
    public static readonly Color Yellow = Color.FromHex("#E6B81E");
    /// <summary>
    /// Besides being a paint, this colours the truck's cargo box, so a change here shows on trucks
    /// too.
    /// </summary>
    public static readonly Color White = Color.FromHex("#E8E8E4");
    public static readonly Color Silver = Color.FromHex("#A9ADB3");
    public static readonly Color Black = Color.FromHex("#1D1E22");
    public static readonly Color Orange = Color.FromHex("#D9651C");
    public static readonly Color Brown = Color.FromHex("#6A4528");

    /// <summary>
    /// From here on the colours belong to parts that do not follow the vehicle's paint.
    /// </summary>
    public static readonly Color Glass = Color.FromHex("#2B3A4A");
    public static readonly Color Tyre = Color.FromHex("#18181A");
    public static readonly Color Hub = Color.FromHex("#B8BCC2");
    public static readonly Color Trim = Color.FromHex("#2A2B2E");
    public static readonly Color Headlight = Color.FromHex("#FFF4C8");
    public static readonly Color Taillight = Color.FromHex("#C0141A");
    /// <summary>
    /// Laid over the police car's paint as side stripes and a bonnet panel.
    /// </summary>
    public static readonly Color PoliceBlue = Color.FromHex("#1C3D8F");
    public static readonly Color LampRed = Color.FromHex("#FF2020");
    public static readonly Color LampBlue = Color.FromHex("#2A5BFF");
}
