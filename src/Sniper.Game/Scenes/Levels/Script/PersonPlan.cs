using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Platform;
using Sniper.Game.State;

namespace Sniper.Game.Scenes.Levels;

/// <summary>
/// One spawned person of a mission, described phrase by phrase: where they appear, what they carry, the
/// route they walk, run and wait along, and how they react to a shot. Each phrase sets the spawner at once.
/// </summary>
internal sealed class PersonPlan(MissionScript script, AICreator spawner)
{
    readonly List<AIPointProperties> route = [];

    public AICreator Spawner => spawner;

    /// <summary>Appears at <paramref name="at"/>, facing <paramref name="facing"/> degrees from north.</summary>
    public PersonPlan At(Vector3 at, float facing = 0f)
    {
        spawner._StPt = script.Point(spawner.name + "Start", at);
        spawner._StPt.rotation = Euler.ToQuaternion(0f, facing, 0f);
        return this;
    }

    public PersonPlan Wears(Wearables wearables)
    {
        spawner._Wearbles = wearables;
        return this;
    }

    /// <summary>Always idles in variant <paramref name="variant"/> (1–5).</summary>
    public PersonPlan Idles(int variant)
    {
        spawner._mAnimval = new MAnimaVal { myAnimVal = variant };
        return this;
    }

    public PersonPlan WalkTo(Vector3 at) => Go(at, eANIMATIONSTATE.Walk);

    public PersonPlan RunTo(Vector3 at) => Go(at, eANIMATIONSTATE.Run);

    public PersonPlan Wait(float seconds) => Add(new AIPointProperties { mAnimState = eANIMATIONSTATE.Idle, _fIdleTime = seconds });

    /// <summary>Stays where the route has brought them (a wait longer than any mission).</summary>
    public PersonPlan Stay() => Wait(StayForGood);

    /// <summary>Picks up or puts down the suitcase on arriving at the last point.</summary>
    public PersonPlan TogglesSuitcase()
    {
        route[^1].isSuitcaseToggle = true;
        return this;
    }

    /// <summary>Walks the route back and forth for ever instead of ending it.</summary>
    public PersonPlan Loops()
    {
        spawner.isLoopable = true;
        return this;
    }

    /// <summary>Runs to <paramref name="at"/> when a target is hit (another target that alerts, or this one wounded), and takes up the route again there.</summary>
    public PersonPlan FleesTo(Vector3 at)
    {
        spawner._AlertEscapePoint = script.Point(spawner.name + "Escape", at);
        return this;
    }

    /// <summary>
    /// Runs for <paramref name="at"/>, a way out (a door, the stairs down, the end of the pier), when a target is hit,
    /// and is gone once there, after <paramref name="secondsThere"/> at it (a door to open); a route that ends there ends the same way.
    /// </summary>
    public PersonPlan EscapesThrough(Vector3 at, float? secondsThere = null)
    {
        FleesTo(at);
        var wayOut = spawner._AlertEscapePoint!.gameObject.AddComponent<WayOut>();
        if (secondsThere is { } seconds) wayOut.secondsToLeave = seconds;
        return this;
    }

    /// <summary>
    /// Gets into <paramref name="car"/> (a <see cref="Getaway.GetawayCar"/>) at <paramref name="door"/>, at the end of the
    /// route or running there when a target is hit, and is driven off: the car's arrival at its road's end is the escape.
    /// </summary>
    public PersonPlan GetsAwayIn(GameObject car, Vector3 door)
    {
        FleesTo(door);
        spawner._AlertEscapePoint!.gameObject.AddComponent<GetawayCarDoor>().car = car.GetComponent<WaypointMover>();
        return this;
    }

    /// <summary>When hit, alerts the targets and shoots at the player, <paramref name="damage"/> a bullet.</summary>
    public PersonPlan ShootsBack(int damage = 10)
    {
        spawner.isAttackOnAlert = true;
        spawner.DamageTodo = damage;
        return this;
    }

    /// <summary>
    /// Rides <paramref name="platform"/> (a wagon, a boat, a car) standing or sitting at <paramref name="place"/> in its
    /// own frame (+Z its front), facing <paramref name="facing"/> degrees from its front. The start is kept on the
    /// platform, so it is right wherever the platform has got to by the time the person appears.
    /// </summary>
    public PersonPlan RidesOn(GameObject platform, Vector3 place, float facing = 0f)
    {
        spawner._StPt = platform.CreateChild(spawner.name + "Place", place, Euler.ToQuaternion(0f, facing, 0f)).transform;
        spawner.Parent_Obj = platform.transform;
        return this;
    }

    /// <summary>Appears <paramref name="seconds"/> after the level opens.</summary>
    public PersonPlan AppearsAfter(float seconds)
    {
        spawner._fDelayToCreate = seconds;
        return this;
    }

    public PersonPlan Health(int health)
    {
        spawner.CharHealth = health;
        return this;
    }

    const float StayForGood = 100000f;

    PersonPlan Go(Vector3 at, eANIMATIONSTATE gait)
    {
        if (spawner._StPt is null) throw new InvalidOperationException($"{spawner.name}: say where the person appears before the route");
        return Add(new AIPointProperties { _pointToReach = script.Point(spawner.name + "Route", at), mAnimState = gait });
    }

    PersonPlan Add(AIPointProperties point)
    {
        route.Add(point);
        spawner._AiMovementProperties = [.. route];
        return this;
    }
}
