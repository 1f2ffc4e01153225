namespace Sniper.Engine;

/// <summary>
/// A view of the world from its transform (looking along +Z, +Y up). Enabled cameras draw in order of
/// <see cref="depth"/>; each paints its <see cref="rect"/> of the screen with the layers of its
/// <see cref="cullingMask"/>, after clearing as <see cref="clearFlags"/> says.
/// </summary>
public sealed partial class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    float[] cullDistances = new float[LayerCulling.LayerCount];

    /// <summary>The vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;

    /// <summary>Cameras with a higher depth draw later, over the ones below.</summary>
    public float depth { get; set; }
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>One bit per layer the camera draws; all by default.</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>
    /// For each of the 32 layers, the distance beyond which its objects are not drawn; 0 means the far
    /// plane. Reading gives a copy; assign a whole array to change it.
    /// </summary>
    public float[] layerCullDistances
    {
        get => [.. cullDistances];
        set
        {
            if (value.Length != LayerCulling.LayerCount)
                throw new ArgumentException($"A camera needs {LayerCulling.LayerCount} layer distances, not {value.Length}", nameof(value));
            cullDistances = [.. value];
        }
    }

    internal ReadOnlySpan<float> LayerCullDistances => cullDistances;

    /// <summary>The part of the screen the camera paints, in viewport units (0..1 from the bottom-left).</summary>
    public Rect rect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The part of the screen the camera paints, in whole pixels from the bottom-left.</summary>
    public Rect pixelRect
    {
        get
        {
            var width = Screen.width;
            var height = Screen.height;
            var x0 = MathF.Round(Mathf.Clamp01(rect.xMin) * width);
            var y0 = MathF.Round(Mathf.Clamp01(rect.yMin) * height);
            var x1 = MathF.Round(Mathf.Clamp01(rect.xMax) * width);
            var y1 = MathF.Round(Mathf.Clamp01(rect.yMax) * height);
            return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
        }
    }

    public int pixelWidth => (int)pixelRect.width;
    public int pixelHeight => (int)pixelRect.height;

    /// <summary>Width over height of the painted part of the screen.</summary>
    public float aspect
    {
        get
        {
            var r = pixelRect;
            return r.height > 0f && r.width > 0f ? r.width / r.height : 1f;
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera", if any.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var camera in RenderingSystem.Of(World.Current).cameras)
                if (camera.CompareTag(MainCameraTag)) return camera;
            return null;
        }
    }

    /// <summary>The enabled cameras.</summary>
    public static Camera[] allCameras => [.. RenderingSystem.Of(World.Current).cameras];
    public static int allCamerasCount => RenderingSystem.Of(World.Current).cameras.Count;

    protected internal override void OnEnable() => RenderingSystem.Of(World.Current).cameras.Add(this);
    protected internal override void OnDisable() => RenderingSystem.Of(World.Current).cameras.Remove(this);
}
