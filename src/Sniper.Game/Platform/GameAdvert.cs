using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// The advert's motion, on the overlay's own clock: the rifles turn about their upright axis, the
/// crosshair breathes, and the tag lines come in one after another.
/// </summary>
public sealed class GameAdvert : Component
{
    const float TurnSeconds = 4f;
    const float LineSeconds = 2.5f;

    public RectTransform[] rifles = [];
    public RectTransform? crosshair;
    public Text[] tagLines = [];
    float clock;

    protected override void OnEnable() => clock = 0f;

    protected override void Update()
    {
        clock += Time.deltaTime;
        for (var i = 0; i < rifles.Length; i++)
        {
            // A flat picture turning in depth: its width follows the cosine of the turn.
            var turn = (clock / TurnSeconds + i * 0.5f) * MathF.Tau;
            rifles[i].transform.localScale = new Vector3(MathF.Cos(turn), 1f, 1f);
        }
        if (crosshair is not null)
        {
            var breath = 1f + 0.08f * MathF.Sin(clock * 3f);
            crosshair.transform.localScale = new Vector3(breath, breath, 1f);
        }
        for (var i = 0; i < tagLines.Length; i++)
            tagLines[i].alpha = Mathf.Clamp01((clock - i * LineSeconds) / 0.6f);
    }
}
