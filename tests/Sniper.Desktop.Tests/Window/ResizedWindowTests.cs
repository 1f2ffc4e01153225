/*
 * Runs the game through ToolSession and checks that layout, drawn pixels and saved settings agree
 * after the window changes. One test clears the opening pop-ups, then compares each size's picture
 * with canvases against one without; the other drives FullScreenSwitch from the setting, the
 * game's own switch and the toggle. A change to the window or the input shows in the world only
 * after the session has run some frames, so each change is followed by a Run before anything is
 * asserted.
 */
using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.Tests.Rendering;
using Sniper.Engine;
using Sniper.Desktop.Window;
using Sniper.Game.Menu;
using Sniper.Game.State;

namespace Sniper.Desktop.Tests.Window;

/// <summary>
/// The real game in a real window that is resized and switched to full screen while it runs: the menu lays itself
/// out for each size and is drawn where it is laid out.
/// </summary>
public sealed class ResizedWindowTests : IDisposable
{
    /// <summary>
    /// The shapes make different sides limit the layout scale: height at 1200x500 (500 / 720 =
    /// 0.69), width at 640x480 (640 / 1280 = 0.5), and neither at 1280x720, where it is 1.
    /// </summary>
    static readonly (int width, int height)[] Sizes = [(1000, 700), (1200, 500), (640, 480), (1280, 720)];
    /// <summary>
    /// The test's pictures go here; the fresh Guid keeps runs from sharing files.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), $"resized-window-{Guid.NewGuid():N}");

    public void Dispose()
    {
        // The folder may not exist if the session failed before writing, and Directory.Delete
        // throws on a missing one.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [WindowFact]
    public void The_menu_follows_every_size_of_the_window()
    {
        using var session = ToolSession.Open("resized-window", "resized window", folder, o => o with { Windowed = true })
            ?? throw new InvalidOperationException("no window");
        var world = session.World;
        Assert.True(session.RunUntil(() => WelcomeGiftPage.instance is { isActiveAndEnabled: true }, 30f), "the welcome gift never showed");
        session.Run(1.5f);

        // The welcome gift's dimming covers the window, whatever its size.
        var dim = WelcomeGiftPage.instance!.transform.Find("Dim")!.GetComponent<RectTransform>()!;
        foreach (var (width, height) in Sizes)
        {
            // The resize goes to the real window, not to the world's display, so the next
            // assertion also proves that the new size is carried over.
            Raylib.SetWindowSize(width, height);
            session.Run(0.1f);
            Assert.Equal((width, height), (world.Display.Width, world.Display.Height));
            AssertNear(Vector2.Zero, dim.screenRect.min, $"{width}x{height} dimming");
            AssertNear(new Vector2(width, height), dim.screenRect.max, $"{width}x{height} dimming");
        }

        // The gift and then the daily bonus must be closed in this order before the menu buttons
        // are measured, or their pages could cover the points compared below.
        Click(session, "ClaimBtn");
        Assert.True(session.RunUntil(() => MenuHandler.Instance?.obj_DailyBonus.activeSelf == true, 10f), "no daily bonus");
        session.Run(1.5f);
        Click(session, "Claim");
        Click(session, "DailyBonusClose");
        session.Run(1f);

        foreach (var (width, height) in Sizes)
        {
            Raylib.SetWindowSize(width, height);
            session.Run(0.1f, "with.png");
            // Taken straight after the picture with canvases, with no Run between, so that the
            // canvases are what sets the two apart.
            session.Draw("without.png", withCanvases: false);
            var size = $"{width}x{height}";

            // The whole reference layout fits the window.
            var scale = MathF.Min(width / 1280f, height / 720f);
            var settings = Widget("Settings").screenRect;
            var privacy = Widget("Yinsi").screenRect;
            // Settings keeps its distance from the middle of the right edge, privacy from the top
            // left corner, with offsets scaled and Y counted upward. At 1000x700 the scale is
            // 0.78125, so settings is expected near (921.9, 189.8) and privacy near (85.9, 665.6).
            AssertNear(new Vector2(width - 100f * scale, height / 2f - 205f * scale), settings.center, size + " settings");
            AssertNear(new Vector2(110f * scale, height - 44f * scale), privacy.center, size + " privacy");

            // Drawn where it is laid out: the buttons change the picture at their centres, and beside them the scene shows as it is.
            using var with = new LoadedPicture(Path.Combine(folder, "with.png"));
            using var without = new LoadedPicture(Path.Combine(folder, "without.png"));
            Assert.Equal((width, height), (with.Width, with.Height));
            Vector2[] drawn = [settings.center, privacy.center];
            // A widget ends half its size from its centre, so these points lie 0.7 widths left of
            // settings and one height below privacy.
            Vector2[] clear = [settings.center - new Vector2(settings.width * 1.2f, 0f), privacy.center - new Vector2(0f, privacy.height * 1.5f)];
            foreach (var point in drawn)
                Assert.True(Differ(with, without, point), $"{size}: no widget drawn at {point}");
            foreach (var point in clear)
                Assert.False(Differ(with, without, point), $"{size}: a widget drawn at {point}, where none stands");
        }
    }

    [WindowFact]
    public void Full_screen_follows_the_setting_and_gives_the_window_its_size_back()
    {
        using var session = ToolSession.Open("full-screen", "full screen", folder, o => o with { Windowed = true }, 900, 600)
            ?? throw new InvalidOperationException("no window");
        var world = session.World;
        var monitor = Raylib.GetCurrentMonitor();
        // Read while still windowed, as the size full screen must reach.
        var screen = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var switcher = new FullScreenSwitch();
        switcher.Connect(world);
        switcher.Start(null);
        session.Run(0.2f);
        Assert.Equal((900, 600, false), (world.Display.Width, world.Display.Height, world.Display.FullScreen));

        PlayerSettings.FullScreen = true;
        // Setting the flag alone is not relied on to move the window; Follow applies it.
        switcher.Follow();
        session.Run(0.2f);
        Assert.Equal((screen.Item1, screen.Item2, true), (world.Display.Width, world.Display.Height, world.Display.FullScreen));

        // The game's own switch (and F11) go the same way, and are kept as the player's choice.
        Screen.fullScreen = false;
        session.Run(0.2f);
        Assert.Equal((900, 600, false), (world.Display.Width, world.Display.Height, world.Display.FullScreen));
        // The switch back must also reach the saved setting, or the next Follow would go by a
        // stale choice.
        Assert.False(PlayerSettings.FullScreen);
        switcher.Toggle();
        session.Run(0.2f);
        Assert.True(world.Display.FullScreen);
        Assert.True(PlayerSettings.FullScreen);
        switcher.Toggle();
        session.Run(0.2f);
        Assert.Equal((900, 600, false), (world.Display.Width, world.Display.Height, world.Display.FullScreen));
    }

    static void Click(ToolSession session, string name)
    {
        // The centre is looked up at each click because a resize moves the widgets. The button is
        // held for a frame before release so the game can see both the press and the release.
        var at = Widget(name).screenRect.center;
        session.World.Input.SetMousePosition(at);
        session.World.Input.SetMouseButton(0, true);
        session.Run(ToolSession.Frame);
        session.World.Input.SetMouseButton(0, false);
        session.Run(0.3f);
    }

    /// <summary>
    /// Throws with the name when nothing active is found, so a missing page fails here and not as a
    /// null further on.
    /// </summary>
    static RectTransform Widget(string name) =>
        GameObject.Find(name)?.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"no active {name}");

    /// <summary>
    /// Two pixels of slack allow for rounding in the layout.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < 2f, $"{what}: expected {expected}, at {actual}");

    /// <summary>Whether the canvases changed the pixel at a game point (bottom-left origin).</summary>
    static bool Differ(LoadedPicture with, LoadedPicture without, Vector2 point)
    {
        // Game points count Y from the bottom and picture rows from the top: in a 700 high
        // picture, Y 189.8 is row 700 - 1 - 189 = 510.
        var (x, y) = ((int)point.X, with.Height - 1 - (int)point.Y);
        var (a, b) = (with.Picture.At(x, y), without.Picture.At(x, y));
        // The three channel differences are summed, and a total of up to 12 counts as unchanged,
        // so slight noise is not taken for a widget.
        return Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 12;
    }

    /// <summary>
    /// Owns a raylib image, whose memory the garbage collector does not free, so each instance
    /// needs disposing; the loop's using does that at every size.
    /// </summary>
    sealed class LoadedPicture : IDisposable
    {
        readonly Raylib_cs.Image image;

        public LoadedPicture(string path)
        {
            image = Raylib.LoadImage(path);
            Picture = Picture.Read(image);
        }

        public Picture Picture { get; }
        public int Width => image.Width;
        public int Height => image.Height;

        public void Dispose() => Raylib.UnloadImage(image);
    }
}
