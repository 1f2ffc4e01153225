/*
 * Draws a static wall and two crates sharing one mesh for two frames, then checks which meshes
 * still hold their data in memory and that a ray still hits the wall. A second part asks a
 * GpuMeshCache directly for a drawn-only mesh and for the shared one, to see which is released and
 * how many are uploaded.
 */
using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.Rendering;
using Sniper.Engine;
using Sniper.TestKit;
using Color = Sniper.Engine.Color;

namespace Sniper.Desktop.Tests.Rendering;

/// <summary>What stays in memory of the meshes once they are on the GPU.</summary>
public sealed class MeshUploadWindowTests
{
    [WindowFact]
    public void Merged_scenery_keeps_only_its_GPU_copy_yet_is_drawn_and_hit_as_before_and_a_shared_mesh_is_uploaded_once()
    {
        using var harness = new EngineHarness();
        harness.World.Display.Width = 320;
        harness.World.Display.Height = 180;
        var eye = new GameObject("eye") { tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>();
        var crateMesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build("crate");
        var wall = new GameObject("wall");
        wall.transform.position = new Vector3(0f, 0f, 10f);
        wall.AddComponent<MeshRenderer>().mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(6f, 4f, 1f), Color.white).Build("wall");
        wall.GetComponent<MeshRenderer>()!.isStatic = true;
        wall.AddComponent<BoxCollider>().size = new Vector3(6f, 4f, 1f);
        foreach (var x in new[] { -2f, 2f })
        {
            var crate = new GameObject("crate");
            crate.transform.position = new Vector3(x, 0f, 5f);
            crate.AddComponent<MeshRenderer>().mesh = crateMesh;
        }
        harness.Step();

        TestWindow.Open(320, 180, "mesh upload test");
        try
        {
            using var renderer = new SceneRenderer();
            // Two frames are needed: the second has to draw without the data released after the
            // first upload.
            var triangles = new int[2];
            for (var frame = 0; frame < 2; frame++)
            {
                Raylib.BeginDrawing();
                renderer.Draw(harness.World);
                Raylib.EndDrawing();
                triangles[frame] = RenderStats.triangles;
            }

            // The wall is drawn from its region's merged mesh, whose data went once uploaded: the second frame draws it as the first did.
            Assert.Equal(triangles[0], triangles[1]);
            // Three boxes of 12 triangles each: the wall and both crates.
            Assert.True(triangles[1] >= 12 * 3, $"{triangles[1]} triangles drawn");
            Assert.False(wall.GetComponent<MeshRenderer>()!.mesh!.dataReleased);
            Assert.False(crateMesh.dataReleased);
            // The ray passes between the crates, which span x 1.5 to 2.5 on either side and have
            // no colliders, and meets the wall's collider at z 9.5.
            Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
            Assert.Same(wall, hit.collider.gameObject);

            // A cache of its own, so its totals count only the meshes requested below.
            using var meshes = new GpuMeshCache();
            var merged = new MeshBuilder().Merge(crateMesh, Matrix4x4.CreateTranslation(1f, 0f, 0f)).Build("merged").DrawnOnly();
            Assert.Equal(12, meshes.Get(merged).triangleCount);
            // Get uploads the mesh and thereby releases its data, so this must follow the call
            // above.
            Assert.True(merged.dataReleased);
            Assert.Same(meshes.Get(crateMesh), meshes.Get(crateMesh));
            Assert.False(crateMesh.dataReleased);
            // The merged mesh and the crate mesh, the latter counted once despite two requests.
            Assert.Equal(2, meshes.Totals().meshes);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
