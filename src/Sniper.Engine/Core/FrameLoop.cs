namespace Sniper.Engine;

/// <summary>The order of one frame: starts, fixed steps, update, timers, systems, late update, destroys, scene loads.</summary>
public static class FrameLoop
{
    const int MaxFixedStepsPerFrame = 8;

    public static void RunFrame(World world, float realDeltaSeconds)
    {
        world.MakeCurrent();
        var clock = world.Clock;
        clock.FrameCount++;
        if (world.IsSuspended)
        {
            RunSuspendedFrame(world, realDeltaSeconds);
            return;
        }
        clock.BeginFrame(realDeltaSeconds);
        world.Scenes.ProcessRequests();
        world.RunPendingStarts();
        RunFixedSteps(world, clock);
        world.RunPendingStarts();
        RunUpdates(world);
        world.Timers.RunEndOfFramePhase();
        world.RunDestroys();
        world.Scenes.ProcessRequests();
        world.CompactLive();
        world.Input.EndFrame();
    }

    /// <summary>The frame's updates: <c>Update</c>, the timed calls and routines that are due, the systems, <c>LateUpdate</c>.</summary>
    static void RunUpdates(World world)
    {
        Each(world, Message.Update);
        world.Timers.RunFramePhase();
        // Walked by index: a system may add another one (a click handler that starts the first tween).
        for (var i = 0; i < world.Systems.Count; i++) world.Systems[i].Update();
        Each(world, Message.LateUpdate);
        for (var i = 0; i < world.Systems.Count; i++) world.Systems[i].LateUpdate();
    }

    /// <summary>
    /// A frame under a platform overlay: only the overlay's objects run, on a clock of their own; the
    /// game's clock is put back afterwards, so for the game no time has passed.
    /// </summary>
    static void RunSuspendedFrame(World world, float realDeltaSeconds)
    {
        var clock = world.Clock;
        var saved = clock.Save();
        clock.BeginFrame(realDeltaSeconds);
        clock.DeltaTime = clock.UnscaledDeltaTime;
        world.InSuspendedFrame = true;
        try
        {
            world.RunPendingStarts();
            RunUpdates(world);
            world.RunDestroys();
            world.CompactLive();
        }
        finally
        {
            world.InSuspendedFrame = false;
            clock.Restore(saved);
        }
        world.Input.EndFrame();
    }

    static void RunFixedSteps(World world, GameClock clock)
    {
        var steps = 0;
        while (clock.Accumulator >= clock.FixedDeltaTime - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            clock.InFixedStep = true;
            Each(world, Message.FixedUpdate);
            for (var i = 0; i < world.Systems.Count; i++) world.Systems[i].FixedStep(clock.FixedDeltaTime);
            world.Timers.RunFixedPhase();
            clock.InFixedStep = false;
            clock.FixedTime += clock.FixedDeltaTime;
            clock.Accumulator -= clock.FixedDeltaTime;
            steps++;
            world.RunPendingStarts();
        }
        // A long stall does not make the simulation run to catch up forever.
        if (steps == MaxFixedStepsPerFrame) clock.Accumulator = Math.Min(clock.Accumulator, clock.FixedDeltaTime);
    }

    enum Message { Update, LateUpdate, FixedUpdate }

    static void Each(World world, Message message)
    {
        var live = world.LiveComponents;
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var c = live[i];
            if (c is null || !c.live || !c.started || !c.alive || !world.MayRun(c)) continue;
            try
            {
                switch (message)
                {
                    case Message.Update when c.messages.Update: c.Update(); break;
                    case Message.LateUpdate when c.messages.LateUpdate: c.LateUpdate(); break;
                    case Message.FixedUpdate when c.messages.FixedUpdate: c.FixedUpdate(); break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e, c);
            }
        }
    }
}
