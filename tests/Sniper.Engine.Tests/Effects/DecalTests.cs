/*
 * Tests surface marks: where their geometry lies, how they are coloured, how they follow a parent
 * and how the oldest are removed past a cap. Decal.Place creates a mark from a point, a normal, a
 * kind and a size, and AppendTo writes its triangles to an EffectBatch whose vertices the tests
 * measure. The cap is the static Decal.maxLive, and it is applied when the harness steps.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Effects;

public sealed class DecalTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Three normals lie along an axis and one is slanted. The slanted one is not of unit length,
    /// so the test normalises it before use.
    /// </summary>
    public static TheoryData<DecalKind, float, float, float> Surfaces => new()
    {
        { DecalKind.BulletHole, 0f, 1f, 0f },
        { DecalKind.BloodSplat, 1f, 0f, 0f },
        { DecalKind.Plain, 0f, 0f, -1f },
        { DecalKind.BulletHole, 0.3f, -0.8f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void A_decal_lies_flat_on_the_surface_a_hair_out_along_its_normal(DecalKind kind, float nx, float ny, float nz)
    {
        var normal = Vector3.Normalize(new Vector3(nx, ny, nz));
        var point = new Vector3(2f, 1f, -3f);
        var decal = Decal.Place(point, normal, kind, 0.2f);

        Assert.True(Vector3.Distance(normal, decal.normal) < 1e-4f);
        var batch = new EffectBatch();
        decal.AppendTo(batch);
        Assert.True(batch.triangleCount > 0);
        foreach (var v in batch.vertices)
        {
            // The dot product is the vertex's height above the surface. The same height for every
            // vertex means that the mark is flat and parallel to it.
            Assert.Equal(Decal.SurfaceOffset, Vector3.Dot(v - point, normal), 1e-4f);
            // The size of 0.2 is a full width, so vertices lie within 0.1 of the point. The extra
            // 0.001 allows for the lift off the surface.
            Assert.InRange(Vector3.Distance(v, point), 0f, 0.1f + 1e-3f);
        }
        var (a, b, c) = (batch.vertices[0], batch.vertices[1], batch.vertices[2]);
        // The cross product of two edges gives the side the first triangle faces, so swapping two
        // of its vertices would turn the sign negative.
        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0f, "front faces look out of the surface");
    }

    [Fact]
    public void A_bullet_hole_has_a_dark_centre_inside_a_lighter_ring()
    {
        var batch = new EffectBatch();
        // Size 1 at the origin gives a radius of 0.5, so a vertex's length is its distance from
        // the middle: below 0.05 is the centre, 0.2 to 0.35 the ring, and beyond 0.49 the clear
        // rim.
        Decal.Place(Vector3.Zero, Vector3.UnitY, DecalKind.BulletHole, 1f).AppendTo(batch);

        var colours = batch.vertices.ToArray().Zip(batch.vertexColors.ToArray());
        float Brightness(Color c) => c.r + c.g + c.b;
        var centre = colours.Where(x => x.First.Length() < 0.05f).Select(x => Brightness(x.Second)).Max();
        var ring = colours.Where(x => x.First.Length() is > 0.2f and < 0.35f).Select(x => Brightness(x.Second)).Max();
        Assert.True(ring > centre + 0.5f, $"ring {ring} against centre {centre}");
        Assert.All(colours.Where(x => x.First.Length() > 0.49f), x => Assert.Equal(0f, x.Second.a));
    }

    [Fact]
    public void A_decal_on_a_parent_moves_with_it()
    {
        var car = new GameObject("car");
        var decal = Decal.Place(new Vector3(0f, 1f, 0f), Vector3.UnitY, DecalKind.BulletHole, 0.1f, car.transform);

        car.transform.position = new Vector3(10f, 0f, 0f);
        // The position is exactly the placed point plus the car's move. The lift off the surface
        // belongs to the vertices and not to the transform.
        Assert.Equal(new Vector3(10f, 1f, 0f), decal.transform.position);
        Assert.Same(car.transform, decal.transform.parent);
    }

    [Fact]
    public void Past_the_cap_the_oldest_decals_are_removed()
    {
        Decal.maxLive = 3;
        var kept = new GameObject("projector").AddComponent<Decal>();
        kept.evictable = false;
        // ToArray matters here: the query is lazy, and enumerating it again would place five more
        // decals.
        var decals = Enumerable.Range(0, 5).Select(i => Decal.Place(new Vector3(i, 0f, 0f), Vector3.UnitY, DecalKind.BulletHole, 0.1f)).ToArray();
        harness.Step();

        Assert.Equal([false, false, true, true, true], decals.Select(d => d.gameObject.alive));
        Assert.True(kept.gameObject.alive);
        // Three decals under the cap plus the one that is not evictable, which does not use up a
        // place although it is the oldest.
        Assert.Equal(4, EffectsSystem.Of(harness.World).decals.all.Count);

        // A lower cap takes effect on the next step, without a new decal being placed.
        Decal.maxLive = 1;
        harness.Step();
        Assert.Equal([false, false, false, false, true], decals.Select(d => d.gameObject.alive));
    }

    [Fact]
    public void Each_kind_has_its_colour_until_one_is_set()
    {
        var decal = new GameObject("mark").AddComponent<Decal>();
        decal.kind = DecalKind.BloodSplat;
        Assert.True(decal.color.r > decal.color.g * 5f);

        decal.color = Color.blue;
        // Changing the kind would bring another default colour, but a colour set by hand outlasts
        // it.
        decal.kind = DecalKind.BulletHole;
        Assert.Equal(Color.blue, decal.color);
    }

    [Fact]
    public void A_decal_needs_a_normal() =>
        Assert.Throws<ArgumentException>(() => Decal.Place(Vector3.Zero, Vector3.Zero, DecalKind.Plain, 0.1f));
}
