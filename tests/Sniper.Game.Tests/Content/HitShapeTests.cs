using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.People;
using Sniper.Game.Tests.Actors;
using Sniper.TestKit;
using P = Sniper.Game.Content.People.CharacterParameters;

namespace Sniper.Game.Tests.Content;

/// <summary>
/// The hit shapes are where the body is drawn: in every pose, a shot along a line through the middle of
/// the drawn head or chest, from a roof around the figure, meets first the part whose drawn surface the
/// line meets first (the head or chest itself, or an arm or a rifle-holding hand in front of it), where
/// that surface is drawn.
/// </summary>
public sealed class HitShapeTests : IDisposable
{
    /// <summary>The eye stands this far from the part and this many degrees above it, as a rifle on a roof does.</summary>
    const float EyeDistance = 60f;
    const float EyeElevation = 20f;

    /// <summary>
    /// How far, in metres, a hit may lie from the drawn surface it stands for: half a pixel of the narrowest
    /// scope at a hundred metres.
    /// </summary>
    const float Grazing = 0.025f;

    static readonly string[] Aimed = [HumanJoint.Head, HumanJoint.Chest];

    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    public enum Pose { Standing, StandingWithGun, Walking, Running, Sitting, Kneeling, AimingAtThePlayer, Lying, Riding }

    public static TheoryData<Pose, int> PosesAndTemplates()
    {
        var data = new TheoryData<Pose, int>();
        foreach (var pose in Enum.GetValues<Pose>())
            for (var look = 0; look < Looks.Count; look++) data.Add(pose, look);
        return data;
    }

    /// <summary>Every target and one passer-by of each build, so that every build and outfit shape is met.</summary>
    static readonly IReadOnlyList<CharacterLook> Looks =
    [
        .. PeopleLooks.Targets,
        .. BodyBuilds.All.Select(build => PeopleLooks.Civilians.First(look => look.build == build)),
    ];

    [Theory]
    [MemberData(nameof(PosesAndTemplates))]
    public void A_shot_through_the_drawn_head_or_chest_meets_the_part_drawn_there(Pose pose, int look)
    {
        var character = new SpawnedCharacter(Looks[look], at: Vector3.Zero);
        character.Agent.enabled = false;
        var platform = pose == Pose.Riding ? Carry(character) : null;
        harness.Step();
        Strike(character, pose);
        for (var frame = 0; frame < 90; frame++)
        {
            if (platform is not null) platform.transform.position += new Vector3(4f, 0f, 2f) * EngineHarness.FrameSeconds;
            harness.Step();
        }

        var drawn = DrawnParts(character);
        foreach (var joint in Aimed)
        {
            var middle = Middle(character, joint);
            for (var azimuth = 0f; azimuth < 360f; azimuth += 45f)
            {
                var toEye = Vector3.Transform(-Vector3.UnitZ, Euler.ToQuaternion(EyeElevation, azimuth, 0f));
                var eye = middle + toEye * EyeDistance;
                var along = Vector3.Normalize(middle - eye);
                var crossings = drawn.Select(p => (p.bone.name, distance: p.FirstCrossing(eye, along))).Where(d => d.distance is not null).ToArray();
                var first = crossings.Length == 0 ? null : crossings.Min(d => d.distance);
                var firstName = crossings.Length == 0 ? "" : crossings.MinBy(d => d.distance).name;
                Assert.True(first is not null, $"{pose}, {Looks[look].name}: the line meets the drawn {joint}");
                Assert.True(Physics.Raycast(eye, along, out var hit, EyeDistance * 2f), $"{pose}, {Looks[look].name}, {joint} from {azimuth}°: the shot meets nothing");
                // The parts are drawn with flat sides and their hit shapes are round, so where a line grazes one
                // the shot may meet another part than the one drawn first, but only one drawn right there too.
                var metName = hit.collider.gameObject.name;
                var met = drawn.Single(p => p.bone.name == metName).FirstCrossing(eye, along);
                Assert.True(metName == firstName || (met is { } drawnAt && MathF.Abs(drawnAt - hit.distance) < Grazing && drawnAt - first < Grazing),
                    $"{pose}, {Looks[look].name}, {joint} from {azimuth}°: the shot meets {hit.collider.gameObject.name} at {hit.distance:0.000} m, drawn there at {met:0.000} m, the first drawn part, {firstName}, at {first:0.000} m");
            }
        }
    }

    /// <summary>The middle of the drawn skull, or of the chest's drawn box below the shoulders.</summary>
    static Vector3 Middle(SpawnedCharacter character, string joint)
    {
        var b = character.Look.build;
        var inBone = joint == HumanJoint.Head ? new Vector3(0f, b.headHeight * 0.475f, 0.01f) : new Vector3(0f, b.chestLength * 0.39f, 0f);
        // A millimetre off the middle, so that no line runs exactly along the edges of the mesh's plane of symmetry.
        return character.Bone(joint).TransformPoint(inBone + new Vector3(0.0013f, 0.0007f, 0.0011f));
    }

    /// <summary>A moving wagon's bench the rider sits on; the rider is carried along with it.</summary>
    static GameObject Carry(SpawnedCharacter character)
    {
        var wagon = new GameObject("Wagon");
        character.Root.transform.SetParent(wagon.transform, worldPositionStays: true);
        return wagon;
    }

    static void Strike(SpawnedCharacter character, Pose pose)
    {
        var animator = character.Animator;
        void Play(string trigger, int variant)
        {
            animator.SetInteger(P.AnimVal, variant);
            animator.SetTrigger(trigger);
        }
        switch (pose)
        {
            case Pose.Standing: Play(P.Idle, 0); break;
            case Pose.StandingWithGun:
                animator.SetBool(P.Gun, true);
                Play(P.Idle, P.CarryingVariant);
                break;
            case Pose.Walking: Play(P.Walk, 0); break;
            case Pose.Running: Play(P.Run, 1); break;
            case Pose.Sitting or Pose.Riding:
                animator.SetBool(P.Sit, true);
                Play(P.Idle, P.CarryingVariant);
                break;
            case Pose.Kneeling: Play(P.KneeDown, 0); break;
            case Pose.AimingAtThePlayer:
                animator.SetBool(P.Gun, true);
                Play(P.ShootPlayer, P.CarryingVariant);
                break;
            case Pose.Lying: Play(P.Dead, 0); break;
        }
    }

    static DrawnPart[] DrawnParts(SpawnedCharacter character) =>
        [.. HumanJoint.All.Select(joint => new DrawnPart(character.Bone(joint), character.Bone(joint).gameObject.GetComponent<MeshRenderer>()!.mesh!))];

    /// <summary>One body part as it is drawn: its mesh placed by its bone.</summary>
    sealed record DrawnPart(Transform bone, Mesh mesh)
    {
        /// <summary>The distance along the line to the nearest drawn triangle it crosses, or null.</summary>
        public float? FirstCrossing(Vector3 origin, Vector3 direction)
        {
            var placed = bone.localToWorldMatrix;
            var vertices = mesh.vertices;
            var triangles = mesh.triangles;
            float? nearest = null;
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var a = Vector3.Transform(vertices[triangles[i]], placed);
                var b = Vector3.Transform(vertices[triangles[i + 1]], placed);
                var c = Vector3.Transform(vertices[triangles[i + 2]], placed);
                if (Crossing(origin, direction, a, b, c) is { } t && (nearest is null || t < nearest)) nearest = t;
            }
            return nearest;
        }

        /// <summary>Where the line crosses the triangle, from either side (Möller–Trumbore).</summary>
        static float? Crossing(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
        {
            var ab = b - a;
            var ac = c - a;
            var p = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f) return null;
            var s = origin - a;
            var u = Vector3.Dot(s, p) / determinant;
            if (u is < 0f or > 1f) return null;
            var q = Vector3.Cross(s, ab);
            var v = Vector3.Dot(direction, q) / determinant;
            if (v < 0f || u + v > 1f) return null;
            var t = Vector3.Dot(ac, q) / determinant;
            return t > 0f ? t : null;
        }
    }
}
