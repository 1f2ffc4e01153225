/*
 * Checks the triangles CameraEffects collects for one camera, before any drawing happens. Each
 * test fills the harness world with emitters and decals, calls Collect, then reads two lists:
 * additive for particles that add light, blended for marks and covering particles. The world is
 * not stepped between emitting and collecting, so particle counts are exactly those asked for.
 * Collected positions are in raylib's space, where the engine's forward z is negated.
 */
using System.Numerics;
using Sniper.Desktop.Effects;
using Sniper.Desktop.Rendering;
using Sniper.Engine;
using Sniper.TestKit;

namespace Sniper.Desktop.Tests.Effects;

/// <summary>What one camera's effect pass is given to draw: which effects, in which blend, how they face and how they are lit.</summary>
public sealed class CameraEffectsTests : IDisposable
{
    /// <summary>
    /// A billboard is a fan of six triangles with three corners each, so one particle gives 18
    /// vertices and four give 72.
    /// </summary>
    const int VerticesPerParticle = ParticleBillboardSides * 3;
    const int ParticleBillboardSides = 6;

    readonly EngineHarness harness = new();
    readonly Camera camera;
    readonly CameraEffects seen = new();

    public CameraEffectsTests()
    {
        var eye = new GameObject("eye");
        // The eye is left unrotated and looks along +z, so the tests place things at positive z to
        // have them in view.
        eye.transform.position = new Vector3(0f, 1.5f, 0f);
        camera = eye.AddComponent<Camera>();
    }

    public void Dispose() => harness.Dispose();

    static ParticleEmitter Emitter(ParticlePreset preset, Vector3 position, int particles, int layer = 0)
    {
        var go = new GameObject(preset.ToString()) { layer = layer };
        go.transform.position = position;
        var emitter = ParticlePresets.Configure(go, preset);
        // Particles come only from the explicit Emit call, which lets the tests compute vertex
        // counts from the number passed in.
        emitter.playOnEnable = false;
        emitter.Emit(particles);
        return emitter;
    }

    [Fact]
    public void A_world_without_effects_gives_nothing_to_draw()
    {
        seen.Collect(harness.World, camera);
        Assert.Equal(0, seen.blended.count);
        Assert.Equal(0, seen.additive.count);
    }

    [Theory]
    [InlineData(0, -1, 0f, true)]
    [InlineData(5, ~(1 << 5), 0f, false)]
    [InlineData(5, 1 << 5, 0f, true)]
    [InlineData(5, -1, 20f, true)]
    [InlineData(5, -1, 8f, false)]
    public void Emitters_and_marks_keep_to_the_cameras_layers_and_distances(int layer, int cullingMask, float layerDistance, bool drawn)
    {
        camera.cullingMask = cullingMask;
        var distances = new float[LayerCulling.LayerCount];
        // Only layer 5 gets a distance, and 0 there sets no limit of its own. The emitter is 10
        // away and the mark about 10.2, so a limit of 20 keeps both and one of 8 drops both.
        distances[5] = layerDistance;
        camera.layerCullDistances = distances;
        Emitter(ParticlePreset.Sparks, new Vector3(0f, 1.5f, 10f), 4, layer);
        Decal.Place(new Vector3(1f, 0f, 10f), Vector3.UnitY, DecalKind.BulletHole, 0.1f).gameObject.layer = layer;

        seen.Collect(harness.World, camera);

        Assert.Equal(drawn ? 4 * VerticesPerParticle : 0, seen.additive.count);
        Assert.Equal(drawn, seen.blended.count > 0);
    }

    [Fact]
    public void Light_adding_particles_are_apart_and_marks_come_before_the_particles_that_cover()
    {
        Emitter(ParticlePreset.Smoke, new Vector3(0f, 1.5f, 8f), 3);
        Emitter(ParticlePreset.Fire, new Vector3(2f, 1f, 8f), 5);
        Decal.Place(new Vector3(0f, 1.5f, 20f), -Vector3.UnitZ, DecalKind.BloodSplat, 0.5f);

        seen.Collect(harness.World, camera);

        // The fire's own smoke has nothing yet: it has not been simulated.
        Assert.Equal(5 * VerticesPerParticle, seen.additive.count);
        var blended = seen.blended.vertices;
        // The three smoke particles fill the last 54 vertices, so whatever precedes them must
        // belong to the splat. This holds the order marks first, covering particles after.
        var particleStart = blended.Length - 3 * VerticesPerParticle;
        Assert.True(particleStart > 0, "the splat's triangles are there");
        // In raylib's space the splat lies at z = -(20 - lift) and the smoke around z = -8.
        Assert.All(blended[..particleStart].ToArray(), v => Assert.Equal(-(20f - Decal.SurfaceOffset), v.position.Z, 1e-3f));
        Assert.All(blended[particleStart..].ToArray(), v => Assert.InRange(v.position.Z, -9f, -7f));
    }

    [Fact]
    public void Every_triangle_winds_counter_clockwise_on_screen_for_OpenGL_to_keep()
    {
        // A tilted and turned camera makes the billboards face a direction off the axes, so a
        // winding that is right only for an unrotated view would fail here.
        camera.transform.eulerAngles = new Vector3(10f, 30f, 0f);
        var ahead = camera.transform.position + camera.transform.forward * 6f;
        Emitter(ParticlePreset.DustPuff, ahead + camera.transform.right * 1.5f, 6);
        Emitter(ParticlePreset.Sparks, ahead - camera.transform.up, 6);
        Decal.Place(ahead + camera.transform.forward * 3f, -camera.transform.forward, DecalKind.BulletHole, 0.3f);
        Decal.Place(new Vector3(ahead.X, 0f, ahead.Z), Vector3.UnitY, DecalKind.BloodSplat, 1f);

        seen.Collect(harness.World, camera);

        // The product applies view first and projection second to column vectors, whereas
        // Vector4.Transform multiplies a row vector from the left. Transposing makes the two
        // agree.
        var clip = Matrix4x4.Transpose(RaylibSpace.Projection(camera.fieldOfView, camera.aspect, camera.nearClipPlane, camera.farClipPlane)
            * RaylibSpace.ViewToRaylib(camera.worldToCameraMatrix));
        foreach (var list in new[] { seen.blended, seen.additive })
        {
            var vertices = list.vertices;
            // An empty list would pass the loop below without testing a single triangle.
            Assert.True(vertices.Length > 0);
            for (var t = 0; t < vertices.Length; t += 3)
            {
                var a = Screen(vertices[t].position, clip);
                var b = Screen(vertices[t + 1].position, clip);
                var c = Screen(vertices[t + 2].position, clip);
                // Twice the triangle's area, positive when it turns counter-clockwise with y
                // pointing up: (0,0), (1,0), (0,1) gives 1, and swapping the last two corners
                // gives -1.
                var signedArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
                Assert.True(signedArea > 0f, $"triangle {t / 3} winds clockwise");
            }
        }
    }

    static Vector2 Screen(Vector3 raylibPosition, Matrix4x4 clip)
    {
        var p = Vector4.Transform(new Vector4(raylibPosition, 1f), clip);
        // Dividing by W turns clip coordinates into screen ones. It keeps the winding because the
        // effects stand in front of the camera, where W is positive.
        return new Vector2(p.X / p.W, p.Y / p.W);
    }

    [Theory]
    [InlineData(true, 0f, 1f, 0f)]
    [InlineData(true, 1f, 0f, 0f)]
    [InlineData(true, 0f, -1f, 0f)]
    [InlineData(false, 0f, 1f, 0f)]
    public void Marks_are_lit_like_the_surface_they_lie_on(bool sunny, float normalX, float normalY, float normalZ)
    {
        RenderSettings.ambientLight = new Color(0.2f, 0.25f, 0.3f);
        if (sunny)
        {
            var sun = new GameObject("sun").AddComponent<Light>();
            // Straight down, so that the ground takes it all and a wall none.
            sun.transform.eulerAngles = new Vector3(90f, 0f, 0f);
            sun.color = new Color(1f, 0.8f, 0.6f);
            sun.intensity = 0.5f;
        }
        var normal = new Vector3(normalX, normalY, normalZ);
        // Moving the centre half a metre against the normal turns the mark's face to the eye in
        // each case: an upward one lies below eye height, a downward one above it.
        var decal = Decal.Place(new Vector3(0f, 1.5f, 5f) - normal * 0.5f, normal, DecalKind.Plain, 0.2f);
        decal.color = Color.white;

        seen.Collect(harness.World, camera);

        var sunlit = sunny && normalY > 0f;
        // The sunlit value is ambient plus sun colour times intensity: 0.2 + 1 * 0.5 = 0.7, 0.25 +
        // 0.8 * 0.5 = 0.65, 0.3 + 0.6 * 0.5 = 0.6. A wall or a downward face gets ambient alone.
        var expected = sunlit ? new Color(0.7f, 0.65f, 0.6f) : new Color(0.2f, 0.25f, 0.3f);
        // The first corner of the first triangle is the mark's centre, in its full colour.
        var centre = seen.blended.vertices[0].color;
        var wanted = RaylibSpace.ToRaylib(expected);
        // One step of difference per channel is allowed for rounding to bytes; alpha is not
        // compared.
        Assert.True(Math.Abs(centre.R - wanted.R) <= 1 && Math.Abs(centre.G - wanted.G) <= 1 && Math.Abs(centre.B - wanted.B) <= 1, $"expected {wanted}, got {centre}");
    }
}
