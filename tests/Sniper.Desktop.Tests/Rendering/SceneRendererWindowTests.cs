using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.Tests.Effects;
using Sniper.Engine;
using Sniper.TestKit;

namespace Sniper.Desktop.Tests.Rendering;

/// <summary>Draws the demo scene in a real window and reads the picture back.</summary>
public sealed class SceneRendererWindowTests
{
    const int Width = 640;
    const int Height = 360;

    [WindowFact]
    public void The_demo_scene_draws_a_lit_picture_the_right_way_round()
    {
        using var harness = new EngineHarness();
        harness.World.Display.Width = Width;
        harness.World.Display.Height = Height;
        DemoScene.Build();
        var picture = DrawFrames(harness.World, 1)[0];

        Assert.True(picture.DistinctColours > 200, $"only {picture.DistinctColours} colours");
        Assert.True(RenderStats.drawCalls > 10, $"{RenderStats.drawCalls} draw calls");
        Assert.True(RenderStats.triangles > 1000, $"{RenderStats.triangles} triangles");

        // The red box stands to the right (+X), the yellow ball up on the left (+Y), the blue pillar ahead (+Z).
        var red = picture.Where(c => c.R > 50 && c.G * 3 < c.R && c.B * 3 < c.R);
        var yellow = picture.Where(c => c.R > 150 && c.G > 130 && c.B < 70);
        var blue = picture.Where(c => c.B > 150 && c.R < 70 && c.G < 110);
        Assert.True(red.count > 500 && red.center.X > Width * 0.55f, $"red {red}");
        Assert.True(yellow.count > 500 && yellow.center.X < Width * 0.45f && yellow.center.Y < Height * 0.4f, $"yellow {yellow}");
        Assert.True(blue.count > 200 && MathF.Abs(blue.center.X - Width * 0.5f) < Width * 0.05f, $"blue {blue}");

        // The sun comes from the right: the box's right-facing front is lit, its left side in shade.
        Assert.True(red.brightest.R > 2 * red.darkest.R, $"red {red}");

        // The sky is bluer at the top than at the horizon, and the weapon is drawn over the ground at the bottom right.
        var top = picture.At(Width / 4, 2);
        Assert.True(top.B > top.R + 60, $"sky {top}");
        var stock = picture.At(Width * 3 / 4, Height - 10);
        Assert.True(stock.R > stock.G && stock.G > stock.B && stock.R < 140, $"stock {stock}");
    }

    [WindowTheory]
    [InlineData(LightShadows.Soft)]
    [InlineData(LightShadows.Hard)]
    public void A_sun_with_shadows_darkens_the_ground_behind_the_box_and_leaves_the_open_ground_lit(LightShadows kind)
    {
        using var harness = new EngineHarness();
        harness.World.Display.Width = Width;
        harness.World.Display.Height = Height;
        var camera = DemoScene.Build();
        var sun = EngineObject.FindObjectsOfType<Light>().Single();
        // A ground point just down the sun's way from the red box (2 m high, footprint 2 m square at 4.5, 2), and one in the open.
        var away = Vector3.Normalize(sun.transform.forward with { Y = 0f });
        var box = new Vector3(4.5f, 0f, 2f);
        Vector2 Pixel(Vector3 ground)
        {
            var screen = camera.WorldToScreenPoint(ground);
            return new Vector2(screen.X, Height - screen.Y);
        }
        var behind = Pixel(box + away * 1.9f);
        var open = Pixel(new Vector3(1.5f, 0f, 3.5f));

        // Both frames in one window: opening a second window in one process is what the driver handles worst.
        var frames = DrawFrames(harness.World, 2, before: frame => sun.shadows = frame == 0 ? LightShadows.None : kind);
        var (plain, shadowed) = (frames[0], frames[1]);

        static Raylib_cs.Color At(Picture picture, Vector2 pixel) => picture.At((int)pixel.X, (int)pixel.Y);
        var (litBehind, shadeBehind) = (At(plain, behind), At(shadowed, behind));
        Assert.True(shadeBehind.G < litBehind.G * 0.8f, $"behind the box {shadeBehind} against {litBehind} without shadows");
        var (openPlain, openShadowed) = (At(plain, open), At(shadowed, open));
        Assert.True(Math.Abs(openShadowed.G - openPlain.G) <= 3, $"in the open {openShadowed} against {openPlain} without shadows");
    }

    [WindowFact]
    public void A_skybox_camera_over_another_paints_its_sky_over_the_view_beneath_and_its_own_ground_over_its_sky()
    {
        using var harness = new EngineHarness();
        harness.World.Display.Width = Width;
        harness.World.Display.Height = Height;
        DemoScene.Build();
        // From the main camera's place, looking a little up, over the bottom-left quarter of the screen.
        void AddSkyboxCamera()
        {
            var go = new GameObject("Skybox Camera Over");
            go.transform.position = new Vector3(0f, 5f, -10f);
            go.transform.eulerAngles = new Vector3(-10f, 0f, 0f);
            var over = go.AddComponent<Camera>();
            over.depth = 3f;
            over.clearFlags = CameraClearFlags.Skybox;
            over.rect = new Rect(0f, 0f, 0.5f, 0.5f);
            over.fieldOfView = 60f;
            over.farClipPlane = 400f;
            over.cullingMask = ~(1 << DemoScene.WeaponLayer);
        }

        var frames = DrawFrames(harness.World, 2, before: frame =>
        {
            if (frame == 1) AddSkyboxCamera();
        });
        var (beneath, covered) = (frames[0], frames[1]);

        static bool IsSky(Raylib_cs.Color c) => c.B > c.R + 40 && c.B > c.G;
        static bool IsGreen(Raylib_cs.Color c) => c.G > c.B && c.G > c.R;
        // The quarter's top looks up into the sky where the main camera saw the ground, its bottom down at the ground.
        const int x = Width / 4, top = Height / 2 + 4, bottom = Height - 4;
        Assert.True(IsGreen(beneath.At(x, top)), $"beneath {beneath.At(x, top)}");
        Assert.True(IsSky(covered.At(x, top)), $"top of the quarter {covered.At(x, top)}");
        Assert.True(IsGreen(covered.At(x, bottom)), $"bottom of the quarter {covered.At(x, bottom)}");
        Assert.Equal(beneath.At(Width * 3 / 4, Height - 10), covered.At(Width * 3 / 4, Height - 10));
    }

    [WindowFact]
    public void A_still_picture_is_drawn_once_more_into_the_target_then_kept_and_a_moved_camera_draws_again()
    {
        using var harness = new EngineHarness();
        harness.World.Display.Width = Width;
        harness.World.Display.Height = Height;
        var camera = DemoScene.Build();
        var paths = new List<ScenePath>();

        var frames = DrawFrames(harness.World, 4, before: frame =>
        {
            if (frame == 3) camera.transform.Rotate(new Vector3(0f, 5f, 0f));
        }, after: renderer => paths.Add(renderer.lastPath));

        Assert.Equal([ScenePath.Straight, ScenePath.ThroughTarget, ScenePath.Kept, ScenePath.Straight], paths);
        Assert.Equal(0, frames[1].DifferentPixels(frames[2]));
        Assert.True(RenderStats.drawCalls > 10, $"{RenderStats.drawCalls} draw calls after the camera moved");
        Assert.True(frames[2].DifferentPixels(frames[3]) > Width * Height / 10, "the turned camera's picture is the still one");
    }

    [WindowFact]
    public void Smoothing_blends_the_pixels_along_edges_and_leaves_flat_areas_as_they_were()
    {
        using var harness = new EngineHarness();
        harness.World.Display.Width = Width;
        harness.World.Display.Height = Height;
        DemoScene.Build();
        var paths = new List<ScenePath>();

        // Turned on and off again while the scene stands still: the kept picture must follow.
        var frames = DrawFrames(harness.World, 4, smoothEdges: frame => frame == 2, after: renderer => paths.Add(renderer.lastPath));
        var (hard, smooth) = (frames[1], frames[2]);

        Assert.Equal([ScenePath.Straight, ScenePath.ThroughTarget, ScenePath.Kept, ScenePath.Kept], paths);
        var changed = hard.DifferentPixels(smooth);
        Assert.True(changed > 500 && changed < Width * Height / 5, $"{changed} pixels changed");
        Assert.Equal(hard.At(Width / 4, 2), smooth.At(Width / 4, 2));
        Assert.True(smooth.DistinctColours > hard.DistinctColours, $"{smooth.DistinctColours} colours smoothed, {hard.DistinctColours} not");
        Assert.Equal(0, hard.DifferentPixels(frames[3]));
    }

    static Picture[] DrawFrames(World world, int count, Action<int>? before = null, Func<int, bool>? smoothEdges = null, Action<SceneRenderer>? after = null)
    {
        TestWindow.Open(Width, Height, "scene renderer test");
        try
        {
            using var renderer = new SceneRenderer();
            var pictures = new Picture[count];
            for (var frame = 0; frame < count; frame++)
            {
                before?.Invoke(frame);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                renderer.Draw(world, smoothEdges?.Invoke(frame) ?? false);
                after?.Invoke(renderer);
                var image = Raylib.LoadImageFromScreen();
                Raylib.EndDrawing();
                try
                {
                    pictures[frame] = Picture.Read(image);
                }
                finally
                {
                    Raylib.UnloadImage(image);
                }
            }
            return pictures;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
