using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Menu;

public sealed partial class UpgradesHandler
{
    const float DegreesPerPixel = -0.5f;
    static readonly Vector3 HeldTilt = new(0f, 0f, -10f);

    public Vector3 _stPt;
    public Vector3 _edPt;
    public bool isDrag;

    /// <summary>A touch on the gun display: the rifle tilts and the controls fade away.</summary>
    public void OnTouchStart(Vector2 pointer)
    {
        isDrag = true;
        _stPt = _edPt = new Vector3(pointer, 0f);
        _GunsParent.transform.eulerAngles = HeldTilt;
        Tween.Cancel(_GunsParent);
        Tween.Value(gameObject, 1f, 0f, 0.25f, ChangeCanvasGroupValues);
    }

    /// <summary>Dragging sideways spins the rifle about the world's up axis.</summary>
    public void OnTouchDrag(Vector2 pointer)
    {
        _edPt = new Vector3(pointer, 0f);
        var dx = _edPt.X - _stPt.X;
        _stPt = _edPt;
        _GunsParent.transform.Rotate(Vector3.UnitY, DegreesPerPixel * dx, Space.World);
    }

    /// <summary>Letting go: the rifle springs back straight and the controls come back.</summary>
    public void OnTouchEnd()
    {
        isDrag = false;
        Tween.Cancel(_GunsParent);
        Tween.Rotate(_GunsParent, Vector3.Zero, 0.5f);
        Tween.Value(gameObject, 0f, 1f, 0.35f, ChangeCanvasGroupValues);
    }
}
