using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes.Levels.Forest;

/// <summary>
/// Level 4. From a ranger's lookout in the clearing, the road comes out of the trees in the south-west and
/// runs past to the north-east. The target drives an open jeep up it, the only car with anyone to be seen
/// in it, a patrol car unknowingly on his tail and traffic coming the other way; he is gone when the jeep
/// reaches the far bend, about half a minute later. Hikers walk the verge in the clearing.
/// </summary>
internal static class PersonInsideCar
{
    static readonly Vector3 LookoutFoot = new(140f, 0f, 245f);
    const float Facing = -62f;
    const float JeepFrom = 128f;
    const float JeepTo = 335f;
    const float JeepSpeed = 8f;
    const float PatrolGap = 18f;
    static readonly Color JeepPaint = Color.FromHex("#5B6B3A");

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target : Person Inside Car", targets: 1);
        m.FiringPoint(ForestLookout.Raise(m.Root, LookoutFoot, Facing), pitch: 7f, yaw: Facing);
        m.Preview(from: new Vector3(190f, 75f, 285f), lookingAt: new Vector3(90f, 0f, 245f));

        var jeep = m.Platform("TargetJeep", OpenJeep.Build(JeepPaint), OpenJeep.HullCentre, OpenJeep.HullSize, JeepSpeed, loop: false,
            ForestRoad.Northbound(JeepFrom, JeepTo));
        jeep.GetComponent<WaypointMover>()!.turnSpeed = 90f;
        m.Target("JeepDriver", ForestLooks.JeepDriver).Wears(new Wearables { Sit = true }).RidesOn(jeep, OpenJeep.DriverSeat).GetsAwayWith(jeep);
        m.Car("PatrolCar", VehicleLooks.PoliceCar, VehicleRole.Police, JeepSpeed, loop: false, ForestRoad.Northbound(JeepFrom - PatrolGap, ForestRoad.Length));
        ForestTraffic.Add(m, (VehicleLooks.WhiteVan, 640f), (VehicleLooks.RedCar, 700f), (VehicleLooks.SilverCar, 430f), (VehicleLooks.Truck, 820f));

        Verge(m);
        m.OfficerOnGuard(new Vector3(128f, 0f, 262f), facing: 150f);
        m.Decoration("Picnicker", PeopleLooks.Civilians[7], new Vector3(147f, 0f, 280f), facing: 200f, s => s.sitting = true);
        m.Decoration("PicnicFriend", PeopleLooks.Civilians[4], new Vector3(146f, 0f, 277.5f), facing: 20f, s => s.tellingSecret = true);
    }

    /// <summary>Hikers strolling the west verge through the clearing, up and back.</summary>
    static void Verge(MissionScript m)
    {
        var south = ForestRoad.At(190f, -6.5f);
        var north = ForestRoad.At(250f, -6.5f);
        m.Ground("WestVerge", ForestRoad.At(220f, -6.5f), new Vector2(3f, 64f), yaw: ForestRoad.HeadingAt(220f));
        m.Civilian("Hiker1").At(south).WalkTo(north).Wait(4f).Loops();
        m.Civilian("Hiker2").At(ForestRoad.At(235f, -6.5f)).WalkTo(south).Wait(3f).Loops();
    }
}
