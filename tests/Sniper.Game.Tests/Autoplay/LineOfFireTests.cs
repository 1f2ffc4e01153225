/*
 * Checks the two questions asked before a shot: what the straight line meets first, and whether a
 * shot thrown off by the spread could hit someone protected. The constructor builds the eye and
 * one living target and finds it as the quarry. A test may then add an obstacle and must step the
 * harness before it asks SightLine. Straight covers the first question and SpreadEndangers the
 * second, and their answers can differ.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Autoplay;
using Sniper.Game.Content.Vehicles;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Autoplay;

/// <summary>What the pilot's checks say about the line of fire, in a tiny world: an eye, a target 100 m ahead, and whatever stands near the line.</summary>
public sealed class LineOfFireTests : IDisposable
{
    const float Range = 600f;
    const float Spread = 0.003f;
    static readonly Vector3 Head = new(0f, 1.7f, 100f);

    readonly EngineHarness harness = new();
    readonly Transform eye;
    readonly Quarry quarry;

    public LineOfFireTests()
    {
        using (World.Current.ActivationScope())
        {
            eye = new GameObject("Eye").transform;
            eye.position = new Vector3(0f, 1.7f, 0f);
            var person = new GameObject("Target_Char") { tag = "target" };
            // The body stands 1.7 m below the head point, so the child placed 1.7 m up ends
            // exactly at Head, level with the eye.
            person.transform.position = Head - new Vector3(0f, 1.7f, 0f);
            var head = person.CreateChild("head", new Vector3(0f, 1.7f, 0f));
            head.tag = "target";
            head.AddComponent<SphereCollider>().radius = 0.12f;
            person.AddComponent<AIHandler>()._AIHealth = 100;
        }
        // The step comes before the search because the quarry is looked up among living actors;
        // the test needs exactly one, with its health already set.
        harness.Step();
        quarry = Assert.Single(Quarry.FindAlive());
    }

    public void Dispose() => harness.Dispose();

    /// <summary>A box of the given tag and name at <paramref name="at"/>, optionally under an officer or a car that is no target.</summary>
    static void Obstacle(Vector3 at, string tag, string name = "Obstacle", string? owner = null)
    {
        using var scope = World.Current.ActivationScope();
        var box = new GameObject(name) { tag = tag };
        box.transform.position = at;
        box.AddComponent<BoxCollider>().size = new Vector3(0.4f, 0.4f, 0.4f);
        if (owner is null) return;
        var parent = new GameObject(owner);
        // The owner's name selects the component: "officer" makes a policeman, and other names
        // make a vehicle that is not a target.
        if (owner == "officer") parent.AddComponent<PoliceController>();
        else parent.AddComponent<VehicleMovementHandler>().isTarget = false;
        // Keeping the world position matters because the parent stands at the origin and the box
        // must stay where the test put it.
        box.transform.SetParent(parent.transform, worldPositionStays: true);
    }

    SightKind Straight() => SightLine.Along(eye.position, Head - eye.position, Range, quarry);

    [Fact]
    public void A_clear_line_meets_the_head_and_no_line_of_the_spread_endangers_anyone()
    {
        // Three metres to the side is far outside the spread, which reaches only about 0.27 m at
        // this distance of 90 m.
        Obstacle(Head + new Vector3(3f, 0f, -10f), "civilians");
        harness.Step();
        Assert.Equal(SightKind.AimPart, Straight());
        Assert.False(SightLine.SpreadEndangers(eye, Spread, Range));
    }

    /// <summary>
    /// Protection comes from the civilians tag or from an owner: the untagged helmet counts because
    /// it belongs to an officer, while an untagged part of a traffic car is mere scenery.
    /// </summary>
    [Theory]
    [InlineData("civilians", "Passer-by", null, "Protected")]
    [InlineData("Untagged", "Helmet", "officer", "Protected")]
    [InlineData("civilians", VehicleBuilder.BodyPart + "_cabin", "police car", "Protected")]
    [InlineData("Untagged", "Wall", null, "Scenery")]
    [InlineData("Untagged", VehicleBuilder.TrafficPart + "_lower", "traffic car", "Scenery")]
    public void What_stands_in_the_line_is_what_the_line_meets(string tag, string name, string? owner, string meets)
    {
        var expected = Enum.Parse<SightKind>(meets);
        Obstacle(eye.position + new Vector3(0f, 0f, 50f), tag, name, owner);
        harness.Step();
        Assert.Equal(expected, Straight());
        // Scenery in the way blocks the shot but endangers nobody, so only the protected cases may
        // answer true here.
        Assert.Equal(expected == SightKind.Protected, SightLine.SpreadEndangers(eye, Spread, Range));
    }

    [Fact]
    public void A_civilian_beside_the_line_but_inside_the_spread_stops_the_shot()
    {
        // 0.2 m beside the line at 100 m is within the 0.3 m the spread can throw the shot.
        Obstacle(Head + new Vector3(0.35f, 0f, 0.5f), "civilians");
        // The box is 0.4 m wide and centred 0.35 m to the side, so its near edge is 0.15 m from
        // the line: clear of the straight shot, but within reach of the spread.
        harness.Step();
        Assert.Equal(SightKind.AimPart, Straight());
        Assert.True(SightLine.SpreadEndangers(eye, Spread, Range));
    }
}
