/*
 * Checks the figures that SpawnedCharacter puts into the engine: their bones, meshes, hit shapes
 * and accessories, and the look tables they are dressed from. A test spawns one or more
 * characters, steps the harness where it needs a placed or moving figure, and reads the result
 * back through bones, raycasts or component searches. xUnit builds a new instance for each case
 * and disposes it afterwards, so the engine harness is not shared between cases. The last two
 * tests read the look tables only and step no frames.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Tests.Actors;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Content;

public sealed class PeopleFigureTests : IDisposable
{
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Theory cases are indices into BodyBuilds.All, from 0 to Count - 1, so a build added to that
    /// list is tested without a change here.
    /// </summary>
    public static TheoryData<int> Builds => [.. Enumerable.Range(0, BodyBuilds.All.Count)];

    /// <summary>
    /// The copy keeps the first civilian's outfit and replaces only the build, so the cases differ
    /// in body shape alone.
    /// </summary>
    static CharacterLook LookOf(int build) => PeopleLooks.Civilians[0] with { build = BodyBuilds.All[build] };

    [Theory]
    [MemberData(nameof(Builds))]
    public void Every_joint_is_a_bone_with_its_own_mesh_and_a_hit_shape_that_follows_it(int build)
    {
        var character = new SpawnedCharacter(LookOf(build));
        // The loop below visits only the names in HumanJoint.All, so this count is what catches a
        // rig with extra joints.
        Assert.Equal(HumanJoint.All.Count, character.Rig.jointCount);
        foreach (var joint in HumanJoint.All)
        {
            var bone = character.Bone(joint);
            // The raycast tests tell parts apart by the name of the object that was hit, so a bone
            // has to be called exactly what its joint is called.
            Assert.Equal(joint, bone.name);
            Assert.NotNull(bone.gameObject.GetComponent<MeshRenderer>()?.mesh);
            var collider = bone.gameObject.GetComponent<Collider>();
            // The pattern does not match null either, so a bone without a collider fails here,
            // reported under its joint's name.
            Assert.True(collider is { followsTransform: true }, joint);
        }
        // Accessories carry no hit shapes: a shot through a hat brim is not a head shot.
        Assert.All(character.Root.GetComponentsInChildren<Collider>(includeInactive: true), c => Assert.Contains(c.gameObject.name, HumanJoint.All));
    }

    [Fact]
    public void Only_the_head_and_neck_shapes_carry_the_head_shot_names()
    {
        var character = new SpawnedCharacter();
        // Inactive objects are searched too, so a hidden accessory with a collider would be found,
        // and lower-casing makes the substring checks below ignore case.
        var names = character.Root.GetComponentsInChildren<Collider>(includeInactive: true).Select(c => c.gameObject.name.ToLowerInvariant()).ToArray();
        // The whole filtered sequence is compared, so a second collider whose name merely contains
        // the word, say "forehead", would fail as surely as a missing head.
        Assert.Equal(["head"], names.Where(n => n.Contains("head")));
        Assert.Equal(["neck"], names.Where(n => n.Contains("neck")));
        Assert.DoesNotContain(names, n => n.Contains("carbody") || n.Contains("cartarget"));
    }

    [Theory]
    [InlineData(HumanJoint.Head)]
    [InlineData(HumanJoint.Neck)]
    [InlineData(HumanJoint.Chest)]
    [InlineData(HumanJoint.Spine)]
    [InlineData(HumanJoint.Pelvis)]
    [InlineData(HumanJoint.UpperArmL)]
    [InlineData(HumanJoint.UpperLegL)]
    [InlineData(HumanJoint.LowerLegR)]
    [InlineData(HumanJoint.FootR)]
    public void A_ray_from_the_front_at_a_part_meets_that_part_first(string joint)
    {
        var character = new SpawnedCharacter();
        harness.Step();
        var aim = character.Bone(joint).gameObject.GetComponent<Collider>()!.bounds.center;
        // The ray keeps the X and Y of the collider's centre, starts at Z = -5 and runs 10 m to Z
        // = 5, so any other part lying before the aimed one on that line would be hit instead and
        // fail the name check.
        Assert.True(Physics.Raycast(aim with { Z = -5f }, Vector3.UnitZ, out var hit, 10f));
        Assert.Equal(joint, hit.collider.gameObject.name);
    }

    [Fact]
    public void Hit_shapes_follow_the_limbs_the_motion_moves()
    {
        var character = new SpawnedCharacter(wearables: new Wearables(), at: Vector3.Zero);
        character.Handler._MymAnimval = new MAnimaVal { myAnimVal = 7 };
        harness.Step();
        // Read before OnIdle starts the motion. The position is a value, so it keeps the rest
        // height while the bone moves on.
        var restHand = character.Bone(HumanJoint.HandR).position;
        character.Handler.OnIdle();
        harness.StepSeconds(1f);
        var hand = character.Bone(HumanJoint.HandR);
        Assert.True(hand.position.Y > restHand.Y + 1f, "the yelling figure raises its hands above its head");

        // The aim point lies 45% of the hand's length down the bone's own Y axis, 0.09 m for a 0.2
        // m hand, and goes through the bone's transform, so it moves and turns with the raised
        // hand. The ray starts 3 m before it and ends 3 m past it; a hit shape left behind at the
        // rest position would be missed.
        var middle = hand.TransformPoint(new Vector3(0f, -character.Look.build.handLength * 0.45f, 0f));
        Assert.True(Physics.Raycast(middle - Vector3.UnitZ * 3f, Vector3.UnitZ, out var hit, 6f));
        Assert.Equal(HumanJoint.HandR, hit.collider.gameObject.name);
    }

    [Fact]
    public void Accessories_hang_hidden_on_the_bones_that_carry_them()
    {
        var character = new SpawnedCharacter();
        (Accessory accessory, string bone)[] carriers =
        [
            (Accessory.Gun, HumanJoint.HandR), (Accessory.Phone, HumanJoint.HandR), (Accessory.Suitcase, HumanJoint.HandL),
            (Accessory.Hat, HumanJoint.Head), (Accessory.Headphone, HumanJoint.Head), (Accessory.Bag, HumanJoint.Chest), (Accessory.SuicideBomb, HumanJoint.Chest),
        ];
        foreach (var (accessory, bone) in carriers)
        {
            var model = character.Accessory(accessory);
            // Only the direct parent is looked at, so an extra object between bone and accessory
            // would fail even if the accessory moved correctly.
            Assert.Equal(bone, model.transform.parent!.name);
            Assert.False(model.activeSelf, accessory.ToString());
            Assert.NotNull(model.GetComponent<MeshRenderer>()?.mesh);
        }
        var muzzle = character.Accessory(Accessory.Gun).transform.Find("Muzzle");
        Assert.NotNull(muzzle);
        Assert.True(Vector3.Distance(muzzle.position, character.Bone(HumanJoint.HandR).position) > 0.5f, "the muzzle is at the end of the barrel");
    }

    [Fact]
    public void A_figure_costs_one_draw_per_part_and_one_per_accessory_shown()
    {
        var character = new SpawnedCharacter(wearables: new Wearables { Hat = true, Gun = true });
        harness.Step();
        // Without includeInactive the search skips hidden accessories, so the count is one
        // renderer per joint plus one each for the hat and the gun. An accessory split into two
        // renderers would break the sum.
        var drawn = character.Root.GetComponentsInChildren<MeshRenderer>().Length;
        Assert.Equal(HumanJoint.All.Count + 2, drawn);
    }

    [Fact]
    public void Figures_dressed_alike_share_their_meshes_and_differ_only_where_their_colours_do()
    {
        var a = new SpawnedCharacter();
        var b = new SpawnedCharacter(a.Look);
        // Only the shirt colour changes, so the chest needs another mesh while the hands must stay
        // shared. The default look must not already wear a Palette.Green shirt, or both chests
        // would be the same mesh.
        var redder = new SpawnedCharacter(a.Look with { outfit = a.Look.outfit with { shirt = Palette.Green } });
        Mesh MeshOf(SpawnedCharacter c, string joint) => c.Bone(joint).gameObject.GetComponent<MeshRenderer>()!.mesh!;
        foreach (var joint in HumanJoint.All) Assert.Same(MeshOf(a, joint), MeshOf(b, joint));
        Assert.NotSame(MeshOf(a, HumanJoint.Chest), MeshOf(redder, HumanJoint.Chest));
        Assert.Same(MeshOf(a, HumanJoint.HandL), MeshOf(redder, HumanJoint.HandL));
        // Both hands use the very same mesh object, so editing one figure's mesh in place would
        // change the other hand and every figure that shares it.
        Assert.Same(MeshOf(a, HumanJoint.HandL), MeshOf(a, HumanJoint.HandR));
    }

    [Fact]
    public void The_crowd_mixes_men_and_women_of_every_build_and_many_skin_tones()
    {
        var crowd = PeopleLooks.Civilians;
        Assert.True(crowd.Count >= 10);
        // Comparing sets requires each build to occur at least once in the crowd and allows none
        // from outside BodyBuilds.All; how often a build occurs does not matter.
        Assert.Equal(BodyBuilds.All.ToHashSet(), crowd.Select(l => l.build).ToHashSet());
        Assert.True(crowd.Select(l => l.outfit.skin).Distinct().Count() >= 5);
        Assert.True(crowd.Select(l => l.outfit.shirt).Distinct().Count() >= 8);
        Assert.Equal(crowd.Count, crowd.Select(l => l.name).Distinct().Count());
    }

    [Fact]
    public void The_green_cap_target_wears_a_green_cap_and_nobody_in_the_crowd_does()
    {
        var target = PeopleLooks.GreenCapTarget;
        Assert.Equal(HatStyle.Cap, target.hatStyle);
        Assert.Equal(Palette.Green, target.hatColor);
        // Style and colour must both match to break the rule: a cap of another colour or a green
        // hat of another style may appear in the crowd.
        Assert.DoesNotContain(PeopleLooks.Civilians, l => l.hatStyle == HatStyle.Cap && l.hatColor == Palette.Green);
    }
}
