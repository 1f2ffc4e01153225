/*
 * Checks the triangles that ParticleBillboards writes for an emitter's particles. Three particles
 * are emitted at one known point and appended with given right and up axes, and then the vertices
 * are compared with that point.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Effects;

public sealed class ParticleBillboardTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void Each_particle_is_a_soft_blob_of_its_size_facing_the_camera()
    {
        var emitter = new GameObject("emitter").AddComponent<ParticleEmitter>();
        // Without speed the particles stay on the emitter, so all vertices can be measured from
        // one centre.
        emitter.startSpeed = 0f;
        emitter.startSize = 0.4f;
        emitter.startColor = Color.yellow;
        emitter.transform.position = new Vector3(1f, 2f, 3f);
        emitter.Emit(3);
        var batch = new EffectBatch();

        // With X and Y as the camera's axes the blobs lie in the XY plane, which is why Z must not
        // vary.
        ParticleBillboards.Append(emitter, batch, Vector3.UnitX, Vector3.UnitY);

        Assert.Equal(3 * ParticleBillboards.TrianglesPerParticle, batch.triangleCount);
        var centre = emitter.transform.position;
        var vertices = batch.vertices.ToArray().Zip(batch.vertexColors.ToArray()).ToArray();
        Assert.All(vertices, v => Assert.Equal(centre.Z, v.First.Z, 1e-5f));
        Assert.All(vertices.Where(v => v.First != centre), v =>
        {
            // A size of 0.4 is a diameter, so the rim lies at 0.2, where the alpha has faded to
            // zero.
            Assert.Equal(0.2f, Vector3.Distance(v.First, centre), 1e-4f);
            Assert.Equal(0f, v.Second.a);
        });
        Assert.Contains(vertices, v => v.First == centre && v.Second == Color.yellow);
    }
}
