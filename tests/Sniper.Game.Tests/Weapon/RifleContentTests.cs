/*
 * Checks the rifle catalogue, the models and motions built from it, and the picture of the scope.
 * Most tests call the builders and inspect the meshes, clips or pixels they return; the motion
 * test also plays the clips on a small object tree and steps the harness. xUnit makes a new
 * instance of the class for each test case, so each case has its own engine harness, disposed
 * afterwards.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Rifles;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Weapon;

public sealed class RifleContentTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Fact]
    public void Twenty_rifles_each_with_a_side_view_of_its_own()
    {
        Assert.Equal(Enumerable.Range(1, 20), RifleCatalog.All.Select(s => s.gun));
        var profiles = RifleCatalog.All.Select(s => SideView(RifleModel.Build(s))).ToList();
        // Takes each pair once, as b starts after a. The difference counts cells covered by one
        // gun and not the other, in both directions: 6 only in the first and 4 only in the second
        // make 10, which just passes.
        for (var a = 0; a < profiles.Count; a++)
            for (var b = a + 1; b < profiles.Count; b++)
                Assert.True(profiles[a].Count(cell => !profiles[b].Contains(cell)) + profiles[b].Count(cell => !profiles[a].Contains(cell)) >= 10,
                    $"guns {a + 1} and {b + 1} look alike from the side");
        Assert.True(RifleCatalog.All.Select(s => (s.stock, s.magazine, s.bipod, s.muzzle)).Distinct().Count() >= 12);
    }

    /// <summary>The 2.5 cm cells of the side view (along and up the rifle) that its body and magazine cover.</summary>
    static HashSet<(int z, int y)> SideView(RifleModel model)
    {
        const float cell = 0.025f;
        var cells = new HashSet<(int, int)>();
        // Samples each triangle at 15 points, in steps of a quarter of its edges, corners
        // included. An edge of 10 cm is thus sampled every 2.5 cm, one cell apart. X is ignored,
        // which flattens the mesh into its side view.
        void Cover(Mesh mesh, Vector3 offset)
        {
            var v = mesh.vertices;
            var t = mesh.triangles;
            for (var i = 0; i < t.Length; i += 3)
                for (var w = 0; w <= 4; w++)
                    for (var u = 0; u + w <= 4; u++)
                    {
                        var p = offset + v[t[i]] + (v[t[i + 1]] - v[t[i]]) * (u / 4f) + (v[t[i + 2]] - v[t[i]]) * (w / 4f);
                        // Floor keeps cells equally wide on both sides of zero: -0.01 / 0.025 is
                        // -0.4 and lands in cell -1, where a plain cast would put it in cell 0
                        // with the small positive values.
                        cells.Add(((int)MathF.Floor(p.Z / cell), (int)MathF.Floor(p.Y / cell)));
                    }
        }
        Cover(model.Body, Vector3.Zero);
        // The magazine's vertices are relative to its pivot, so they are shifted by it to share
        // the body's coordinates.
        Cover(model.Magazine, model.Layout.MagazinePivot);
        return cells;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(20)]
    public void A_rifle_reaches_from_its_butt_to_its_muzzle_in_its_own_colours(int gun)
    {
        var spec = RifleCatalog.For(gun);
        var model = RifleModel.Build(spec);
        var bounds = model.Body.bounds;
        Assert.Equal(model.Layout.MuzzleEnd, bounds.max.Z, 2);
        // The body may reach further back than ButtEnd but may not stop short of it by more than a
        // millimetre.
        Assert.True(bounds.min.Z <= model.Layout.ButtEnd + 0.001f);
        var colours = model.Body.colors.ToArray().Distinct().ToList();
        Assert.Contains(spec.furniture, colours);
        Assert.Contains(spec.metal, colours);
        // The accent colour is demanded only for these three finishes; for the others nothing is
        // claimed about it.
        if (spec.finish is RifleFinish.Camo or RifleFinish.Engraved or RifleFinish.TwoTone) Assert.Contains(spec.accent, colours);
        Assert.True(model.Magazine.vertexCount > 0 && model.Bolt.vertexCount > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(20)]
    public void Every_motion_ends_in_the_rest_pose_and_the_reload_lasts_the_rifles_reload_time(int gun)
    {
        var spec = RifleCatalog.For(gun);
        var layout = new RifleLayout(spec);
        var reload = RifleMotions.Reload(layout, spec.reloadSeconds);
        Assert.Equal(spec.reloadSeconds, reload.length);
        var fire = RifleMotions.Fire(layout);
        // The case has to leave while the fire motion is still under way, before the rifle
        // settles.
        Assert.Contains(fire.events, e => e.name == RifleMotions.EjectShellEvent && e.time < RifleMotions.FireSettled);

        // Builds the tree that the clips move: the player on the root, the model under ModelPath,
        // and the bolt and magazine resting at their pivots. Those pivots are the rest pose
        // compared below.
        var rifle = new GameObject("Rifle");
        var model = rifle.CreateChild(RifleMotions.ModelPath);
        var bolt = model.CreateChild("Bolt", layout.BoltPivot);
        var magazine = model.CreateChild("Magazine", layout.MagazinePivot);
        var player = rifle.AddComponent<Animation>();
        // The clips run one after another on the same objects, so each starts from whatever pose
        // the one before it left.
        foreach (var clip in new[] { fire, reload, RifleMotions.Ready() })
        {
            player.Play(clip);
            // The extra 0.05 s carries the player past the end of the clip, so that isPlaying has
            // turned false.
            harness.StepSeconds(clip.length + 0.05f);
            Assert.False(player.isPlaying);
            Assert.True(model.transform.localPosition.Length() < 1e-4f, $"{clip.name} leaves the rifle at {model.transform.localPosition}");
            Assert.True(VectorMath.Angle(Quaternion.Identity, model.transform.localRotation) < 0.01f);
            Assert.True(Vector3.Distance(layout.BoltPivot, bolt.transform.localPosition) < 1e-4f);
            Assert.True(VectorMath.Angle(Quaternion.Identity, bolt.transform.localRotation) < 0.01f);
            Assert.True(Vector3.Distance(layout.MagazinePivot, magazine.transform.localPosition) < 1e-4f);
        }
    }

    [Fact]
    public void Later_guns_reload_faster_and_shoot_tighter()
    {
        var specs = RifleCatalog.All;
        // Comparing neighbours is enough to order the whole list, and equal values are allowed.
        for (var i = 1; i < specs.Count; i++)
        {
            Assert.True(specs[i].reloadSeconds <= specs[i - 1].reloadSeconds);
            Assert.True(specs[i].spreadAim <= specs[i - 1].spreadAim);
        }
    }

    [Fact]
    public void The_scope_is_black_outside_the_lens_and_clear_in_its_middle()
    {
        var sprite = ScopeArt.Vignette;
        Assert.Equal(sprite.width, sprite.height);
        // Pixels are stored row by row with four bytes each, and the alpha is the last of the
        // four.
        byte AlphaAt(int x, int y) => sprite.pixels[(y * sprite.width + x) * 4 + 3];
        Assert.Equal(0, AlphaAt(sprite.width / 2, sprite.height / 2));
        Assert.Equal(255, AlphaAt(0, 0));
        // Even the middle of the right edge is opaque, so the lens stops short of the picture's
        // border.
        Assert.Equal(255, AlphaAt(sprite.width - 1, sprite.height / 2));
        // At 0.45 of the width from the centre, nine tenths of the way to the edge, the alpha must
        // be partial: the rim fades and does not jump from clear to black.
        Assert.InRange(AlphaAt(sprite.width / 2 + (int)(sprite.width * 0.45f), sprite.height / 2), 40, 200);
    }
}
