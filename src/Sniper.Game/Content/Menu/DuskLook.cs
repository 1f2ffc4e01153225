using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.Menu;

/// <summary>
/// The menu's light: a low sun behind the viewer warming the facades, a deep blue sky over an orange
/// horizon, a rosy haze, and window colours worked out so that lit windows glow alike on every face.
/// </summary>
public static class DuskLook
{
    public static readonly Vector3 SunAngles = new(14f, 25f, 0f);
    public static readonly Color SunColour = Color.FromHex("#FFB07A");
    public static readonly Color Ambient = new(0.3f, 0.3f, 0.42f);
    static readonly Color Haze = Color.FromHex("#9C6F78");

    public static Vector3 SunDirection => Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(SunAngles));

    public static void Apply()
    {
        RenderSettings.ambientLight = Ambient;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = Haze;
        RenderSettings.fogStartDistance = 90f;
        RenderSettings.fogEndDistance = 820f;
        RenderSettings.skyTop = Color.FromHex("#101A36");
        RenderSettings.skyHorizon = Color.FromHex("#F0935A");
        RenderSettings.skyBottom = Color.FromHex("#2B2233");
    }

    public static void Sun(Transform parent)
    {
        var sun = parent.gameObject.CreateChild("Sun", Vector3.Zero, Euler.ToQuaternion(SunAngles));
        sun.AddComponent<Light>().color = SunColour;
    }

    /// <summary>The vertex colour that shows as <paramref name="wanted"/> on a face turned to <paramref name="normal"/>, as if it shone by itself.</summary>
    public static Color Glow(Color wanted, Vector3 normal)
    {
        var lambert = MathF.Max(0f, Vector3.Dot(normal, -SunDirection));
        static float Channel(float want, float ambient, float sun, float lambert) => want / (ambient + sun * lambert);
        return new Color(Channel(wanted.r, Ambient.r, SunColour.r, lambert), Channel(wanted.g, Ambient.g, SunColour.g, lambert), Channel(wanted.b, Ambient.b, SunColour.b, lambert));
    }
}
