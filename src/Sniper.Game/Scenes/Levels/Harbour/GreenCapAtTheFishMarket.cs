using System.Numerics;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Content.World;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>
/// The first mission anyone plays: the morning fish market on the quay north of the cranes, seen from the
/// roof of the warehouse beside it. One man in a green cap browses the stalls among shoppers (none of them in
/// green) and dock hands wandering about; a body hit sends him running for the warehouse lane, from where he comes back to his round.
/// Nothing else is asked than finding the cap and not hitting the shoppers round it.
/// </summary>
internal static class GreenCapAtTheFishMarket
{
    const float Quay = 0f;
    const float Aisle = 226f;
    const float WestStalls = 218.5f;
    const float EastStalls = 232.5f;
    static readonly float[] StallRows = [81f, 88f, 95f, 102f, 109f];

    static readonly Vector3 Roof = new(167.5f, 4 * BuildingModel.FloorHeight, 96f);

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target:Kill Person With Green Cap", targets: 1);
        m.FiringPoint(Roof, pitch: 9f, yaw: 92f);
        m.Preview(new Vector3(150f, 60f, 40f), new Vector3(Aisle, Quay, 95f));
        Market(m);

        m.Target("GreenCap", PeopleLooks.GreenCapTarget)
            .At(At(Aisle, 111f), facing: 180f)
            .Wears(new Wearables { Hat = true })
            .WalkTo(At(Aisle - 0.6f, 102f)).Wait(5f)
            .WalkTo(At(Aisle + 0.6f, 91f)).Wait(4f)
            .WalkTo(At(Aisle, 80f)).Wait(3f)
            .Loops()
            .FleesTo(At(206f, 96f));

        Shoppers(m);
        Sellers(m);
        m.Crowd(At(Aisle + 1.4f, 72f), heading: 0f, stretch: 44f);
        m.Crowd(At(Aisle - 1.4f, 117f), heading: 180f, stretch: 44f);
        m.Wanderer("DockHand", PeopleLooks.Civilians[3], At(238f, 114f));
        m.Wanderer("Browser", PeopleLooks.Civilians[9], At(192f, 80f));
        m.OfficerOnGuard(At(Aisle + 3f, 74f), facing: 350f);
        m.OfficerOnBeat(At(205f, 75f), At(205f, 112f), At(212f, 116f));
        m.Car("FishVan", VehicleLooks.WhiteVan, VehicleRole.Traffic, speed: 5f, loop: true,
            At(181f, 20f), At(181f, 122f), At(176f, 122f), At(176f, 20f));
    }

    /// <summary>Two rows of stalls either side of the aisle, the walkable quay round them, boxes stacked at the ends.</summary>
    static void Market(MissionScript m)
    {
        var stalls = new List<Engine.NavObstacle>();
        for (var i = 0; i < StallRows.Length; i++)
        {
            var west = At(WestStalls, StallRows[i]);
            var east = At(EastStalls, StallRows[i]);
            m.Prop("FishStall", (i % 2 == 0 ? HarbourProps.BlueStall : HarbourProps.RedStall).Value, west, facing: 90f, SurfaceKind.Wood);
            m.Prop("FishStall", (i % 2 == 0 ? HarbourProps.RedStall : HarbourProps.BlueStall).Value, east, facing: 270f, SurfaceKind.Wood);
            stalls.Add(HarbourScenery.StallAcross(west));
            stalls.Add(HarbourScenery.StallAcross(east));
        }
        foreach (var (x, z) in new[] { (WestStalls - 1f, 76f), (EastStalls + 1.2f, 114f), (EastStalls + 1.2f, 76.5f) })
            m.Prop("FishBoxes", HarbourProps.FishBoxes.Value, At(x, z), facing: 0f, SurfaceKind.Wood);
        m.Ground("Market", At(214f, 96f), new Vector2(58f, 52f), 0f, [.. stalls]);
    }

    /// <summary>Shoppers walking the aisle and stopping at stalls, a couple between the rows and the quay edge.</summary>
    static void Shoppers(MissionScript m)
    {
        var notInGreen = PeopleLooks.Civilians.Where(l => l.outfit.shirt != Palette.Green).ToArray();
        (float x, float fromZ, float toZ, float wait, Wearables carries)[] rounds =
        [
            (Aisle - 1f, 79f, 108f, 4f, new Wearables { Bag = true }),
            (Aisle + 1f, 110f, 84f, 6f, new Wearables()),
            (Aisle + 0.4f, 96f, 80f, 3f, new Wearables { Hat = true }),
            (Aisle - 0.8f, 86f, 112f, 5f, new Wearables { Phone = true }),
            (Aisle + 1.3f, 100f, 112f, 2f, new Wearables { Suitcase = true }),
            (Aisle - 1.2f, 104f, 77f, 7f, new Wearables { Hat = true, Bag = true }),
        ];
        for (var i = 0; i < rounds.Length; i++)
        {
            var (x, fromZ, toZ, wait, carries) = rounds[i];
            m.Civilian($"Shopper{i}", notInGreen[(i * 5 + 2) % notInGreen.Length])
                .At(At(x, fromZ), facing: toZ > fromZ ? 0f : 180f)
                .Wears(carries)
                .Wait(wait)
                .WalkTo(At(x, (fromZ + toZ) * 0.5f)).Wait(wait * 0.5f)
                .WalkTo(At(x, toZ))
                .Loops();
        }
        m.Civilian("QuayWalker", notInGreen[3])
            .At(At(240f, 76f)).WalkTo(At(240f, 118f)).Wait(6f).Loops();
        m.Civilian("Porter", notInGreen[2])
            .At(At(WestStalls - 1.5f, 78f)).Wears(new Wearables { Bag = true })
            .WalkTo(At(WestStalls - 2.5f, 112f)).Wait(4f).Loops();
    }

    /// <summary>Fish sellers behind their counters, calling out, on the phone, talking to each other.</summary>
    static void Sellers(MissionScript m)
    {
        var sellers = PeopleLooks.Civilians.Where(l => l.outfit.shirt != Palette.Green).ToArray();
        m.Decoration("SellerCalling", sellers[1], At(WestStalls - 1.4f, StallRows[1]), 90f, s => s.yelling = true);
        m.Decoration("SellerOnPhone", sellers[4], At(EastStalls + 1.4f, StallRows[0]), 270f, s => s.talkingOnPhone = true, new Wearables { Phone = true });
        m.Decoration("SellerTalking", sellers[7], At(EastStalls + 1.4f, StallRows[3]), 270f, s => s.girlTalking = true);
        m.Decoration("SellerIdle", sellers[9], At(WestStalls - 1.4f, StallRows[4]), 90f, s => s.idle = true);
    }

    static Vector3 At(float x, float z) => new(x, Quay, z);
}
