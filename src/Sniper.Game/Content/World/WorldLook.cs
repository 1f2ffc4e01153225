using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>Sets a mission's light and air from its district's mood: the sky, the ambient light, the haze and the sun.</summary>
internal static class WorldLook
{
    public static void Apply(DistrictMood mood)
    {
        RenderSettings.skyTop = mood.skyTop;
        RenderSettings.skyHorizon = mood.horizon;
        RenderSettings.skyBottom = mood.ground;
        RenderSettings.ambientLight = mood.ambient;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.ExponentialSquared;
        RenderSettings.fogColor = mood.horizon;
        RenderSettings.fogDensity = mood.hazeDensity;
    }

    public static Light CreateSun(DistrictMood mood)
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = mood.SunRotation;
        sun.color = mood.sunColour;
        sun.intensity = mood.sunIntensity;
        sun.shadows = LightShadows.Soft;
        sun.shadowStrength = mood.shadowStrength;
        return sun;
    }
}
