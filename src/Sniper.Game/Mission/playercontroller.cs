#pragma warning disable CS8981 // the game matches on this lower-case class name
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission.Screens;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Mission;

/// <summary>
/// The player's body: the hit points enemy bullets take away, the player's camera switched on a moment
/// after the mission loads, and a body kept on the ground by gravity. The rifle reads whether it runs.
/// </summary>
public sealed class playercontroller : Component, IPlayerHitPoints
{
    const float FirstLevelCameraDelay = 5.5f;
    const float CameraDelay = 1.8f;
    const string Grounded = "grounded";

    public static playercontroller? mee;

    public Transform? mycamera;
    public Transform? reference;
    public float hitpoints { get; set; } = 100f;
    public float gravity = 20f;
    public Vector3 forward = Vector3.UnitZ;
    public Vector3 right;
    public Vector3 moveDirection;
    public Transform? weaponRoot;

    /// <summary>A running player cannot fire.</summary>
    public bool running;

    /// <summary>Cleared by the rifle while it aims.</summary>
    public bool canrun = true;

    /// <summary>When false the body's collider is off and it no longer moves.</summary>
    public bool isenabled = true;

    CharacterController? body;

    protected override void Awake()
    {
        mee = this;
        reference = new GameObject("PlayerReference").transform;
        body = GetComponent<CharacterController>();
        ShowCamera(false);
        Invoke(EnableCam, StaticVariables.iCurrentLevel == 1 ? FirstLevelCameraDelay : CameraDelay);
    }

    /// <summary>
    /// The rifle hands over the camera that draws it when it starts; that view stays hidden until the delay
    /// since loading has passed. The world's camera stays on beneath the level's preview meanwhile, so the
    /// screen is never left without a view.
    /// </summary>
    public void TakeCamera(Transform camera)
    {
        mycamera = camera;
        ShowCamera(!IsInvoking(nameof(EnableCam)));
    }

    protected override void OnDisable()
    {
        if (mee == this) mee = null;
    }

    public void EnableCam() => ShowCamera(true);

    void ShowCamera(bool shown) => mycamera?.gameObject.SetActive(shown);

    protected override void FixedUpdate()
    {
        if (reference is not null)
        {
            reference.eulerAngles = new Vector3(0f, mycamera?.eulerAngles.Y ?? 0f, 0f);
            forward = reference.forward;
        }
        right = new Vector3(forward.Z, 0f, -forward.X);
        // The player never walks: the body only falls.
        var walking = right * 0f + forward * 0f;
        if (!isenabled)
        {
            if (body is not null) body.enabled = false;
            return;
        }
        var grounded = body?.isGrounded ?? false;
        weaponRoot?.GetComponent<Animator>()?.SetBool(Grounded, grounded);
        if (!grounded) moveDirection.Y -= gravity * Time.fixedDeltaTime;
        moveDirection.X = walking.X;
        moveDirection.Z = walking.Z;
        if (body is { enabled: true }) body.Move(moveDirection * Time.fixedDeltaTime);
    }

    public void Damage(float damage)
    {
        // The mission is already won while the killing bullet flies, and ended once its outcome is decided; a late enemy bullet must not undo either.
        if (CameraSmoothFollow._instance is { isMoving: true } || UIHandler.OutcomeDecided) return;
        hitpoints -= damage;
        Debug.Log("Player hit points " + hitpoints);
        GameEvents.Emit("player_hit", ("damage", damage), ("hitpoints", hitpoints));
        if (hitpoints <= 0f)
        {
            if (UIHandler.AskForFailure("You are Dead..!!", 0f)) UIHandler.Instance?.ShowLevelFail();
            return;
        }
        UIHandler.Instance?.PlayerGetHit((int)hitpoints);
    }
}
