using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>
/// A drag-to-zoom strip: while it is being dragged, the pointer's height on the strip sets the zoom steps
/// that the camera controller's strip zoom reads. Its extent is in viewport units, 0 at the bottom.
/// </summary>
public sealed class ZoomScript : Component
{
    public static ZoomScript? myScript;

    /// <summary>The strip's handle, placed at the pointer's height in viewport units.</summary>
    public Transform? SliderObj;
    public float Height_Min;
    public float Height_Max = 1f;
    float Height_Total;
    public bool Touch_Enable;
    Vector2 Pos_Touch;
    public int ZoomValue;

    protected override void Awake() => myScript = this;

    protected override void OnEnable() => myScript ??= this;

    protected override void OnDisable()
    {
        if (myScript == this) myScript = null;
    }

    protected override void Start() => Height_Total = Height_Max - Height_Min;

    protected override void Update()
    {
        if (!Touch_Enable) return;
        var pointer = Input.mousePosition;
        Pos_Touch = new Vector2(pointer.X / Screen.width, pointer.Y / Screen.height);
        if (Pos_Touch.Y >= Height_Min && Pos_Touch.Y <= Height_Max && SliderObj is not null && Height_Total > 0f)
        {
            var handle = SliderObj.localPosition;
            ZoomValue = (int)((handle.Y - Height_Min) / Height_Total * Height_Max * 10f * 2f);
            CameraController.myScript?.ExtraZoom();
            SliderObj.localPosition = new Vector3(handle.X, Pos_Touch.Y, 10f);
        }
        if (Input.GetMouseButtonUp(0)) Touch_Enable = false;
    }
}
