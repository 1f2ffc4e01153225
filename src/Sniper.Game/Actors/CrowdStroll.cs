using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>A crowd member's walk: straight ahead at its pace for a stretch, then it leaves (switches itself off) until its crowd brings it back.</summary>
public sealed class CrowdStroll : Component
{
    public float speed = 1.4f;
    public float stretch = 30f;
    float walked;

    protected override void OnEnable() => walked = 0f;

    protected override void Update()
    {
        var step = speed * Time.deltaTime;
        transform.position += transform.forward * step;
        walked += step;
        if (walked >= stretch) gameObject.SetActive(false);
    }
}
