using System.Text.Json.Nodes;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Notify;
using Sniper.Game.Platform;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Notify;

/// <summary>
/// The game's ad services and reminder notifications on a clock the test moves. A launch makes the
/// notifications afresh over the same saves and the same push file, as the next start of the game would.
/// </summary>
public sealed class NotificationTestBed : IDisposable
{
    /// <summary>Saturday, 13 June 2009 20:45:30 UTC; the player's clock is two hours ahead.</summary>
    public static readonly DateTimeOffset Start = new(2009, 6, 13, 20, 45, 30, TimeSpan.Zero);

    public NotificationTestBed() => AdServices.CreatePastBoot(Harness.Options);

    public GameHarness Harness { get; } = new();
    public ManualClock Clock { get; } = new(Start, TimeSpan.FromHours(2));
    public NotificationController Controller => NotificationController.instance!;
    public LocalPushService Push => LocalPushService.instance!;
    public NotificationCard Card => EngineObject.FindObjectOfType<NotificationCard>()!;

    public IEnumerable<JsonObject> Posted => GameEvents.Recorded.Where(e => (string)e["event"]! == "notification_posted");

    /// <summary>Due times of the notifications still to come, in hours after <see cref="Start"/>.</summary>
    public List<double> ScheduledHours => [.. Push.Scheduled.Select(n => (n.sendAfter - Start).TotalHours)];

    /// <summary>Starts the game's notifications (the scene's values set by <paramref name="scene"/>) and lets them plan.</summary>
    public void Launch(Action<NotificationController>? scene = null)
    {
        if (NotificationController.instance is { } previous)
        {
            EngineObject.Destroy(previous.gameObject);
            Harness.Step();
        }
        var controller = NotificationServices.Create(Harness.Options, Clock);
        scene?.Invoke(controller);
        Harness.Step();
        controller.initPushLocally();
    }

    /// <summary>Lets the game run long enough for the push service to look at its due notifications.</summary>
    public void RunASecond() => Harness.StepSeconds(1.1f);

    public void Dispose() => Harness.Dispose();
}
