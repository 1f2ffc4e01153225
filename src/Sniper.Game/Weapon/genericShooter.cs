using System.Collections;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.State;

namespace Sniper.Game.Weapon;

/// <summary>
/// The player's sniper rifle: takes the fire input, spends the mission's bullets and its magazine, plays
/// the fire, reload and ready effects, has the resolver cast the shot, blends the cameras between the
/// normal and the scoped view, and swaps the weapon model for the scope overlay while aiming.
/// </summary>
public sealed partial class genericShooter : Component, IAnimationEventReceiver
{
    const float ZoomedBelowFieldOfView = 55f;
    const float MainCameraBlend = 5f;
    const float WeaponCameraBlend = 2f;
    const float RetractSpeed = 5f;
    const float AimingFromSliderValue = 0.01f;
    const float OfferAfterLastShot = 2f;
    const float OfferRetry = 0.5f;
    static readonly Color SpentIcon = Color.FromHex("#404040FF");

    /// <summary>
    /// raycastfire finds the rifle through this, to read Scope and to call CreateBullet, and treats
    /// null as no rifle.
    /// </summary>
    public static genericShooter? myScript;

    public Vector3 normalposition;
    public Vector3 aimposition;
    public float aimFOV = 45f;
    public float normalFOV = 65f;
    public float weaponnormalFOV = 32f;
    public float weaponaimFOV = 20f;
    public float speed;
    public playercontroller? player;
    public GameObject? weaponRoot;
    public bool twohanded;
    public AudioSource myAudioSource = null!;
    public AudioSource fireAudioSource = null!;
    public AudioClip? emptySound;
    public AudioClip? fireSound;
    public AudioClip? readySound;
    public AudioClip? reloadSound;
    public int ammoToReload = 20;
    public int projectilecount = 1;
    public float inaccuracy = 0.02f;
    public float spreadNormal = 0.08f;
    public float spreadAim = 0.02f;
    public AnimationClip fireAnim = null!;
    public float fireAnimSpeed = 1.1f;
    public AnimationClip reloadAnim = null!;
    public AnimationClip readyAnim = null!;
    public Prefab? shell;
    public Transform? shellPos;
    public int ammo = 200;
    public int currentammo = 20;
    public Transform? muzzle;
    public Prefab? Bullet;
    public Transform? BulletPosition;
    public Transform? CameraPosition;
    public GameObject? clipShell;
    public Vector3 retractPos;
    public Camera? weaponcamera;
    float nextField;
    float weaponnextfield;
    bool canaim = true;
    bool retract;
    bool canfire = true;
    bool canreload = true;
    public bool isreloading;
    public Transform? rayfirer;
    float audioTime;
    public bool Is_Fire;
    public bool Is_ReadyShoot = true;
    public float DelayForShoot;
    public GameObject? Scope;
    public GameObject? Hands;
    public GameObject?[] GunMesh = [];
    public float ZoomMiltiplier;
    public bool isCameraZoomed;

    /// <summary>The scope is wanted this frame (the zoom is on and no reload holds it back).</summary>
    public bool aiming { get; private set; }
    public int RemainingBullets;
    /// <summary>
    /// While true, Aim shows the weapon instead of the scope and WatchMagazine holds back the
    /// automatic reload.
    /// </summary>
    bool isBulletMoving;
    GameObject? obj_BullettoFollow;

    Animation clipPlayer = null!;
    weaponSway? sway;
    ScopeSteadiness? steadiness;
    raycastfire? resolver;
    Camera? mainCamera;
    /// <summary>
    /// Runs parallel to GunMesh, with null where a part is missing or has no renderer, so
    /// CamSwitching checks each entry.
    /// </summary>
    MeshRenderer?[] gunRenderers = [];
    MeshRenderer? handsRenderer;

    /// <summary>Raised as a shot leaves the barrel, after the resolver has cast it.</summary>
    public static event Action? Fired;

    /// <summary>The scope's magnification for gun <paramref name="gun"/>: 2.7 up to gun 7, 3.7 up to gun 10, 4.2 after.</summary>
    public static float ZoomFor(int gun) => gun > 10 ? 4.2f : gun / 8 + 2.7f;

    protected override void Awake()
    {
        myScript = this;
        ammo = 10000;
        ZoomMiltiplier = ZoomFor(StaticVariables.iSelectedGun);
        clipPlayer = GetComponent<Animation>() ?? gameObject.AddComponent<Animation>();
        sway = GetComponent<weaponSway>();
        steadiness = GetComponent<ScopeSteadiness>();
        gunRenderers = [.. GunMesh.Select(part => part?.GetComponent<MeshRenderer>())];
        handsRenderer = Hands?.GetComponent<MeshRenderer>();
    }

    protected override void OnEnable()
    {
        // Takes the reference back after a disable, but leaves it alone if another rifle holds it
        // by then.
        myScript ??= this;
        isCameraZoomed = false;
    }

    protected override void OnDisable()
    {
        // Clears only its own reference, so a rifle that has since taken over stays reachable.
        if (myScript == this) myScript = null;
    }

    protected override void Start()
    {
        mainCamera = Camera.main;
        if (mainCamera is null) Debug.LogWarning($"{name}: there is no main camera for the rifle's field of view");
        player ??= playercontroller.mee;
        if (weaponcamera is not null) player?.TakeCamera(weaponcamera.transform);
        // Both targets must be set before the first Update, which blends before it calls Aim and
        // would otherwise pull the view toward 0.
        nextField = normalFOV;
        weaponnextfield = weaponnormalFOV;
        MakeReady();
    }

    /// <summary>The rifle's start: clips and sounds stopped, the resolver set up, and the ready motion (or the reload that was under way).</summary>
    void MakeReady()
    {
        clipPlayer.Stop();
        myAudioSource.Stop();
        fireAudioSource.Stop();
        retract = false;
        weaponRoot?.GetComponent<Animator>()?.SetBool("twohanded", twohanded);
        resolver = rayfirer?.GetComponent<raycastfire>();
        if (resolver is not null)
        {
            resolver.inaccuracy = inaccuracy;
            resolver.projectilecount = projectilecount;
        }
        if (isreloading)
        {
            reload();
            return;
        }
        clipShell?.SetActive(true);
        PlayOn(myAudioSource, readySound, 0f);
        clipPlayer.Play(readyAnim);
        canfire = true;
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        audioTime = myAudioSource.time;
        if (mainCamera is not null)
        {
            mainCamera.fieldOfView = Mathf.Lerp(mainCamera.fieldOfView, nextField, MainCameraBlend * dt);
            isCameraZoomed = mainCamera.fieldOfView < ZoomedBelowFieldOfView;
        }
        if (weaponcamera is not null) weaponcamera.fieldOfView = Mathf.Lerp(weaponcamera.fieldOfView, weaponnextfield, WeaponCameraBlend * dt);
        // A decided mission takes no more shots, reloads or zoom.
        var ended = UIHandler.OutcomeDecided;
        canfire = player is not { running: true } && !ended;
        if (retract)
        {
            canfire = false;
            transform.localPosition = VectorMath.MoveTowards(transform.localPosition, retractPos, RetractSpeed * dt);
        }
        if (ended) return;
        Aim(dt);
        WatchMagazine();
        // A press counts only while it is seen through the scope: a button let go after zooming out fires nothing.
        if (!isCameraZoomed) Is_Fire = false;
        if (Input.GetKeyDown(KeyCode.F) && canfire && !isreloading && isCameraZoomed)
        {
            GameManager.firestart = true;
            fire();
        }
        if (Is_Fire && Is_ReadyShoot && GameManager.firestart) fire();
    }

    void Aim(float dt)
    {
        aiming = (ZoomSlider.myScript?.value ?? 0f) >= AimingFromSliderValue && canaim;
        var view = mainCamera?.fieldOfView ?? nextField;
        if (CameraController.myScript is { } controller) steadiness?.Follow(aiming && isCameraZoomed, controller.applied, view);
        inaccuracy = !aiming ? spreadNormal : steadiness?.Spread(spreadAim, view) ?? spreadAim;
        // The resolver shoots with the spread of this frame, not the one it was given at the start.
        if (resolver is not null) resolver.inaccuracy = inaccuracy;
        if (sway is not null) sway.doaim = aiming;
        transform.localPosition = VectorMath.MoveTowards(transform.localPosition, aiming ? aimposition : normalposition, speed * dt);
        StartCoroutine(aiming ? CamSwitching(isBulletMoving, !isBulletMoving) : CamSwitching(true, false));
        weaponnextfield = aiming ? weaponaimFOV : weaponnormalFOV;
        nextField = aiming ? aimFOV : normalFOV;
        if (player is not null) player.canrun = !aiming;
    }

    void WatchMagazine()
    {
        // Must come after Update has reset canfire, or the block for an empty rifle would be
        // overwritten before the fire key is read.
        if (currentammo > 0) return;
        if (ammo <= 0)
        {
            canfire = canreload = false;
            // canreload stays false only on the frame of the click that plays the empty sound.
            if (Input.GetMouseButtonDown(0)) myAudioSource.PlayOneShot(emptySound);
            else canreload = true;
        }
        else if (!isBulletMoving) reload();
    }

    /// <summary>The fire button's trigger state; ignored during a reload or while the rifle may not fire.</summary>
    public void CheckFire(bool Is_FireInput)
    {
        // Press and release pass the same gate, so Is_Fire keeps its last value while the gate is
        // shut.
        if (canfire && !isreloading) Is_Fire = Is_FireInput;
    }

    /// <summary>One shot attempt: refused while a motion plays, without a request, or without bullets left.</summary>
    public void fire()
    {
        if (!clipPlayer.isPlaying && GameManager.firestart && GameManager.TotalBullets - GameManager.ShotCount > 0 && !UIHandler.OutcomeDecided)
        {
            Is_ReadyShoot = false;
            Invoke(OnShoot, DelayForShoot);
            if (muzzle is not null)
                foreach (var flash in muzzle.GetComponentsInChildren<ParticleEmitter>()) flash.Emit(5);
            resolver?.fire();
            steadiness?.Kick();
            Fired?.Invoke();
            fireAudioSource.pitch = 0.98f + GameRandom.value * 0.1f;
            PlayOn(fireAudioSource, fireSound, 0f);
            clipPlayer.Play(fireAnim);
            if (clipPlayer[fireAnim.name] is { } playing) playing.speed = fireAnimSpeed;
            if (PlayerPrefs.GetString(StaticVariables.reloadvideo) != "true") currentammo--;
        }
        GameManager.firestart = false;
    }

    /// <summary>Counts the shot against the mission's bullets, greys an icon and, at the last one, offers more.</summary>
    public void OnShoot()
    {
        isBulletMoving = false;
        Is_ReadyShoot = true;
        if (!GameManager.UnlimtedBullets)
        {
            GameManager.ShotCount++;
            RemainingBullets = GameManager.TotalBullets - GameManager.ShotCount;
            // Reached when a shot is counted with none left, as from 0 to -1. It reloads if the
            // magazine still has rounds, and the return keeps a negative index away from
            // BulletImages.
            if (RemainingBullets < 0)
            {
                if (currentammo > 0)
                {
                    clipPlayer.Stop();
                    canreload = true;
                    reload();
                }
                return;
            }
            var session = GameManager._instance;
            // The icon's index is the number of bullets left: going from 4 to 3 greys
            // BulletImages[3]. Above 5 no icon changes.
            if (RemainingBullets <= 5 && session is not null && RemainingBullets < session.BulletImages.Length && session.BulletImages[RemainingBullets] is { } icon)
                icon.color = SpentIcon;
            if (session?.BulletTxt is { } counter) counter.text = RemainingBullets.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (RemainingBullets <= 0) Invoke(ShowVideoPop, OfferAfterLastShot);
        }
        // Cuts the fire motion short, because fire() refuses while any clip plays. Unlimited
        // bullets need this as well.
        clipPlayer.Stop();
    }

    void ShowVideoPop()
    {
        if (UIHandler.Instance is not { } screens || screens.LcPageBool || screens.outcomeDecided) return;
        // Not over the continue offer: once that is answered, either the mission goes on and this opens, or it has ended.
        if (screens.prelvlavtive)
        {
            Invoke(ShowVideoPop, OfferRetry);
            return;
        }
        Time.timeScale = 0f;
        screens.Bullets10Pop?.SetActive(true);
    }

    /// <summary>Shows the weapon or the scope a frame after the aim state changed.</summary>
    public IEnumerator CamSwitching(bool Is_CamState, bool Is_ScopeState)
    {
        yield return null;
        // Only the renderers are switched, so the weapon's objects stay active behind the scope.
        foreach (var renderer in gunRenderers)
            if (renderer is not null) renderer.enabled = Is_CamState;
        UIHandler.Instance?.SetAimPointerVisibility(!Is_ScopeState);
        Scope?.SetActive(Is_ScopeState);
        if (handsRenderer is not null) handsRenderer.enabled = Is_CamState;
    }

    /// <summary>
    /// Replaces the source's clip, so a sound still playing on the same source is cut off.
    /// </summary>
    static void PlayOn(AudioSource source, AudioClip? clip, float from)
    {
        source.clip = clip;
        source.loop = false;
        source.volume = 1f;
        source.Play();
        source.time = from;
    }
}
