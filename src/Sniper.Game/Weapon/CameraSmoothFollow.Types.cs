/*
 * Selects the follow camera's motion: CP3 chases the target, StaticCamera first steps back, and
 * the rest only turn towards it.
 */
namespace Sniper.Game.Weapon;

public sealed partial class CameraSmoothFollow
{
    /// <summary>Behaviour of the bullet camera.</summary>
    public enum eCameraMode
    {
        MoveCamera = 0,
        StaticCamera = 1,
        CP1 = 2,
        CP2 = 3,
        CP3 = 4,
        CP4 = 5,
        CP5 = 6,
        CP6 = 7,
        RotationCamera = 8,
    }
}
