#pragma warning disable CS8981 // the game matches on this lower-case class name
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Actors;

/// <summary>A decoration that turns a fixed amount each frame, scaled once by the first frame's time, so its rate follows the frame rate.</summary>
public sealed class rotateComponent : Component
{
    public float xx;
    public float yy;
    public float zz;
    public float speed = 1f;

    protected override void Start()
    {
        var scale = speed * Time.deltaTime;
        xx *= scale;
        yy *= scale;
        zz *= scale;
    }

    protected override void Update() => transform.Rotate(new Vector3(xx, yy, zz));
}
