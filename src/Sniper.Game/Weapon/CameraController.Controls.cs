using System.Numerics;

namespace Sniper.Game.Weapon;

/// <summary>Which touches belong to the on-screen controls and not to aiming.</summary>
public sealed partial class CameraController
{
    static readonly string[] ControlNames = ["Joystick", "Stick", "shootbtn", "zoom", "crouch", "jump", "Touchpadertyy"];

    /// <summary>Whether a widget under the point is one of the controls, by a part of its name.</summary>
    bool StartedOnControl(Vector2 position)
    {
        if (_Raycaster is null) return false;
        foreach (var hit in _Raycaster.Raycast(position))
            foreach (var control in ControlNames)
                if (hit.name.Contains(control, StringComparison.Ordinal)) return true;
        return false;
    }
}
