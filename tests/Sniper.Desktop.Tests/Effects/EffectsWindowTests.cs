/*
 * Checks the effects by their pixels and draw counts. ShowcaseWindow builds the demo scene, plays
 * it to the moment when the effects are alive and opens a window; each test then draws, switches
 * something off and draws again. The world is not stepped between two pictures, so whatever
 * differs comes from what was switched off, and untouched pixels can be compared exactly.
 * WindowFact marks the tests that need a real window.
 */
using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.Tests.Rendering;
using Sniper.Engine;
using Sniper.TestKit;
using Color = Raylib_cs.Color;

namespace Sniper.Desktop.Tests.Effects;

/// <summary>Draws the effects showcase in a real window and compares pictures with and without an effect.</summary>
public sealed class EffectsWindowTests
{
    const int Width = 640;
    const int Height = 360;

    [WindowFact]
    public void The_blood_overlay_reddens_the_corners_and_leaves_the_centre_alone()
    {
        using var window = new ShowcaseWindow();
        var withOverlay = window.Draw();
        window.scene.overlay.intensity = 0f;
        var without = window.Draw();

        // The points sit two pixels in from the edges, where the overlay should be strong. Green
        // has to fall as well as redness rise, so a picture that merely got brighter does not
        // pass.
        foreach (var (x, y) in new[] { (2, 2), (Width - 3, 2), (2, Height - 3), (Width - 3, Height - 3) })
        {
            var red = withOverlay.At(x, y);
            var plain = without.At(x, y);
            Assert.True(Redness(red) > Redness(plain) + 60 && red.G < plain.G, $"corner ({x}, {y}): {red} over {plain}");
        }
        Assert.Equal(without.At(Width / 2, Height / 2), withOverlay.At(Width / 2, Height / 2));
    }

    [WindowFact]
    public void A_fire_adds_bright_flame_pixels_but_not_through_the_wall()
    {
        using var window = new ShowcaseWindow();
        var scene = window.scene;
        var burning = window.Draw();
        // The hidden fire stands behind the wall as the camera sees it, so its pixel must show the
        // same wall whether it burns or not.
        var behindTheWall = window.PixelOf(scene.hiddenFire.transform.position);
        scene.carFire.gameObject.SetActive(false);
        scene.hiddenFire.gameObject.SetActive(false);
        var putOut = window.Draw();

        var flames = burning.Where(IsFlame).count;
        var left = putOut.Where(IsFlame).count;
        // The count without fires is taken off because other bright things, such as the muzzle
        // flash, may pass as flame too. The margin of 300 keeps a few stray pixels from deciding
        // the result.
        Assert.True(flames > left + 300, $"{flames} flame pixels while burning, {left} without the fires");
        Assert.Equal(putOut.At(behindTheWall.x, behindTheWall.y), burning.At(behindTheWall.x, behindTheWall.y));
    }

    [WindowFact]
    public void Bullet_holes_are_dark_on_the_lit_wall()
    {
        using var window = new ShowcaseWindow();
        var picture = window.Draw();
        var hole = window.PixelOf(window.scene.wallHole);
        // Half a metre to the left on the same wall face there is no mark, so this pixel gives the
        // bare wall under the same light.
        var beside = window.PixelOf(window.scene.wallHole + new Vector3(-0.5f, 0f, 0f));

        Assert.True(Brightness(picture.At(hole.x, hole.y)) < 120, $"hole {picture.At(hole.x, hole.y)}");
        Assert.True(Brightness(picture.At(beside.x, beside.y)) > 400, $"wall {picture.At(beside.x, beside.y)}");
    }

    [WindowFact]
    public void All_the_particles_and_marks_of_a_camera_take_one_call_per_blend_and_the_overlay_one()
    {
        using var window = new ShowcaseWindow();
        window.Draw();
        // The figures are copied now because the second draw replaces them.
        var (calls, triangles) = (RenderStats.drawCalls, RenderStats.triangles);
        var particles = EngineObject.FindObjectsOfType<ParticleEmitter>().Sum(e => e.particleCount);
        foreach (var effect in EngineObject.FindObjectsOfType<ParticleEmitter>()) effect.gameObject.SetActive(false);
        foreach (var mark in EngineObject.FindObjectsOfType<Decal>()) mark.gameObject.SetActive(false);
        window.scene.overlay.intensity = 0f;
        window.Draw();

        Assert.True(particles > 100, $"{particles} particles");
        // The three calls that disappear are two for the particles and marks, one per blend, and
        // one for the overlay. Drawing each emitter or mark in its own call would raise the
        // difference.
        Assert.Equal(RenderStats.drawCalls + 3, calls);
        Assert.True(triangles - RenderStats.triangles > particles * 6, $"{triangles - RenderStats.triangles} effect triangles");
    }

    static bool IsFlame(Color c) => c.R > 235 && c.G > 150 && c.B < c.G - 20;

    /// <summary>
    /// How far red stands above the stronger of the other two: (200, 80, 60) gives 120, and any
    /// grey gives 0.
    /// </summary>
    static int Redness(Color c) => c.R - Math.Max(c.G, c.B);

    /// <summary>
    /// A plain sum of the channels, from 0 to 765, so the limits of 120 and 400 are on that scale.
    /// </summary>
    static int Brightness(Color c) => c.R + c.G + c.B;

    /// <summary>A window showing the showcase at the moment every effect is alive; closed when disposed.</summary>
    sealed class ShowcaseWindow : IDisposable
    {
        readonly EngineHarness harness = new();
        readonly SceneRenderer renderer;

        public ShowcaseWindow()
        {
            // The display size has to match the window, because PixelOf relies on the camera's
            // screen points being in picture pixels.
            harness.World.Display.Width = Width;
            harness.World.Display.Height = Height;
            scene = EffectsDemoScene.Build();
            scene.PlayToShowcase(harness.World);
            TestWindow.Open(Width, Height, "effects test");
            // Created only after the window is open, since graphics resources need the context
            // that the window brings.
            renderer = new SceneRenderer();
        }

        public EffectsDemoScene scene { get; }

        public Picture Draw()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            renderer.Draw(harness.World);
            // Read before EndDrawing, which swaps the buffers and may leave the finished frame out
            // of reach.
            var image = Raylib.LoadImageFromScreen();
            Raylib.EndDrawing();
            try
            {
                return Picture.Read(image);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }

        /// <summary>The picture's pixel (top-left origin) where a world point appears.</summary>
        public (int x, int y) PixelOf(Vector3 world)
        {
            var screen = scene.camera.WorldToScreenPoint(world);
            // Screen points count y from the bottom and pictures from the top, so y 0 becomes row
            // 359 of 360.
            return ((int)screen.X, Height - 1 - (int)screen.Y);
        }

        public void Dispose()
        {
            // The renderer goes first, while the window's graphics context still exists to free
            // its resources in.
            renderer.Dispose();
            Raylib.CloseWindow();
            harness.Dispose();
        }
    }
}
