/*
 * Draws a red splat on a steeply turned wall through a camera whose view narrows with distance,
 * then checks the pixels for wall showing through the mark. The test builds the scene before
 * DrawOneFrame opens a window, renders once and returns a copy of the frame. IsRed and Extent then
 * find the mark in that copy.
 */
using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.Tests.Rendering;
using Sniper.Engine;
using Sniper.TestKit;
using Color = Raylib_cs.Color;
using EngineColor = Sniper.Engine.Color;

namespace Sniper.Desktop.Tests.Effects;

/// <summary>Marks seen far away through a scope still win the depth test against the surface they lie on.</summary>
public sealed class FarMarksWindowTests
{
    const int Size = 320;

    [WindowTheory]
    [InlineData(150f)]
    [InlineData(400f)]
    [InlineData(900f)]
    public void A_splat_on_a_far_turned_wall_seen_through_a_scope_is_whole(float distance)
    {
        using var harness = new EngineHarness();
        harness.World.Display.Width = Size;
        harness.World.Display.Height = Size;
        RenderSettings.ambientLight = EngineColor.white;
        var wall = new GameObject("wall");
        wall.transform.position = new Vector3(0f, 0f, distance);
        // Turned away, so that its depth changes steeply across the mark.
        wall.transform.eulerAngles = new Vector3(0f, 70f, 0f);
        wall.AddComponent<MeshRenderer>().mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(20f, 20f, 0.5f), new EngineColor(0.7f, 0.7f, 0.7f)).Build("wall");
        // The box is 0.5 thick, so local z -0.25 is the centre of its front face, whose outward
        // normal is minus forward.
        var splat = Decal.Place(wall.transform.TransformPoint(new Vector3(0f, 0f, -0.25f)), -wall.transform.forward, DecalKind.Plain, 1.5f);
        splat.color = new EngineColor(0.8f, 0f, 0f);
        var scope = new GameObject("scope").AddComponent<Camera>();
        scope.clearFlags = CameraClearFlags.SolidColor;
        // Three metres across at the wall.
        scope.fieldOfView = 2f * MathF.Atan(1.5f / distance) * Mathf.Rad2Deg;

        var picture = DrawOneFrame(harness.World);

        var red = picture.Where(IsRed);
        // Must come before the extent is used: with no red pixel, Extent returns its inverted
        // start values.
        Assert.True(red.count > 2000, $"{red.count} red pixels");
        // The middle half of the mark's extent lies inside its solid part: no pixel of the wall may show there.
        var (left, top, right, bottom) = Extent(picture, IsRed);
        var (width, height) = (right - left, bottom - top);
        var showing = 0;
        // A mark from x 100 to 180 has width 80, so columns 120 to 160 are checked.
        for (var y = top + height / 4; y <= bottom - height / 4; y++)
            for (var x = left + width / 4; x <= right - width / 4; x++)
                if (!IsRed(picture.At(x, y))) showing++;
        Assert.True(showing == 0, $"{showing} pixels of the wall show through the middle of the mark");
    }

    /// <summary>
    /// The wall's grey has as much green as red, so the green limit is what keeps it out.
    /// </summary>
    static bool IsRed(Color c) => c.R > 150 && c.G < 60;

    static (int left, int top, int right, int bottom) Extent(Picture picture, Func<Color, bool> match)
    {
        // Starts inverted, so the first match sets all four bounds, which are inclusive.
        var (left, top, right, bottom) = (Size, Size, -1, -1);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                if (!match(picture.At(x, y))) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        return (left, top, right, bottom);
    }

    static Picture DrawOneFrame(World world)
    {
        TestWindow.Open(Size, Size, "far marks test");
        try
        {
            // Disposed on leaving the try block, before CloseWindow destroys the GL context its
            // resources belong to.
            using var renderer = new SceneRenderer();
            Raylib.BeginDrawing();
            renderer.Draw(world);
            var image = Raylib.LoadImageFromScreen();
            Raylib.EndDrawing();
            try
            {
                // Picture.Read copies the pixels, so the image can be unloaded right after.
                return Picture.Read(image);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
