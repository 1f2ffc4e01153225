/*
 * Checks the twenty catalogued rifles as built geometry, as pictures and as motion, together with
 * the scope's vignette. Several tests take specs from RifleCatalog, build them with
 * RifleModel.Build and read vertices, bounds, colours or layout off the result; SideView reduces a
 * model to a set of grid cells so that two silhouettes can be compared. The motion test is the one
 * that steps the harness clock, playing clips on a small hierarchy of bare objects. xUnit makes a
 * new instance for each test, so a test starts with a fresh EngineHarness and Dispose ends it.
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
        // The catalogue must run in gun order from 1 to 20: the tests that walk it by index take
        // gun i + 1 to be at index i.
        Assert.Equal(Enumerable.Range(1, 20), RifleCatalog.All.Select(s => s.gun));
        var profiles = RifleCatalog.All.Select(s => SideView(RifleModel.Build(s))).ToList();
        // Each pair is compared once, 190 pairs in all. Cells covered by one rifle and not by the
        // other are counted both ways: 7 cells only in a and 3 only in b make 10 and pass.
        for (var a = 0; a < profiles.Count; a++)
            for (var b = a + 1; b < profiles.Count; b++)
                Assert.True(profiles[a].Count(cell => !profiles[b].Contains(cell)) + profiles[b].Count(cell => !profiles[a].Contains(cell)) >= 10,
                    $"guns {a + 1} and {b + 1} look alike from the side");
        Assert.True(RifleCatalog.All.Select(s => (s.stock, s.magazine, s.bipod, s.muzzle)).Distinct().Count() >= 12);
    }

    [Fact]
    public void No_two_rifles_build_the_same_shape()
    {
        // Coordinates are rounded to three decimals, so a difference that vanishes at that
        // precision does not make a shape new. The vertices are joined in mesh order, so two
        // meshes match only when they list the same points in the same order.
        static string Shape(Mesh mesh) => string.Join(";", mesh.vertices.ToArray().Select(v => $"{MathF.Round(v.X, 3)},{MathF.Round(v.Y, 3)},{MathF.Round(v.Z, 3)}"));
        var shapes = RifleCatalog.All.Select(RifleModel.Build).Select(m => Shape(m.Body) + "|" + Shape(m.Bolt) + "|" + Shape(m.Magazine)).ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
    }

    [Fact]
    public void The_scope_the_bolt_and_the_barrel_show_the_gun_pages_zoom_fire_rate_and_accuracy()
    {
        var records = Sniper.Game.Content.Menu.GunRecords.All();
        var models = RifleCatalog.All.Select(RifleModel.Build).ToList();
        // Volume of the bounding box, not of the metal: a box 1.1 times as large along all three
        // axes has 1.331 times the bulk, just enough for the factor of 1.3 asked between the last
        // bolt and the first.
        static float Bulk(Mesh mesh) => mesh.bounds.size.X * mesh.bounds.size.Y * mesh.bounds.size.Z;
        for (var i = 1; i < models.Count; i++)
        {
            // Guns are compared with their neighbour, and records[i] has to describe the same gun
            // as models[i]. A zoom that rises must lift the top by more than 0.004; otherwise the
            // top may sink by no more than 0.0005, which absorbs rounding.
            var (before, after) = (models[i - 1], models[i]);
            // A stronger zoom, a bigger scope with taller turrets: the rifle's top is its scope's.
            if (records[i]._iZoom > records[i - 1]._iZoom) Assert.True(after.Body.bounds.max.Y > before.Body.bounds.max.Y + 0.004f, $"gun {i + 1}'s scope");
            else Assert.True(after.Body.bounds.max.Y >= before.Body.bounds.max.Y - 0.0005f, $"gun {i + 1}'s scope");
            // A quicker bolt, a knob no smaller.
            Assert.True(Bulk(after.Bolt) >= Bulk(before.Bolt), $"gun {i + 1}'s bolt");
        }
        Assert.True(Bulk(models[^1].Bolt) > Bulk(models[0].Bolt) * 1.3f);
        // The barrel is fluted, in grooves darker than its metal, exactly when the page reads 70 % accuracy or more.
        for (var i = 0; i < models.Count; i++)
        {
            // The model builder has to arrive at this same product, since a groove is recognised
            // by finding the colour among the body's vertex colours. The check works both ways: a
            // gun at 69 must not contain it, a gun at 70 must.
            var grooves = models[i].Spec.metal * 0.45f;
            Assert.Equal(records[i]._iAccuracy >= 70, models[i].Body.colors.ToArray().Contains(grooves));
        }
    }

    [Fact]
    public void A_stock_cut_to_an_outline_is_closed_faces_outward_and_slices_without_loss()
    {
        // Five points in order round a convex edge; x runs along the rifle and y up. Convexity
        // matters below, where the mean of the points must lie inside for the facing test to hold.
        Vector2[] outline = [new(-0.4f, -0.1f), new(-0.2f, -0.05f), new(-0.1f, 0.03f), new(-0.2f, 0.05f), new(-0.4f, 0.06f)];
        var mesh = new MeshBuilder();
        RifleProfile.Extrude(mesh, outline, 0.04f, Color.white);
        var slab = mesh.Build("slab");
        var centre = new Vector3(0f, outline.Average(p => p.Y), outline.Average(p => p.X));
        var v = slab.vertices;
        var t = slab.triangles;
        // Two caps of n - 2 triangles and two triangles for each of the n sides: five points give
        // 3 * 2 + 5 * 2 = 16. Fewer would leave the slab open.
        Assert.Equal((outline.Length - 2) * 2 + outline.Length * 2, t.Length / 3);
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product follows the winding order, so a face wound the wrong way gets a
            // normal towards the centre and a negative dot product.
            var normal = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(Vector3.Dot(normal, (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f - centre) > 0f, $"face {i / 3} faces in");
        }

        // Shoelace formula, with the modulo closing the last point back to the first. The outline
        // above sums to 0.062, so its area is 0.031; Abs makes the winding direction irrelevant.
        static float Area(IReadOnlyList<Vector2> p) => MathF.Abs(Enumerable.Range(0, p.Count).Sum(i => p[i].X * p[(i + 1) % p.Count].Y - p[(i + 1) % p.Count].X * p[i].Y)) * 0.5f;
        // The three ranges meet end to end and span the outline's whole length, so a gap or an
        // overlap between slices shows up as a different total area.
        var slices = new[] { (-0.4f, -0.3f), (-0.3f, -0.15f), (-0.15f, -0.1f) }.Select(r => RifleProfile.Slice(outline, r.Item1, r.Item2)).ToList();
        Assert.Equal(Area(outline), slices.Sum(Area), 5);
        Assert.All(slices[1], p => Assert.InRange(p.X, -0.3f, -0.15f));
    }

    [Fact]
    public void A_rifles_picture_is_its_own_model_from_the_side()
    {
        int[] guns = [1, 5, 20];
        var pictures = guns.Select(RiflePicture.For).ToList();
        for (var i = 0; i < guns.Length; i++)
        {
            var model = RifleModel.Build(RifleCatalog.For(guns[i]));
            var picture = pictures[i];
            Assert.Equal(RiflePicture.Width, picture.width);
            // Butt to muzzle across the picture: its proportions are the rifle's own, past the bipod and the scope.
            var reach = model.Layout.MuzzleEnd - model.Layout.ButtEnd;
            // With one scale on both axes, width over height equals reach over the height shown,
            // so these limits ask for a picture spanning 0.15 to 0.5 units of height. A taller
            // span gives a smaller ratio, hence 0.5 in the lower limit.
            Assert.InRange(picture.width / (float)picture.height, reach / 0.5f, reach / 0.15f);
            // Four bytes a pixel with alpha last, so pixel p has its alpha at p * 4 + 3.
            var alpha = Enumerable.Range(0, picture.width * picture.height).Select(p => picture.pixels[p * 4 + 3]).ToList();
            Assert.Equal(0, alpha[0]);
            // Neither an almost empty picture nor a filled rectangle gets through these limits.
            Assert.InRange(alpha.Count(a => a == 255) / (double)alpha.Count, 0.1, 0.7);
            // Three quarters of the way to the muzzle, the barrel is painted.
            Assert.Contains(Enumerable.Range(0, picture.height), row => picture.pixels[(row * picture.width + picture.width * 3 / 4) * 4 + 3] == 255);
        }
        Assert.Equal(3, pictures.Select(p => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(p.pixels))).Distinct().Count());
    }

    /// <summary>The 2.5 cm cells of the side view (along and up the rifle) that its body and magazine cover.</summary>
    static HashSet<(int z, int y)> SideView(RifleModel model)
    {
        const float cell = 0.025f;
        var cells = new HashSet<(int, int)>();
        void Cover(Mesh mesh, Vector3 offset)
        {
            var v = mesh.vertices;
            var t = mesh.triangles;
            // Samples a triangle at steps of a quarter along two of its edges: with u + w at most
            // 4 there are 5 + 4 + 3 + 2 + 1 = 15 points, corners included. The set drops cells
            // that are hit more than once.
            for (var i = 0; i < t.Length; i += 3)
                for (var w = 0; w <= 4; w++)
                    for (var u = 0; u + w <= 4; u++)
                    {
                        var p = offset + v[t[i]] + (v[t[i + 1]] - v[t[i]]) * (u / 4f) + (v[t[i + 2]] - v[t[i]]) * (w / 4f);
                        // Floor and not a bare cast, because coordinates can be negative: -0.01 /
                        // 0.025 is -0.4, which belongs in cell -1, while a cast would put it in
                        // cell 0 with points from the other side of the origin.
                        cells.Add(((int)MathF.Floor(p.Z / cell), (int)MathF.Floor(p.Y / cell)));
                    }
        }
        Cover(model.Body, Vector3.Zero);
        // The magazine's vertices are relative to its pivot, so they are moved there to line up
        // with the body.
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
        // The body may extend behind ButtEnd, but it may not start more than 0.001 in front of it.
        Assert.True(bounds.min.Z <= model.Layout.ButtEnd + 0.001f);
        var colours = model.Body.colors.ToArray().Distinct().ToList();
        Assert.Contains(spec.furniture, colours);
        Assert.Contains(spec.metal, colours);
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
        Assert.Contains(fire.events, e => e.name == RifleMotions.EjectShellEvent && e.time < RifleMotions.FireSettled);

        var rifle = new GameObject("Rifle");
        var model = rifle.CreateChild(RifleMotions.ModelPath);
        var bolt = model.CreateChild("Bolt", layout.BoltPivot);
        var magazine = model.CreateChild("Magazine", layout.MagazinePivot);
        var player = rifle.AddComponent<Animation>();
        // The clips share one set of objects with no reset between them, so each starts from
        // whatever the last one left. The extra 0.05 seconds carry the player past the clip's end.
        foreach (var clip in new[] { fire, reload, RifleMotions.Ready() })
        {
            player.Play(clip);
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
        for (var i = 1; i < specs.Count; i++)
        {
            // Ties are allowed: neighbours may share a reload time or a spread, but a later gun
            // may not be worse.
            Assert.True(specs[i].reloadSeconds <= specs[i - 1].reloadSeconds);
            Assert.True(specs[i].spreadAim <= specs[i - 1].spreadAim);
        }
    }

    [Fact]
    public void The_scope_is_black_outside_the_lens_and_clear_in_its_middle()
    {
        var sprite = ScopeArt.Vignette;
        Assert.Equal(sprite.width, sprite.height);
        byte AlphaAt(int x, int y) => sprite.pixels[(y * sprite.width + x) * 4 + 3];
        Assert.Equal(0, AlphaAt(sprite.width / 2, sprite.height / 2));
        Assert.Equal(255, AlphaAt(0, 0));
        Assert.Equal(255, AlphaAt(sprite.width - 1, sprite.height / 2));
        // 0.45 of the width from the middle is nine tenths of the way to the edge. The alpha must
        // be partial there, which makes the rim a fade and not a hard step.
        Assert.InRange(AlphaAt(sprite.width / 2 + (int)(sprite.width * 0.45f), sprite.height / 2), 40, 200);
    }
}
