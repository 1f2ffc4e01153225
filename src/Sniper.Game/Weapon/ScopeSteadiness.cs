using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>
/// How steady the scoped rifle is. Through the scope the view wanders a little, as a held rifle does; a
/// view the player has kept still (within a pixel at the current zoom) for a moment, or a held breath
/// (Shift, for a few seconds), settles the rifle so that the shot lands within the reticle's centre dot.
/// An emptied breath makes the rifle shake harder until it has recovered. A shot kicks the view up
/// briefly, the recoil, without moving where the player aims.
/// </summary>
public sealed class ScopeSteadiness : Component
{
    /// <summary>Seconds of stillness (or of held breath) that settle the rifle completely.</summary>
    public const float SettleSeconds = 0.35f;

    /// <summary>How long one breath can be held.</summary>
    public const float BreathSeconds = 4f;

    /// <summary>How long an emptied breath takes to come back in full.</summary>
    public const float RecoverSeconds = 3f;

    /// <summary>A breath that ran out can be held again once this much has come back.</summary>
    const float HoldAgainFrom = 0.3f;

    /// <summary>How far the view wanders, in canvas pixels, whatever the zoom.</summary>
    const float SwayPixels = 3f;
    const float RecoveringSway = 2.5f;
    const float SwayEasing = 4f;

    /// <summary>A held breath stills the view within a few tenths of a second.</summary>
    const float StillingEasing = 12f;

    /// <summary>The radius of the reticle's centre dot on the canvas; a settled shot lands inside it.</summary>
    public const float CentreDotRadius = 3.5f;

    /// <summary>A settled shot's spread as a share of the dot's radius (the spread square's corner stays inside).</summary>
    const float SettledShareOfDot = 0.65f;

    const float RecoilPixels = 26f;
    const float RecoilSeconds = 0.12f;

    public static ScopeSteadiness? current;

    /// <summary>The breath left, 1 full, 0 empty.</summary>
    public float breath { get; private set; } = 1f;

    /// <summary>The breath is held now: the view does not wander.</summary>
    public bool holdingBreath { get; private set; }

    /// <summary>0 just after the view moved, 1 once it has been still (or the breath held) for <see cref="SettleSeconds"/>.</summary>
    public float settled => Mathf.Clamp01(stillFor / SettleSeconds);

    /// <summary>How hard the scope wanders now: 1 as usual, 0 with the breath held, more while an emptied breath comes back.</summary>
    public float shake => swayScale;

    /// <summary>Yaw and pitch in degrees that the wander and the recoil add to the view now.</summary>
    public Vector2 offset => sway + new Vector2(0f, recoil);

    float stillFor;
    bool emptied;
    bool aiming;
    Vector2? anchor;
    Vector2 sway;
    float swayScale = 1f;
    float recoil;
    float recoilAge = float.MaxValue;

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this) current = null;
    }

    /// <summary>The rifle's frame: whether it is scoped, where the player aims (yaw, pitch) and the picture's field of view.</summary>
    public void Follow(bool scoped, Vector2 aim, float fieldOfView)
    {
        var dt = Time.deltaTime;
        aiming = scoped;
        Breathe(scoped && Input.GetKey(KeyCode.LeftShift), dt);
        var pixel = ViewMeasure.DegreesPerCanvasPixel(fieldOfView);
        if (!scoped || anchor is not { } still || Vector2.Distance(still, aim) > pixel)
        {
            anchor = aim;
            stillFor = holdingBreath && scoped ? stillFor + dt : 0f;
        }
        else stillFor += dt;
        Wander(fieldOfView, dt);
        Recoil(fieldOfView, dt);
    }

    void Breathe(bool wanted, float dt)
    {
        if (emptied && breath >= HoldAgainFrom && !wanted) emptied = false;
        holdingBreath = wanted && !emptied && breath > 0f;
        if (holdingBreath)
        {
            breath = MathF.Max(0f, breath - dt / BreathSeconds);
            if (breath <= 0f) emptied = true;
        }
        else breath = MathF.Min(1f, breath + dt / RecoverSeconds);
    }

    void Wander(float fieldOfView, float dt)
    {
        var target = !aiming || holdingBreath ? 0f : breath < 1f ? RecoveringSway : 1f;
        swayScale = Mathf.Lerp(swayScale, target, Mathf.Clamp01((holdingBreath ? StillingEasing : SwayEasing) * dt));
        var t = Time.time;
        var reach = SwayPixels * ViewMeasure.DegreesPerCanvasPixel(fieldOfView) * swayScale;
        sway = new Vector2(MathF.Sin(t * 0.9f) * reach, MathF.Sin(t * 1.4f + 1f) * reach * 0.8f);
    }

    void Recoil(float fieldOfView, float dt)
    {
        recoilAge += dt;
        recoil = recoilAge < RecoilSeconds ? RecoilPixels * ViewMeasure.DegreesPerCanvasPixel(fieldOfView) * (1f - recoilAge / RecoilSeconds) : 0f;
    }

    /// <summary>The rifle fired: the view kicks up and comes back.</summary>
    public void Kick() => recoilAge = 0f;

    /// <summary>The spread between the rifle's own aimed spread and a settled shot's, by how settled the rifle is.</summary>
    public float Spread(float aimedSpread, float fieldOfView) =>
        Mathf.Lerp(aimedSpread, MathF.Min(aimedSpread, SettledSpread(fieldOfView)), settled);

    /// <summary>The spread (as a tangent, like the resolver's) whose every shot lands within the centre dot.</summary>
    public static float SettledSpread(float fieldOfView) =>
        ViewMeasure.SpreadWithinCanvasRadius(SettledShareOfDot * CentreDotRadius, fieldOfView);
}
