/*
 * Builds the effects scene in a window, optionally measures its frame rate, and saves one picture.
 * Options are checked before the window opens, so bad ones cost nothing and return 2. Measuring
 * and the final picture share the local Draw, while EffectsDemoScene.Run advances the simulation
 * between draws. The measurement comes first, so the showcase is played on a scene that has
 * already been running.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Sniper.Desktop.Platform;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.Tests.Effects;
using Sniper.Engine;

const string Usage = """
    Usage: EffectsDemo OUTPUT.png [--fires N | --no-particles] [--measure SECONDS]
      draws the effects showcase at 1280x720 and saves the frame; --fires adds N burning fires (about
      60 live particles each), --no-particles leaves only the scene, the marks and the overlay; with
      --measure, first runs that long as fast as it can and prints the frame rate, the live particles
      and the draw calls of a frame
    """;

if (args.Length == 0 || args[0].StartsWith('-'))
{
    Console.Error.WriteLine(Usage);
    return 2;
}
var output = args[0];
var fires = 0;
var particles = true;
var measureSeconds = 0.0;
for (var i = 1; i < args.Length; i++)
{
    if (args[i] == "--no-particles")
    {
        particles = false;
        continue;
    }
    // An option in last place has no value and is refused. The ++i consumes the value as well:
    // with --fires 3 at index 1, index 2 is read here and the loop goes on at 3. Negative fires
    // and a measuring time of zero are refused too.
    var known = i + 1 < args.Length && args[i] switch
    {
        "--fires" => int.TryParse(args[++i], CultureInfo.InvariantCulture, out fires) && fires >= 0,
        "--measure" => double.TryParse(args[++i], CultureInfo.InvariantCulture, out measureSeconds) && measureSeconds > 0,
        _ => false,
    };
    if (!known)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "effects demo");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?)");
    return 1;
}
// Zero lifts the frame cap, so the measured rate reflects the work done and not a limit.
Raylib.SetTargetFPS(0);
var world = new World();
world.MakeCurrent();
world.Display.Width = Raylib.GetScreenWidth();
world.Display.Height = Raylib.GetScreenHeight();
var scene = EffectsDemoScene.Build();
scene.AddFires(fires);
// Follows AddFires so that the added fires are switched off along with the scene's other emitters.
if (!particles)
    foreach (var emitter in EngineObject.FindObjectsOfType<ParticleEmitter>()) emitter.gameObject.SetActive(false);
using (var renderer = new SceneRenderer())
{
    void Draw(bool save)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        renderer.Draw(world);
        if (save) Screenshot.Save(output);
        Raylib.EndDrawing();
    }

    if (measureSeconds > 0)
    {
        // The fires need a moment to fill up; the first frames also upload the meshes.
        EffectsDemoScene.Run(world, 90);
        // One draw before the clock starts keeps first-time uploads out of the measured time.
        Draw(false);
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (clock.Elapsed.TotalSeconds < measureSeconds)
        {
            // Impacts and shots keep coming, as in a fight.
            if (particles && frames % 30 == 0) scene.BurstImpacts();
            // Offset by ten frames from the impacts: those come at frames 0, 30 and 60, shots at
            // 10, 40 and 70.
            if (particles && frames % 30 == 10) scene.FireRifle();
            EffectsDemoScene.Run(world, 1);
            Draw(false);
            frames++;
        }
        // Counted after the loop, so particles, draw calls and triangles describe the last frame,
        // while the rate is an average over all of them.
        var live = EngineObject.FindObjectsOfType<ParticleEmitter>().Sum(e => e.particleCount);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"fires {fires}: {frames / clock.Elapsed.TotalSeconds:F1} fps over {frames} frames, {live} live particles, {RenderStats.drawCalls} draw calls, {RenderStats.triangles} triangles a frame"));
    }
    if (particles) scene.PlayToShowcase(world);
    Draw(true);
}
Raylib.CloseWindow();
return 0;
