using Sniper.Engine;
using Sniper.Game.Autoplay;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Desktop.Bench;

/// <summary>
/// --bench: the menu as a first launch shows it, then each mission asked for, opened through the loading
/// screen as the level page's Play opens it (its load measured up to the mission's first page), with the
/// pilot playing it from the briefing's start button (aim, shots, the bullet camera and, when it is won
/// quickly, the outcome page), each for a fixed number of frames after a short warm-up; every frame advances the game by the
/// same sixtieth of a second, so that the same frames are measured in the window and headless.
/// </summary>
internal sealed class BenchRun : IScriptedRun
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Frames left out after a scene is up: the first frames upload its meshes and settle its pages.</summary>
    const int WarmUpFrames = 60;
    const int MenuFrames = 600;
    const int MissionFrames = 900;

    /// <summary>Frames a scene may take to come up (the boot, the loading of a mission and its briefing).</summary>
    const int SetUpLimitFrames = 120 * 60;

    readonly IEnumerator<object?> plan;
    readonly List<SceneFigures> scenes = [];
    readonly TextWriter output;
    SceneFigures? measuring;
    LoadFigures? loading;
    Pilot? pilot;

    public BenchRun(IReadOnlyList<int> levels, TextWriter output)
    {
        this.output = output;
        plan = Plan(levels).GetEnumerator();
    }

    public bool Finished { get; private set; }

    public IReadOnlyList<SceneFigures> Scenes => scenes;

    public void BeforeFrame(InputState input)
    {
        if (!Finished && !plan.MoveNext()) Finished = true;
        pilot?.BeforeFrame(input);
    }

    public void AfterFrame(FrameCost cost)
    {
        measuring?.Add(cost, RenderStats.drawCalls, RenderStats.triangles, World.Current.ObjectCount);
        loading?.Add(cost.whole);
    }

    public int Conclude()
    {
        BenchTable.Write(output, scenes);
        return scenes.Count > 0 && scenes.All(s => s.failure is null) ? 0 : 1;
    }

    IEnumerable<object?> Plan(IReadOnlyList<int> levels)
    {
        foreach (var frame in Measure("menu", () => SceneManager.GetActiveScene().name == SceneNames.Menu, MenuFrames)) yield return frame;
        foreach (var level in levels)
        {
            // A player presses Play once the advert the last mission's end may have shown is closed; its time is no part of the load.
            while (World.Current.IsSuspended) yield return null;
            StaticVariables.iCurrentLevel = level;
            StaticVariables.iSelectedGun = LevelGunBands.RequiredGun(level);
            var player = Pilot.PlayCurrentMission();
            pilot = player;
            // As the outcome page's buttons do on the way out: a mission cut short may have left time stopped (an offer, the briefing).
            Time.timeScale = 1f;
            var load = new LoadFigures();
            loading = load;
            StaticVariables.str_SceneToLoad = SceneNames.GamePlay;
            SceneManager.LoadScene(SceneNames.Loading);
            foreach (var frame in Measure($"level {level}", () => player.InMission, MissionFrames, load)) yield return frame;
            if (player.StuckReason is { } reason) scenes[^1].failure ??= reason;
        }
    }

    IEnumerable<object?> Measure(string name, Func<bool> ready, int frames, LoadFigures? load = null)
    {
        var figures = new SceneFigures(name) { load = load };
        scenes.Add(figures);
        for (var waited = 0; !ready(); waited++)
        {
            if (loading is not null && LoadFigures.FirstPageUp())
            {
                loading.Opened();
                loading = null;
            }
            if (waited > SetUpLimitFrames)
            {
                figures.failure = $"not up within {SetUpLimitFrames / 60} s";
                yield break;
            }
            yield return null;
        }
        for (var i = 0; i < WarmUpFrames; i++) yield return null;
        measuring = figures;
        for (var i = 0; i < frames; i++) yield return null;
        measuring = null;
        figures.residentMegabytes = ResidentMemory.Megabytes();
    }
}
