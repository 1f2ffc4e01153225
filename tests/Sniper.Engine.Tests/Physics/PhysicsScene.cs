using System.Numerics;

namespace Sniper.Engine.Tests.Physics;

/// <summary>Small builders for physics test scenes.</summary>
internal static class PhysicsScene
{
    /// <summary>One fixed step per frame keeps the tests' arithmetic simple.</summary>
    public const float Step = 0.02f;

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    /// <summary>A wide static slab whose top face is at <paramref name="top"/>.</summary>
    public static BoxCollider Ground(float top = 0f) => Box("ground", new Vector3(0f, top - 0.5f, 0f), new Vector3(400f, 1f, 400f));

    public static BoxCollider Child(GameObject parent, string name, Vector3 localPosition, Vector3 size)
    {
        var box = parent.CreateChild(name, localPosition).AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 0f, 1f)) * Mathf.Rad2Deg;
}

/// <summary>Writes down the contact messages its object hears.</summary>
internal sealed class ContactRecorder : Component
{
    public readonly List<string> Triggers = [];
    public readonly List<Collision> Collisions = [];

    protected internal override void OnTriggerEnter(Collider other) => Triggers.Add(other.name);
    protected internal override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
}
