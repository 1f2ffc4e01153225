using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sniper.Engine;

/// <summary>
/// The shape of a query collider (see <see cref="Collider"/>): never part of the simulation, placed where its
/// transform stands whenever its group sees that transform move. The library shape it keeps serves sweeps and
/// overlap tests; rays are met exactly by <see cref="RayIntersection"/>.
/// </summary>
internal sealed class QueryShape
{
    enum Form { Box, Sphere, Capsule }

    readonly Form form;
    readonly Vector3 halfSize;
    readonly float radius;
    readonly float halfSegment;

    public QueryShape(Collider collider, RigidBodyShape shape, QueryGroup group)
    {
        Collider = collider;
        Shape = shape;
        Group = group;
        switch (shape)
        {
            case BoxShape box:
                form = Form.Box;
                halfSize = (Vector3)box.Size * 0.5f;
                Reach = halfSize.Length();
                break;
            case SphereShape sphere:
                form = Form.Sphere;
                radius = sphere.Radius;
                Reach = radius;
                break;
            case CapsuleShape capsule:
                form = Form.Capsule;
                radius = capsule.Radius;
                halfSegment = capsule.Length * 0.5f;
                Reach = radius + halfSegment;
                break;
            default:
                throw new ArgumentException($"No exact ray test for {shape.GetType().Name}", nameof(shape));
        }
        Place();
    }

    public Collider Collider { get; }
    public RigidBodyShape Shape { get; }
    public QueryGroup Group { get; }

    /// <summary>Radius of the sphere around <see cref="Position"/> that holds the whole shape.</summary>
    public float Reach { get; }

    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    public void Place() => (Position, Rotation) = Collider.WorldPose();

    /// <summary>Whether a query with this mask may meet the collider at all.</summary>
    public bool Accepts(int layerMask) =>
        Collider is { registered: true, alive: true } && (layerMask & (1 << Collider.gameObject.layer)) != 0;

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) => form switch
    {
        Form.Box => RayIntersection.Box(origin, direction, Position, Rotation, halfSize, out distance, out normal),
        Form.Sphere => RayIntersection.Sphere(origin, direction, Position, radius, out distance, out normal),
        // The library's capsule, which the collider's rotation stands up, lies along its Y axis.
        _ => RayIntersection.Capsule(origin, direction, Position, Vector3.Transform(Vector3.UnitY, Rotation), halfSegment, radius, out distance, out normal),
    };
}
