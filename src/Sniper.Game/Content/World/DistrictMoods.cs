using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// Each district's light, chosen for what its missions ask the player to pick out:
/// the harbour a low, warm morning sun over the water with long shadows across the quays;
/// the city a clear midday, the sun high enough to light the streets between the blocks;
/// the rail yard a cool overcast, soft faint shadows under the canopies and more haze over the tracks;
/// the forest a green-gold late-day light slanting through the pines.
/// Each sun stands behind or beside most of its district's firing points, so most targets face the light.
/// </summary>
internal static class DistrictMoods
{
    static readonly Dictionary<District, DistrictMood> Moods = new()
    {
        [District.Harbour] = new(sunElevation: 28f, sunHeading: 10f, Color.FromHex("#FFC88C"), sunIntensity: 1.2f, shadowStrength: 0.68f,
            ambient: new Color(0.42f, 0.42f, 0.45f), skyTop: Color.FromHex("#7098CA"), horizon: Color.FromHex("#E6D3C0"),
            ground: Color.FromHex("#7D8A88"), hazeDensity: 0.0024f),
        [District.City] = new(sunElevation: 62f, sunHeading: 310f, Color.FromHex("#FFF7EA"), sunIntensity: 0.85f, shadowStrength: 0.65f,
            ambient: new Color(0.5f, 0.53f, 0.58f), skyTop: Color.FromHex("#3F78C0"), horizon: Color.FromHex("#C7D7E4"),
            ground: Color.FromHex("#8E9A86"), hazeDensity: 0.0017f),
        [District.RailYard] = new(sunElevation: 50f, sunHeading: 200f, Color.FromHex("#E4EAF0"), sunIntensity: 0.38f, shadowStrength: 0.45f,
            ambient: new Color(0.72f, 0.74f, 0.78f), skyTop: Color.FromHex("#8A96A4"), horizon: Color.FromHex("#BCC3C8"),
            ground: Color.FromHex("#7C7E7A"), hazeDensity: 0.003f),
        [District.Forest] = new(sunElevation: 24f, sunHeading: 165f, Color.FromHex("#FFC670"), sunIntensity: 1f, shadowStrength: 0.6f,
            ambient: new Color(0.47f, 0.5f, 0.45f), skyTop: Color.FromHex("#4A66A0"), horizon: Color.FromHex("#E0CB92"),
            ground: Color.FromHex("#56703C"), hazeDensity: 0.0026f),
    };

    public static DistrictMood For(District district) => Moods[district];
}
