using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// The map's light and air: a late-morning sun behind the firing points, a clear sky and a light haze
/// that fades the far districts but leaves a street 200 m away sharp through a scope.
/// </summary>
public static class WorldLook
{
    public static readonly Color Horizon = Color.FromHex("#C9D6E0");

    public static void Apply()
    {
        RenderSettings.skyTop = Color.FromHex("#4F82BF");
        RenderSettings.skyHorizon = Horizon;
        RenderSettings.skyBottom = Color.FromHex("#8E9A86");
        RenderSettings.ambientLight = new Color(0.5f, 0.53f, 0.58f);
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = Horizon;
        RenderSettings.fogStartDistance = 90f;
        RenderSettings.fogEndDistance = 760f;
    }

    /// <summary>The sun, shining from the south-west and high.</summary>
    public static Light CreateSun()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Euler.ToQuaternion(48f, 35f, 0f);
        sun.color = Color.FromHex("#FFF1DC");
        sun.intensity = 0.85f;
        sun.shadows = LightShadows.Soft;
        sun.shadowStrength = 0.7f;
        return sun;
    }
}
