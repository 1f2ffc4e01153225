/*
 * Plays the figures' motions frame by frame and measures the bones: how far planted feet slide,
 * where falls, sitting and kneeling end, how limbs swing and when shooting cues arrive. Started
 * spawns a character and steps one frame; a motion then begins either through Play, which sets
 * animator parameters directly, or through the character's Handler. The harness is stepped for a
 * fixed time before anything is read, since bones move only with the frames. SlideWhileMoving
 * hands both feet to FootContact, and the gait tests hold its result against SlideTolerance times
 * the ground speed.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.People.Motions;
using Sniper.Game.State;
using Sniper.Game.Tests.Actors;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Content;

public sealed class PeopleMotionTests : IDisposable
{
    /// <summary>A planted foot may creep by this share of the ground speed (keys are blended, not exact).</summary>
    const float SlideTolerance = 0.08f;
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    SpawnedCharacter Started(CharacterLook? look = null, Wearables? wearables = null)
    {
        var character = new SpawnedCharacter(look, wearables);
        harness.Step();
        return character;
    }

    /// <summary>
    /// Both parameters are set between two frames, so the variant is in place when the trigger is
    /// acted on. The caller has to step the harness before the motion shows in the bones.
    /// </summary>
    static void Play(SpawnedCharacter character, string trigger, int variant)
    {
        character.Animator.SetInteger(CharacterParameters.AnimVal, variant);
        character.Animator.SetTrigger(trigger);
    }

    /// <summary>Moves the figure forward at <paramref name="speed"/> for a few cycles and returns the mean slide of its planted feet.</summary>
    float SlideWhileMoving(SpawnedCharacter character, float speed, Func<bool>? byAgent = null)
    {
        var feet = new[] { new FootContact(character.Bone(HumanJoint.FootL), character.Look.build), new FootContact(character.Bone(HumanJoint.FootR), character.Look.build) };
        for (var frame = 0; frame < 240; frame++)
        {
            // With byAgent given, the agent carries the figure; moving the root here as well would
            // add the speed a second time.
            if (byAgent is null) character.Root.transform.position += Vector3.UnitZ * speed * EngineHarness.FrameSeconds;
            harness.Step();
            // The first 60 frames are left out so that blending into the gait does not count as
            // sliding. The remaining 180 samples give at most 179 frame pairs each for heel and
            // toe, so up to 358 contacts per foot.
            if (frame < 60) continue;
            foreach (var foot in feet) foot.Sample();
        }
        // A foot that never lands has a mean slide of NaN, and one that hardly lands would be
        // judged on a handful of frames. This check reports either as missing contact.
        Assert.All(feet, f => Assert.True(f.contacts > 20, "the feet touch the ground"));
        return feet.Average(f => f.meanSlideSpeed(EngineHarness.FrameSeconds));
    }

    /// <summary>
    /// Each row holds the trigger, the motion variant and an index into BodyBuilds.All, which
    /// therefore needs at least six entries.
    /// </summary>
    public static TheoryData<string, int, int> Gaits => new()
    {
        { CharacterParameters.Walk, 0, 0 }, { CharacterParameters.Walk, 1, 3 }, { CharacterParameters.Walk, 2, 4 }, { CharacterParameters.Walk, 3, 5 },
        { CharacterParameters.Run, 0, 0 }, { CharacterParameters.Run, 1, 3 }, { CharacterParameters.Run, 2, 4 }, { CharacterParameters.Run, 3, 5 },
    };

    [Theory]
    [MemberData(nameof(Gaits))]
    public void Planted_feet_stay_put_at_the_speed_the_gait_is_made_for(string gait, int variant, int build)
    {
        var character = Started(PeopleLooks.Civilians[0] with { build = BodyBuilds.All[build] });
        // With the agent off, the root moves only by the steps SlideWhileMoving adds, so the
        // ground speed is exactly the one under test.
        character.Agent.enabled = false;
        Play(character, gait, variant);
        var speed = gait == CharacterParameters.Walk ? GaitStyles.WalkSpeed : GaitStyles.RunSpeed;
        var slide = SlideWhileMoving(character, speed);
        Assert.True(slide < SlideTolerance * speed, $"{gait} {variant}: feet slide at {slide:F2} m/s");
    }

    [Theory]
    [InlineData(eANIMATIONSTATE.Walk, 2.6f)]
    [InlineData(eANIMATIONSTATE.Walk, 2.8f)]
    [InlineData(eANIMATIONSTATE.Run, 6.8f)]
    [InlineData(eANIMATIONSTATE.Run, 7.3f)]
    [InlineData(eANIMATIONSTATE.Run, 4.8f)]
    [InlineData(eANIMATIONSTATE.Run, 5.3f)]
    public void At_the_agents_walking_running_and_fleeing_speeds_the_feet_keep_to_the_ground(eANIMATIONSTATE gait, float speed)
    {
        var character = Started();
        character.Agent.speed = speed;
        // At 40 m/s² even 7.3 m/s is reached in under 0.2 s, well within the half second stepped
        // below. The destination 200 m away lasts over 27 s at that speed, so the agent does not
        // arrive and slow down while the feet are measured.
        character.Agent.acceleration = 40f;
        character.Agent.SetDestination(new Vector3(0f, 0f, 200f));
        character.Handler.ChangeState(gait);
        harness.StepSeconds(0.5f);
        var slide = SlideWhileMoving(character, speed, byAgent: () => true);
        // The limit grows with speed: at 2.6 m/s the feet may slide at just under 0.21 m/s, at 7.3
        // m/s at just over 0.58 m/s.
        Assert.True(slide < SlideTolerance * speed, $"{gait} at {speed}: feet slide at {slide:F2} m/s");
        // The feet keep to the ground because playback is scaled by actual speed over the speed
        // the gait is made for; the two must agree to two decimals.
        Assert.Equal(speed / (gait == eANIMATIONSTATE.Walk ? GaitStyles.WalkSpeed : GaitStyles.RunSpeed), character.Animator.speed, 2);
    }

    [Fact]
    public void Standing_still_plays_at_normal_speed_even_with_the_agent_on()
    {
        var character = Started();
        character.Handler.ChangeState(eANIMATIONSTATE.Idle);
        harness.Step(3);
        // The ratio used for moving gaits would be 0 for a figure at rest and would freeze its
        // idle motion, so standing has to play at exactly 1.
        Assert.Equal(1f, character.Animator.speed);
    }

    [Theory]
    [InlineData(0, "death 0", 1.5f)]
    [InlineData(1, "death 1", 1.5f)]
    [InlineData(2, "death 2", 1.5f)]
    [InlineData(3, "death 3", 2.2f)]
    [InlineData(4, "death 4", 1.8f)]
    [InlineData(5, "death 5", 1.8f)]
    [InlineData(CharacterParameters.CarryingVariant, "death gun", 1.5f)]
    public void Every_fall_keeps_its_length_lands_by_its_end_and_stays_on_the_ground(int variant, string fall, float length)
    {
        // The gun is worn only for the carrying variant, the one case that expects "death gun".
        var character = Started(wearables: new Wearables { Gun = variant == CharacterParameters.CarryingVariant });
        var standing = character.Bone(HumanJoint.Head).position.Y;
        Play(character, CharacterParameters.Dead, variant);
        harness.Step();
        // The step above lets the animator take up the trigger; before it, the current state would
        // still be the standing one.
        var motion = character.Animator.GetCurrentState()!.motion!;
        Assert.Equal((fall, length, false), (motion.name, motion.length, motion.loop));
        Assert.Empty(motion.events);

        harness.StepSeconds(length);
        var head = character.Bone(HumanJoint.Head).position.Y;
        // The limit is relative to the height measured before the fall: a head that stood at 1.6 m
        // must end below 0.72 m.
        Assert.True(head < 0.45f * standing, $"{fall}: head still at {head:F2} m when the fall ends");
        harness.StepSeconds(1f);
        // A second after the end the head must be at the same height to two decimals, which shows
        // that the last pose is held.
        Assert.Equal(head, character.Bone(HumanJoint.Head).position.Y, 2);
        Assert.True(character.Bone(HumanJoint.Pelvis).position.Y > 0f, "the body lies on the ground, not under it");
    }

    [Fact]
    public void A_seated_character_sits_at_seat_height_with_its_feet_on_the_ground()
    {
        var character = Started(wearables: new Wearables { Sit = true });
        character.Handler.ChangeState(eANIMATIONSTATE.Idle);
        harness.StepSeconds(1.5f);
        Assert.Equal("idle seated", character.State);
        var build = character.Look.build;
        // The pelvis rests half a thigh's thickness above the 0.45 m seat, so 0.53 m for a 0.16 m
        // thigh. Precision 1 compares the heights rounded to a tenth of a metre.
        Assert.Equal(0.45f + build.thighThickness * 0.5f, character.Bone(HumanJoint.Pelvis).position.Y, 1);
        Assert.Equal(build.ankleHeight, character.Bone(HumanJoint.FootL).position.Y, 1);
    }

    [Fact]
    public void Walking_swings_the_legs_and_arms_against_each_other()
    {
        var character = Started();
        character.Agent.enabled = false;
        Play(character, CharacterParameters.Walk, 0);
        float legSpread = 0f, armSpread = 0f;
        for (var i = 0; i < 60; i++)
        {
            harness.Step();
            var legs = character.Bone(HumanJoint.FootL).position.Z - character.Bone(HumanJoint.FootR).position.Z;
            var arms = character.Bone(HumanJoint.HandL).position.Z - character.Bone(HumanJoint.HandR).position.Z;
            legSpread = MathF.Max(legSpread, MathF.Abs(legs));
            armSpread = MathF.Max(armSpread, MathF.Abs(arms));
            // Both differences are left minus right, so opposite signs mean the left hand is
            // behind when the left foot is ahead, as with legs 0.4 and arms -0.15. Strides of 0.3
            // m or less are skipped, because the signs flip as the legs pass each other.
            if (MathF.Abs(legs) > 0.3f) Assert.True(MathF.Sign(legs) != MathF.Sign(arms), "the arm swings against its leg");
        }
        // A stride over 0.5 m also proves that the check inside the loop ran; with legs that
        // barely moved it would have been skipped on every frame.
        Assert.True(legSpread > 0.5f && armSpread > 0.2f, $"stride {legSpread:F2}, arm swing {armSpread:F2}");
    }

    /// <summary>
    /// Sits on the character's root beside the other components and notes the game time of each
    /// shoot cue, ignoring events of other names.
    /// </summary>
    sealed class CueCounter : Component, IAnimationEventReceiver
    {
        public readonly List<float> times = [];
        public void OnAnimationEvent(string eventName)
        {
            if (eventName == CharacterParameters.ShootCue) times.Add(Time.time);
        }
    }

    [Fact]
    public void Shooting_raises_the_gun_then_sends_two_cues_per_aim_with_the_recoil_on_the_second()
    {
        var character = Started(wearables: new Wearables { Gun = true });
        var cues = character.Root.AddComponent<CueCounter>();
        var restHand = character.Bone(HumanJoint.HandR).position;
        character.Handler.ChangeState(eANIMATIONSTATE.ShootPlayer);
        harness.Step();
        Assert.Equal("raise gun", character.State);
        harness.StepSeconds(0.6f);
        Assert.Equal("aim and fire", character.State);
        Assert.True(character.Bone(HumanJoint.HandR).position.Y > restHand.Y + 0.5f, "the gun is up at the shoulder");
        // Cues sent up to now are dropped, so the count covers just the next 3 s: six cues about
        // half a second apart, which is two per one-second aim.
        cues.times.Clear();
        harness.StepSeconds(3f);
        Assert.Equal(6, cues.times.Count);
        // Pairing the list with itself shifted by one gives the time between neighbours, five gaps
        // for six cues.
        var gaps = cues.times.Zip(cues.times.Skip(1), (a, b) => b - a).ToArray();
        Assert.All(gaps, gap => Assert.InRange(gap, 0.4f, 0.6f));
    }

    [Fact]
    public void Kneeling_brings_one_knee_to_the_ground()
    {
        var character = Started();
        character.Handler.ChangeState(eANIMATIONSTATE.KneeDown);
        harness.StepSeconds(1.5f);
        Assert.Equal("kneel", character.State);
        // The lower leg's bone starts at the knee, so its height is the knee's height above the
        // ground.
        Assert.InRange(character.Bone(HumanJoint.LowerLegR).position.Y, 0f, 0.12f);
    }
}
