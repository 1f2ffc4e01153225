/*
 * Checks the life of a mesh's geometry once it may be dropped from memory. A mesh marked with
 * DrawnOnly can release its data, keeps its counts, bounds and version, and refuses reads until
 * SetGeometry fills it again. A mesh without that mark refuses the release and stays whole.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.Rendering;

public sealed class MeshDataReleaseTests
{
    /// <summary>
    /// Builds a new mesh on each call, so releasing one leaves the other's data readable.
    /// </summary>
    static Mesh Crate() => new MeshBuilder().Box(Vector3.Zero, new Vector3(1f, 2f, 3f), Color.white).Build("crate");

    [Fact]
    public void A_drawn_only_mesh_keeps_its_counts_bounds_and_version_once_its_data_is_released_and_new_data_brings_it_back()
    {
        var mesh = Crate().DrawnOnly();
        var (vertices, triangles, bounds, version) = (mesh.vertexCount, mesh.triangleCount, mesh.bounds, mesh.version);

        mesh.ReleaseData();

        Assert.True(mesh.dataReleased);
        Assert.Equal((vertices, triangles, bounds, version), (mesh.vertexCount, mesh.triangleCount, mesh.bounds, mesh.version));
        // Reading released data must throw, not pass for an empty mesh.
        Assert.Throws<InvalidOperationException>(() => mesh.vertices.Length);
        Assert.Throws<InvalidOperationException>(() => mesh.normals.Length);
        Assert.Throws<InvalidOperationException>(() => mesh.colors.Length);
        Assert.Throws<InvalidOperationException>(() => mesh.triangles.Length);

        var other = Crate();
        mesh.SetGeometry(other.vertices.ToArray(), other.normals.ToArray(), other.colors.ToArray(), other.triangles.ToArray());
        Assert.False(mesh.dataReleased);
        Assert.True(mesh.drawnOnly);
        // The release left the version alone, so the single step up comes from the new geometry.
        Assert.Equal(version + 1, mesh.version);
        Assert.Equal(other.vertices.ToArray(), mesh.vertices.ToArray());
    }

    [Fact]
    public void A_mesh_that_is_not_drawn_only_refuses_to_release_its_data()
    {
        var mesh = Crate();
        Assert.Throws<InvalidOperationException>(mesh.ReleaseData);
        Assert.False(mesh.dataReleased);
        Assert.Equal(mesh.vertexCount, mesh.vertices.Length);
    }
}
