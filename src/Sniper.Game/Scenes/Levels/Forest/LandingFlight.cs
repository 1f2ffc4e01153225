using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// Brings a helicopter down from <see cref="height"/> metres above its place to the ground, slowing as it
/// flares, then lifts it off again after <see cref="staysFor"/> seconds and flies it away.
/// </summary>
internal sealed class LandingFlight : Component
{
    public float height = 40f;
    public float descentSeconds = 8f;
    public float staysFor = 6f;
    Vector3 ground;
    Vector3 heading;
    float clock;

    protected override void Awake()
    {
        ground = transform.position;
        heading = transform.forward;
        transform.position = ground + new Vector3(0f, height, 0f);
    }

    protected override void Update()
    {
        clock += Time.deltaTime;
        var landed = descentSeconds + staysFor;
        if (clock < descentSeconds)
        {
            var t = clock / descentSeconds;
            transform.position = ground + new Vector3(0f, height * (1f - t) * (1f - t), 0f);
        }
        else if (clock < landed) transform.position = ground;
        else
        {
            var away = clock - landed;
            transform.position = ground + (Vector3.UnitY * 1.5f + heading * 2.5f) * (away * away);
            if (away > 20f) gameObject.SetActive(false);
        }
    }
}
