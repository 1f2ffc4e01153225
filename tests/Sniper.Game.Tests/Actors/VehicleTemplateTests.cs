/*
 * Instantiates vehicles from their templates and checks the parts that other code finds by name,
 * tag or component: hit boxes, wheels, fire, lamps and rotors. Most checks read the new object at
 * once; those on the fire, the route and the light bar step the harness first, because their
 * result only shows over time. The harness is made before each test and disposed after it.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Platform;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

public sealed class VehicleTemplateTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    static GameObject Spawn(VehicleLook look, bool isTarget, Vector3? at = null) =>
        EngineObject.Instantiate(VehicleTemplates.Vehicle(look, isTarget), at ?? Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Each row holds the look's name, whether it is a target, and the number of wheels expected.
    /// </summary>
    public static TheoryData<string, bool, int> Vehicles => new()
    {
        { "green car", true, 4 }, { "white van", true, 4 }, { "truck", true, 6 }, { "police car", false, 4 },
    };

    /// <summary>
    /// The police car is matched first because Traffic is searched with Single, which throws when a
    /// name is missing or there twice.
    /// </summary>
    static VehicleLook Named(string name) => name == VehicleLooks.PoliceCar.name ? VehicleLooks.PoliceCar : VehicleLooks.Traffic.Single(l => l.name == name);

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Hit_boxes_carry_the_names_and_tags_the_shot_rules_read(string name, bool isTarget, int wheels)
    {
        var car = Spawn(Named(name), isTarget);
        var boxes = car.GetComponentsInChildren<Collider>(includeInactive: true);
        // Without this check, a vehicle that had no boxes would pass the loop below unexamined.
        Assert.NotEmpty(boxes);
        foreach (var box in boxes)
        {
            Assert.StartsWith(isTarget ? "cartarget_" : "carbody_", box.gameObject.name);
            Assert.Equal(isTarget ? "target" : "civilians", box.gameObject.tag);
            Assert.True(box.followsTransform, box.gameObject.name);
            // Boxes must be direct children of the car, since the car shot test finds the car that
            // was hit through the collider's parent.
            Assert.Same(car.transform, box.transform.parent);
        }
        Assert.NotNull(car.GetComponent<WaypointMover>());
        // Only direct children count as wheels, and the name must begin with "Wheel" and a space.
        Assert.Equal(wheels, Enumerable.Range(0, car.transform.childCount).Count(i => car.transform.GetChild(i).name.StartsWith("Wheel ")));
    }

    [Fact]
    public void The_fire_waits_hidden_on_the_engine_until_it_is_shown()
    {
        var car = Spawn(VehicleLooks.RedCar, isTarget: true);
        var fire = car.transform.Find("FireEffect")!.gameObject;
        Assert.False(fire.activeSelf);
        var emitter = fire.GetComponent<ParticleEmitter>()!;
        fire.SetActive(true);
        harness.StepSeconds(0.5f);
        Assert.True(emitter.particleCount > 0);
        Assert.True(fire.transform.localPosition.Z > 1f, "the fire is at the front, over the engine");
    }

    [Fact]
    public void The_hit_boxes_follow_a_car_driving_its_route()
    {
        var route = new GameObject("route");
        route.CreateChild("start", Vector3.Zero);
        route.CreateChild("end", new Vector3(0f, 0f, 100f));
        var car = Spawn(VehicleLooks.GreenCar, isTarget: true);
        var mover = car.GetComponent<WaypointMover>()!;
        // The path is 100 long, so at speed 14 the car is still far from its end after the one
        // second stepped below.
        mover.SetPath(route.AddComponent<WaypointPath>().waypoints);
        mover.speed = 14f;
        mover.StartMove();
        harness.StepSeconds(1f);
        var z = car.transform.position.Z;
        // Speed 14 for one second gives about 14; the margin of 1 either way allows for frame
        // steps.
        Assert.InRange(z, 13f, 15f);
        // The ray starts 10 to the side of the car, level with its body, and runs 20 across the
        // route, from x = 10 to x = -10.
        Assert.True(Physics.Raycast(new Vector3(10f, 0.6f, z), -Vector3.UnitX, out var hit, 20f));
        Assert.Contains("cartarget", hit.collider.gameObject.name);
        // The same ray at z = 0: the car is some 14 further on, so a hit here would mean that a
        // box had stayed behind.
        Assert.False(Physics.Raycast(new Vector3(10f, 0.6f, 0f), -Vector3.UnitX, 20f), "nothing is left where the car started");
    }

    [Fact]
    public void A_police_cars_light_bar_flashes_red_and_blue_in_turn()
    {
        var car = Spawn(VehicleLooks.PoliceCar, isTarget: false);
        var red = car.transform.Find("Lamp Red")!.gameObject.GetComponent<MeshRenderer>()!;
        var blue = car.transform.Find("Lamp Blue")!.gameObject.GetComponent<MeshRenderer>()!;
        var redLit = new List<bool>();
        for (var i = 0; i < 60; i++)
        {
            harness.Step();
            var redOn = red.color.r > 0.5f;
            // Exactly one lamp is lit in each frame: both on or both off makes the two values
            // equal and fails.
            Assert.NotEqual(redOn, blue.color.b > 0.5f);
            redLit.Add(redOn);
        }
        // Alternation also needs both phases to occur within the 60 frames; a lamp stuck on red
        // would pass the loop alone.
        Assert.Contains(true, redLit);
        Assert.Contains(false, redLit);
        Assert.Null(Spawn(VehicleLooks.BlueCar, isTarget: true).GetComponent<LightBarFlasher>());
    }

    [Fact]
    public void Vehicles_are_drawn_in_a_few_calls_and_share_their_meshes()
    {
        foreach (var look in VehicleLooks.Traffic.Append(VehicleLooks.PoliceCar))
            Assert.InRange(Spawn(look, isTarget: true).GetComponentsInChildren<MeshRenderer>().Length, 5, 9);
        MeshRenderer Body(GameObject car) => car.GetComponent<MeshRenderer>()!;
        // The mesh depends on the look and not on whether the car is a target; another look has a
        // mesh of its own.
        Assert.Same(Body(Spawn(VehicleLooks.RedCar, true)).mesh, Body(Spawn(VehicleLooks.RedCar, false)).mesh);
        Assert.NotSame(Body(Spawn(VehicleLooks.RedCar, true)).mesh, Body(Spawn(VehicleLooks.GreenCar, true)).mesh);
    }

    [Fact]
    public void The_route_templates_offer_cars_of_many_colours_and_a_police_car()
    {
        var names = VehicleTemplates.TargetCars.Select(p => p.name).ToArray();
        Assert.Contains("green car", names);
        Assert.Equal(names.Length, names.Distinct().Count());
        var police = EngineObject.Instantiate(VehicleTemplates.PoliceCars.Single());
        Assert.NotNull(police.GetComponent<LightBarFlasher>());
    }

    [Fact]
    public void The_helicopter_has_rotors_to_turn()
    {
        var helicopter = TransportModels.Helicopter(VehiclePalette.Black);
        // The null-conditional calls turn a missing rotor into a failed assertion instead of a
        // null reference exception.
        Assert.NotNull(helicopter.transform.Find("Rotor")?.gameObject.GetComponent<MeshRenderer>());
        Assert.NotNull(helicopter.transform.Find("TailRotor")?.gameObject.GetComponent<MeshRenderer>());
        Assert.NotNull(TransportModels.Boat(VehiclePalette.Blue).GetComponent<MeshRenderer>()?.mesh);
        Assert.NotNull(TransportModels.TrainWagon(VehiclePalette.Red).GetComponent<MeshRenderer>()?.mesh);
    }
}
