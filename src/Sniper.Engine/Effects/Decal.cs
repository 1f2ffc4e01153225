using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A flat mark lying on a surface (a bullet hole, a blood splat): a shape in the object's local x–z plane,
/// facing its up axis, drawn a hair above the surface so that it never fights the surface for depth.
/// Parent it to the hit object and it moves with it. Each world keeps at most <see cref="maxLive"/>
/// evictable decals; past that the oldest one's object is destroyed.
/// </summary>
public sealed class Decal : Component
{
    /// <summary>Metres the mark floats above the surface along its normal.</summary>
    public const float SurfaceOffset = 0.005f;

    DecalKind kindValue;
    Color? colorValue;
    int seed;
    DecalGeometry? geometry;

    public DecalKind kind
    {
        get => kindValue;
        set { kindValue = value; geometry = null; }
    }

    /// <summary>The mark's main colour; each kind has its own until one is set.</summary>
    public Color color
    {
        get => colorValue ?? DecalShapes.DefaultColor(kindValue);
        set { colorValue = value; geometry = null; }
    }

    /// <summary>Diameter in metres, before the object's scale.</summary>
    public float size { get; set; } = 0.1f;

    /// <summary>Whether the live-decal cap may destroy this decal's object; a reused mark (one splat moved to each hit) opts out.</summary>
    public bool evictable { get; set; } = true;

    /// <summary>The direction the mark faces: out of the surface.</summary>
    public Vector3 normal => transform.up;

    /// <summary>The most evictable decals the current world keeps.</summary>
    public static int maxLive
    {
        get => EffectsSystem.Of(World.Current).decals.limit;
        set => EffectsSystem.Of(World.Current).decals.limit = value;
    }

    /// <summary>A new decal object on the surface at <paramref name="point"/>, turned by a random angle about the normal.</summary>
    public static Decal Place(Vector3 point, Vector3 normal, DecalKind kind, float size, Transform? parent = null)
    {
        var up = normal.Normalized();
        if (up == Vector3.Zero) throw new ArgumentException("A decal needs a surface normal", nameof(normal));
        var along = VectorMath.ProjectOnPlane(MathF.Abs(up.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, up).Normalized();
        var spun = Vector3.Transform(along, VectorMath.AngleAxis(GameRandom.Range(0f, 360f), up));
        var go = new GameObject("Decal");
        go.transform.SetPositionAndRotation(point, VectorMath.LookRotation(spun, up));
        go.transform.SetParent(parent, worldPositionStays: true);
        var decal = go.AddComponent<Decal>();
        decal.kind = kind;
        decal.size = size;
        return decal;
    }

    protected internal override void Awake() => seed = GameRandom.Range(0, int.MaxValue);

    protected internal override void OnEnable() => EffectsSystem.Of(World.Current).decals.Add(this);

    protected internal override void OnDisable() => EffectsSystem.Of(World.Current).decals.Remove(this);

    /// <summary>Adds the mark's triangles in world space.</summary>
    internal void AppendTo(EffectBatch batch)
    {
        geometry ??= DecalShapes.Build(kindValue, color, seed);
        var placement = Matrix4x4.CreateScale(size * 0.5f) * transform.localToWorldMatrix;
        var lift = normal * SurfaceOffset;
        foreach (var index in geometry.triangles)
        {
            var point = geometry.points[index];
            batch.Add(Vector3.Transform(new Vector3(point.X, 0f, point.Y), placement) + lift, geometry.colors[index]);
        }
    }
}
