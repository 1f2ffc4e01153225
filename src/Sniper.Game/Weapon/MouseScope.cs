using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;

namespace Sniper.Game.Weapon;

/// <summary>
/// The mouse-look controls of the scope: the right button puts the scope on while it is held, the left
/// button fires while the scope is on, and the pointer is hidden and held to the window while the scope is
/// on (its motion turns the view, in the camera controller). With the drag style, or while the game is not
/// being played (a page over it, the outcome decided), it leaves the mouse alone and lets the pointer go.
/// </summary>
public sealed class MouseScope : Component
{
    const int FireButton = 0;
    const int ScopeButton = 1;

    bool holding;
    bool triggerDown;

    /// <summary>The mouse-look controls of the running mission, while they are on.</summary>
    public static MouseScope? Current { get; private set; }

    /// <summary>Whether the mouse-look controls work now.</summary>
    public static bool Live =>
        GameVar.GameControlles == CameraController.PointerScheme
        && PlayerSettings.Aim == AimStyle.MouseLook
        && StaticVariables.mGameState == eGameState.GamePlay
        && Time.timeScale > 0f
        && !UIHandler.OutcomeDecided
        && UIHandler.Instance?.obj_InGameUI is { activeInHierarchy: true };

    protected override void Update()
    {
        var slider = ZoomSlider.myScript;
        var rifle = genericShooter.myScript;
        if (!Live || slider is null || rifle is null)
        {
            LetGo(slider);
            return;
        }
        if (Input.GetMouseButtonDown(ScopeButton))
        {
            holding = true;
            slider.ScopeIn();
        }
        else if (holding && !Input.GetMouseButton(ScopeButton))
        {
            LetGo(slider);
            return;
        }
        Input.pointerLocked = rifle.aiming && slider.value > 0f;
        if (Input.GetMouseButtonDown(FireButton) && rifle.isCameraZoomed && Input.pointerLocked)
        {
            triggerDown = true;
            GameManager._instance?.CheckFire(true);
        }
        else if (triggerDown && !Input.GetMouseButton(FireButton)) Release();
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        LetGo(ZoomSlider.myScript);
        if (Current == this) Current = null;
    }

    /// <summary>
    /// Takes the scope off, lifts the trigger and frees the pointer at once: the mission's end may open a page
    /// that suspends the game before this component runs again, with the button still held.
    /// </summary>
    public void LetGo() => LetGo(ZoomSlider.myScript);

    void LetGo(ZoomSlider? slider)
    {
        if (holding) slider?.ScopeOut();
        holding = false;
        if (triggerDown) Release();
        Input.pointerLocked = false;
    }

    void Release()
    {
        triggerDown = false;
        GameManager._instance?.CheckFire(false);
    }
}
