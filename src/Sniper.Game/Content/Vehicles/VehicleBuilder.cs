using Sniper.Engine;
using Sniper.Game.Content.World;

namespace Sniper.Game.Content.Vehicles;

/// <summary>
/// Builds a road vehicle: the body on the root, the wheels as children named "Wheel …", hit boxes that
/// follow the moving car named for the shot rules ("cartarget …" on a target, "carbody …" on a car not to be
/// shot, "traffic …" untagged metal on traffic, which only takes bullet holes), a hidden fire on the engine,
/// and on police cars a flashing light bar.
/// </summary>
public static class VehicleBuilder
{
    public const string TargetPart = "cartarget";
    public const string BodyPart = "carbody";
    public const string TrafficPart = "traffic";
    public const string TargetTag = "target";
    public const string ProtectedTag = "civilians";

    static readonly string[] WheelNames = ["Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR", "Wheel BL", "Wheel BR"];

    public static BuiltVehicle Build(VehicleLook look, bool isTarget) => Build(look, isTarget ? VehicleRole.Target : VehicleRole.Police);

    public static BuiltVehicle Build(VehicleLook look, VehicleRole role)
    {
        var shape = VehicleShape.Of(look.kind);
        var root = new GameObject(look.name);
        root.AddComponent<MeshRenderer>().mesh = VehicleMeshes.Body(look.kind, look.paint);

        var wheels = new Transform[shape.wheels.Length];
        for (var i = 0; i < wheels.Length; i++)
        {
            var wheel = root.CreateChild(WheelNames[i], shape.wheels[i]);
            wheel.AddComponent<MeshRenderer>().mesh = VehicleMeshes.Wheel(shape.wheelRadius);
            wheels[i] = wheel.transform;
        }

        var hitBoxes = shape.hitBoxes.Select(h =>
        {
            var part = root.CreateChild($"{PartName(role)}_{h.part}");
            part.tag = PartTag(role);
            var box = part.AddComponent<BoxCollider>();
            box.center = h.center;
            box.size = h.size;
            box.followsTransform = true;
            if (role == VehicleRole.Traffic) part.AddComponent<ScenerySurface>().kind = SurfaceKind.Metal;
            return box;
        }).ToArray();

        var fire = root.CreateChild("FireEffect", shape.engine);
        ParticlePresets.Configure(fire, ParticlePreset.Fire);
        fire.SetActive(false);

        if (look.kind == VehicleKind.PoliceCar) LightBar(root);
        return new BuiltVehicle(root, wheels, fire, hitBoxes);
    }

    static string PartName(VehicleRole role) => role switch
    {
        VehicleRole.Target => TargetPart,
        VehicleRole.Police => BodyPart,
        _ => TrafficPart,
    };

    static string PartTag(VehicleRole role) => role switch
    {
        VehicleRole.Target => TargetTag,
        VehicleRole.Police => ProtectedTag,
        _ => "Untagged",
    };

    static void LightBar(GameObject root)
    {
        var flasher = root.AddComponent<LightBarFlasher>();
        flasher.red = Lamp(root, "Lamp Red", -0.32f);
        flasher.blue = Lamp(root, "Lamp Blue", 0.32f);
    }

    static MeshRenderer Lamp(GameObject root, string name, float x)
    {
        var renderer = root.CreateChild(name, new System.Numerics.Vector3(x, 1.63f, -0.42f)).AddComponent<MeshRenderer>();
        renderer.mesh = VehicleMeshes.Lamp;
        return renderer;
    }
}
