using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>
/// Three snipers aboard a grey patrol boat that makes one slow round of the basin off the pier and then
/// heads for the open sea; the rifle is on the pilots' lookout at the quay's south corner. When the boat's
/// way is done they are out of reach (escaped). A hit on any of them turns all three on the lookout, so
/// the first shot should be a killing one and the next ones quick. Fishermen on the pier and in a dinghy
/// to the south must not be hit.
/// </summary>
internal static class SnipersOnThePatrolBoat
{
    const float Sea = -2.2f;
    const float PierDeck = -0.1f;
    /// <summary>A walking pace: the snipers drift across the scope slowly enough to be led by eye while they shoot back.</summary>
    const float BoatSpeed = 2f;

    static readonly Vector3 TowerFoot = new(244f, 0f, -121.5f);

    /// <summary>One round of the basin east of the pier's end, then out past the ship's stern.</summary>
    static readonly Vector3[] BoatWay =
    [
        new(304f, Sea, -84f), new(335f, Sea, -72f), new(356f, Sea, -100f), new(338f, Sea, -134f),
        new(308f, Sea, -124f), new(318f, Sea, -96f), new(346f, Sea, -80f), new(358f, Sea, -72f),
    ];

    /// <summary>Three posts on the boat (bow, wheelhouse roof, stern), facing out over a different side each.</summary>
    static readonly (Vector3 onDeck, float facing)[] Posts =
    [
        (new(0.4f, PatrolBoat.Deck, 5f), 20f),
        (new(0f, PatrolBoat.Roof, -1.8f), 90f),
        (new(-0.6f, PatrolBoat.Deck, -5.2f), 200f),
    ];

    public static void Describe(MissionScript m)
    {
        m.Briefing("Kill Three Snipers on the boat", targets: Posts.Length);
        var deck = PilotTower.Place(m, TowerFoot);
        m.FiringPoint(deck + new Vector3(1.2f, 0f, 1.2f), pitch: 14f, yaw: 70f);
        m.Preview(new Vector3(215f, 70f, -150f), new Vector3(330f, Sea, -100f));

        var boat = m.Platform("PatrolBoat", PatrolBoat.Build(), PatrolBoat.HullCentre, PatrolBoat.HullSize, BoatSpeed, loop: false, BoatWay);
        var outOfReach = Travel.Seconds(BoatWay, BoatSpeed);
        for (var i = 0; i < Posts.Length; i++)
            m.Target($"BoatSniper{i}", HarbourLooks.Snipers[i])
                .RidesOn(boat, Posts[i].onDeck, Posts[i].facing)
                .Wears(new Wearables { Gun = true, Hat = true })
                .Wait(outOfReach)
                .ShootsBack(damage: 10);

        Pier(m);
        Dinghy(m);
    }

    /// <summary>Fishermen on the pier: two sitting with their lines out, one walking out to them and back.</summary>
    static void Pier(MissionScript m)
    {
        m.Ground("Pier", new Vector3(275f, PierDeck, -100f), new Vector2(49f, 5f));
        m.Decoration("FishermanSitting", HarbourLooks.Fishermen[0], new Vector3(272f, PierDeck, -102.4f), 180f, s => s.sitting = true, new Wearables { Hat = true });
        m.Decoration("FishermanTalking", HarbourLooks.Fishermen[1], new Vector3(289f, PierDeck, -97.6f), 0f, s => s.talkingOnPhone = true, new Wearables { Phone = true, Hat = true });
        m.Civilian("PierWalker", PeopleLooks.Civilians[5])
            .At(new Vector3(253f, PierDeck, -99.2f), facing: 90f).Wears(new Wearables { Bag = true })
            .WalkTo(new Vector3(294f, PierDeck, -99.6f)).Wait(6f)
            .Loops();
        m.OfficerOnGuard(new Vector3(247f, 0f, -95f), facing: 120f);
    }

    /// <summary>A fisherman's dinghy pottering to and fro south of the basin, across some of the rifle's lines.</summary>
    static void Dinghy(MissionScript m)
    {
        var dinghy = m.Platform("Dinghy", TransportModels.Boat(Color.FromHex("#D8D2BE")), new Vector3(0f, 0.2f, 0f), new Vector3(2.2f, 1f, 6.6f), 2.5f, loop: true,
            new Vector3(292f, Sea, -146f), new Vector3(350f, Sea, -150f), new Vector3(352f, Sea, -156f), new Vector3(294f, Sea, -153f));
        m.Civilian("DinghyFisherman", HarbourLooks.Fishermen[1])
            .RidesOn(dinghy, new Vector3(0f, 0.3f, -1.4f), facing: 0f)
            .Wears(new Wearables { Hat = true })
            .Stay();
    }
}
