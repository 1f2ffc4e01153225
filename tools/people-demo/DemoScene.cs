/*
 * Lays out rows of people, poses and vehicles so that one picture shows the game's looks and
 * motions. Build comes first and fills the current world; the caller then runs frames and calls
 * AfterFrame after them. Characters come from one helper, which hands over their wearables at once
 * but queues their motion in a shared list, and the first AfterFrame plays that list. The
 * decorative poses and the vehicles bypass the list and are set up on the spot. The studio view
 * replaces the rows with one long line of separate motions.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.State;

namespace Sniper.PeopleDemo;

/// <summary>
/// Rows of people facing the camera: the crowd's looks, the accessories, the motions and the falls, the
/// decorative poses, then the vehicles; far away, a crowd around the man with the green cap.
/// </summary>
public sealed class DemoScene
{
    const float Spacing = 1.15f;
    static readonly Quaternion FacingCamera = Euler.ToQuaternion(0f, 180f, 0f);
    readonly List<Action> afterStart = [];
    bool started;

    /// <param name="camera">When given: x, y, z, pitch, yaw and field of view of the camera, in place of the view's.</param>
    public void Build(DemoView view, float[]? camera = null)
    {
        Environment();
        if (view == DemoView.Studio)
        {
            Studio();
            // Without a hand-placed camera the studio falls to the default arm of Cameras, the
            // viewpoint of All without its inset.
            Cameras(view, camera);
            return;
        }
        // Rows of people recede along +Z in steps of 3.5 m, so that a raised camera sees each over
        // the one in front.
        Crowd(new Vector3(0f, 0f, 4f));
        Accessories(new Vector3(0f, 0f, 7.5f));
        Motions(new Vector3(0f, 0f, 11f));
        Falls(new Vector3(0f, 0f, 14.5f));
        DecorativePoses(new Vector3(0f, 0f, 18f));
        Vehicles(new Vector3(0f, 0f, 24f));
        FarCrowd(new Vector3(-30f, 0f, 80f));
        Cameras(view, camera);
    }

    /// <summary>Commands that need the characters started (their accessories applied) run after the first frame.</summary>
    public void AfterFrame()
    {
        // The flag lets the queue run once however often this is called. The list is not emptied,
        // and a character created after that call would never get its motion.
        if (started) return;
        started = true;
        foreach (var action in afterStart) action();
    }

    static void Environment()
    {
        var sky = new Color(0.72f, 0.79f, 0.86f);
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 30f;
        // The fog is complete at 260 m in the horizon's own colour, so distant ground melts into
        // the sky.
        RenderSettings.fogEndDistance = 260f;
        RenderSettings.fogColor = sky;
        RenderSettings.skyHorizon = sky;
        RenderSettings.skyTop = new Color(0.25f, 0.45f, 0.78f);
        RenderSettings.ambientLight = new Color(0.42f, 0.44f, 0.48f);
        var sun = new GameObject("sun").AddComponent<Light>();
        sun.transform.eulerAngles = new Vector3(50f, 30f, 0f);
        sun.intensity = 0.95f;

        var ground = new GameObject("ground").AddComponent<MeshRenderer>();
        // The second plane is the road, raised 5 mm so that it does not flicker against the ground
        // at equal depth.
        ground.mesh = new MeshBuilder()
            .Plane(Vector3.Zero, new Vector2(600f, 600f), new Color(0.46f, 0.5f, 0.4f))
            .Plane(new Vector3(0f, 0.005f, 0f), new Vector2(600f, 7f), new Color(0.3f, 0.3f, 0.32f), Euler.ToQuaternion(0f, 90f, 0f))
            .Build("ground");
        ground.isStatic = true;
    }

    /// <summary>
    /// Centres the row on its middle: with 13 people index 0 stands 6.9 m to the left, index 6 at
    /// the centre and index 12 at 6.9 m to the right.
    /// </summary>
    static Vector3 Slot(Vector3 rowCenter, int index, int count) => rowCenter + new Vector3((index - (count - 1) * 0.5f) * Spacing, 0f, 0f);

    void Crowd(Vector3 row)
    {
        CharacterLook[] looks = [.. PeopleLooks.Civilians, .. PeopleLooks.Targets.Skip(1)];
        for (var i = 0; i < looks.Length; i++)
        {
            // The variant gets a variable of its own because the callback runs after the loop has
            // ended, when i itself already equals looks.Length.
            var variant = i % CharacterParameters.IdleVariants;
            Character(looks[i], Slot(row, i, looks.Length), new Wearables(), (_, animator) => Trigger(animator, CharacterParameters.Idle, variant));
        }
    }

    void Accessories(Vector3 row)
    {
        var civilians = PeopleLooks.Civilians;
        (CharacterLook look, Wearables wearables)[] line =
        [
            (PeopleLooks.GreenCapTarget, new() { Hat = true }),
            (PeopleLooks.GreenCapTarget with { hatColor = Palette.Red }, new() { Hat = true, Gun = true }),
            (civilians[1], new() { Hat = true, Suitcase = true }),
            (PeopleLooks.Targets[1], new() { Hat = true, Suitcase = true }),
            (civilians[9], new() { Headphone = true }),
            (civilians[6], new() { Hat = true, Bag = true }),
            (PeopleLooks.Targets[2], new() { SuicideBomb = true, Hat = true }),
            (civilians[7], new() { Phone = true }),
            (civilians[0] with { hatStyle = HatStyle.Cap, hatColor = Palette.Yellow }, new() { Hat = true }),
            (civilians[3] with { hatStyle = HatStyle.Beanie, hatColor = Palette.Orange }, new() { Hat = true, Headphone = true }),
            (civilians[8], new() { Hat = true }),
            (PeopleLooks.Officer, new() { Hat = true, Gun = true }),
            (PeopleLooks.PoliceWoman, new() { Hat = true }),
        ];
        // Everyone idles through the handler, which holds the wearables, and not through a bare
        // animator trigger that knows nothing of them.
        for (var i = 0; i < line.Length; i++)
            Character(line[i].look, Slot(row, i, line.Length), line[i].wearables, (handler, _) => handler.ChangeState(eANIMATIONSTATE.Idle));
    }

    /// <summary>
    /// Plain walkers and runners are triggered on the animator with a chosen variant; the others go
    /// through the handler's states. The indexes need at least 11 civilian looks and 3 targets.
    /// </summary>
    void Motions(Vector3 row)
    {
        var c = PeopleLooks.Civilians;
        var t = PeopleLooks.Targets;
        (CharacterLook look, Wearables wearables, Action<AIAnimationHandler, Animator> play)[] line =
        [
            (c[0], new(), (_, a) => Trigger(a, CharacterParameters.Walk, 0)),
            (c[7], new(), (_, a) => Trigger(a, CharacterParameters.Walk, 3)),
            (t[0], new() { Hat = true, Gun = true }, (h, _) => h.ChangeState(eANIMATIONSTATE.Walk)),
            (c[1], new() { Suitcase = true, Hat = true }, (h, _) => h.ChangeState(eANIMATIONSTATE.Walk)),
            (c[3], new(), (_, a) => Trigger(a, CharacterParameters.Run, 0)),
            (c[8], new(), (_, a) => Trigger(a, CharacterParameters.Run, 1)),
            (c[4], new(), (h, _) => { h.ChangeState(eANIMATIONSTATE.Walk); h.SetInjury(); }),
            (c[5], new() { Sit = true, Hat = true }, (h, _) => h.ChangeState(eANIMATIONSTATE.Idle)),
            (c[9], new() { Phone = true }, (h, _) => h.ChangeState(eANIMATIONSTATE.Idle)),
            (c[2], new() { Phone = true }, (h, _) => h.ChangeState(eANIMATIONSTATE.Walk)),
            (t[2], new() { Gun = true, Hat = true }, (h, _) => h.ChangeState(eANIMATIONSTATE.ShootPlayer)),
            (c[10], new(), (h, _) => h.ChangeState(eANIMATIONSTATE.KneeDown)),
            (c[6], new(), (h, _) => { h.ChangeState(eANIMATIONSTATE.Idle); h.SetInjury(); }),
        ];
        for (var i = 0; i < line.Length; i++) Character(line[i].look, Slot(row, i, line.Length), line[i].wearables, line[i].play);
        // The seated man's bench.
        var bench = new GameObject("bench").AddComponent<MeshRenderer>();
        bench.mesh = new MeshBuilder().Box(new Vector3(0f, 0.22f, 0f), new Vector3(0.7f, 0.44f, 0.45f), new Color(0.45f, 0.3f, 0.18f)).Build("bench");
        // Index 7 must stay the entry with Sit in the array above, or the bench lands behind
        // somebody else. Here it comes to x = 1.15.
        bench.transform.position = Slot(row, 7, line.Length) + new Vector3(0f, 0f, 0.12f);
    }

    void Falls(Vector3 row)
    {
        var looks = PeopleLooks.Civilians;
        // The row has one slot more than there are death variants, kept for the armed man below,
        // who falls through the handler's state.
        for (var k = 0; k < CharacterParameters.DeathVariants; k++)
        {
            var variant = k;
            Character(looks[(k * 5 + 2) % looks.Count], Slot(row, k, CharacterParameters.DeathVariants + 1), new(), (_, a) => Trigger(a, CharacterParameters.Dead, variant));
        }
        Character(PeopleLooks.Targets[0], Slot(row, CharacterParameters.DeathVariants, CharacterParameters.DeathVariants + 1), new() { Gun = true, Hat = true }, (h, _) => h.ChangeState(eANIMATIONSTATE.Dead));
    }

    /// <summary>
    /// These figures are driven by flags on a selector and not by the animation handler, so nothing
    /// is queued for the first frame.
    /// </summary>
    static void DecorativePoses(Vector3 row)
    {
        var looks = PeopleLooks.Civilians;
        Action<CharacterAnimSelector>[] poses =
        [
            s => s.dancing = true, s => s.sitOnRoad = true, s => s.crouch = true, s => s.climbingRope = true, s => s.hanging = true,
            s => s.yelling = true, s => s.girlTalking = true, s => s.tellingSecret = true, s => s.talkingOnPhone = true,
            s => s.psycoRun = true, s => s.slowRun = true, s => s.shoot = true, s => s.withGun = true, s => s.sitting = true,
        ];
        for (var i = 0; i < poses.Length; i++)
        {
            // The indexes refer to the array above: 8 is talkingOnPhone, 11 shoot and 12 withGun.
            // Moving a pose means moving its prop.
            var shown = new Wearables { Phone = i == 8, Gun = i is 11 or 12 };
            var go = EngineObject.Instantiate(PeopleTemplates.Decorative(looks[(i * 7 + 3) % looks.Count], shown), Slot(row, i, poses.Length), FacingCamera);
            var selector = go.GetComponent<CharacterAnimSelector>()!;
            poses[i](selector);
            // Raised last, when the pose flag is already set, to ask the selector for the change.
            selector._changeState = true;
        }
    }

    /// <summary>The road vehicles turned three-quarters to the camera, a police car with its bar flashing, and the scenery transports behind.</summary>
    static void Vehicles(Vector3 row)
    {
        // The police car must stay last: its index is what makes it the one vehicle below that is
        // not a target.
        VehicleLook[] looks = [.. VehicleLooks.Traffic, VehicleLooks.PoliceCar];
        for (var i = 0; i < looks.Length; i++)
        {
            var at = row + new Vector3((i - (looks.Length - 1) * 0.5f) * 3.3f, 0f, 0f);
            EngineObject.Instantiate(VehicleTemplates.Vehicle(looks[i], isTarget: i != looks.Length - 1), at, Euler.ToQuaternion(0f, 150f, 0f));
        }
        TransportModels.TrainWagon(VehiclePalette.Red).transform.SetPositionAndRotation(row + new Vector3(-9f, 0f, 9f), Euler.ToQuaternion(0f, 90f, 0f));
        TransportModels.Helicopter(VehiclePalette.Black).transform.SetPositionAndRotation(row + new Vector3(6f, 0f, 9f), Euler.ToQuaternion(0f, 200f, 0f));
        TransportModels.Boat(VehiclePalette.Blue).transform.SetPositionAndRotation(row + new Vector3(13f, 0.5f, 8f), Euler.ToQuaternion(0f, 130f, 0f));
    }

    /// <summary>A crowd milling in a square, one of them the man with the green cap.</summary>
    void FarCrowd(Vector3 center)
    {
        var looks = PeopleLooks.Civilians;
        for (var i = 0; i < 24; i++)
        {
            // 2.4 radians is about 137.5 degrees, so consecutive people land on different sides of
            // the centre, while the radius cycles through 1.5, 2.8, 4.1, 5.4 and 6.7 m. The green
            // cap, i = 7, gets 16.8 radians and 4.1 m, near (-31.9, 0, 76.4), on the side nearer
            // the scope.
            var angle = i * 2.4f;
            var radius = 1.5f + (i % 5) * 1.3f;
            var at = center + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            var look = i == 7 ? PeopleLooks.GreenCapTarget : looks[i % looks.Count];
            // Every third person walks. Phones go to i = 2, 8, 14 and 20, none a multiple of 3, so
            // only people standing idle hold one.
            var walking = i % 3 == 0;
            var variant = i % CharacterParameters.GaitVariants;
            Character(look, at, new() { Hat = i == 7 || i % 4 == 1, Phone = i % 6 == 2 }, (h, a) =>
            {
                if (walking) Trigger(a, CharacterParameters.Walk, variant);
                else h.ChangeState(eANIMATIONSTATE.Idle);
            }, Euler.ToQuaternion(0f, i * 47f, 0f));
        }
    }

    /// <summary>Every motion on its own, two metres apart along +X from the origin, for close looks from any side.</summary>
    void Studio()
    {
        var c = PeopleLooks.Civilians;
        var gun = new Wearables { Gun = true };
        (string label, Wearables wearables, Action<AIAnimationHandler, Animator> play)[] line =
        [
            .. Enumerable.Range(0, 10).Select(k => ($"idle {k}", new Wearables(), Play(CharacterParameters.Idle, k))),
            .. Enumerable.Range(0, 4).Select(k => ($"walk {k}", new Wearables(), Play(CharacterParameters.Walk, k))),
            .. Enumerable.Range(0, 4).Select(k => ($"run {k}", new Wearables(), Play(CharacterParameters.Run, k))),
            .. Enumerable.Range(0, 6).Select(k => ($"death {k}", new Wearables(), Play(CharacterParameters.Dead, k))),
            ("idle gun", gun, State(eANIMATIONSTATE.Idle)),
            ("walk gun", gun, State(eANIMATIONSTATE.Walk)),
            ("run gun", gun, State(eANIMATIONSTATE.Run)),
            ("death gun", gun, State(eANIMATIONSTATE.Dead)),
            ("shoot", gun, State(eANIMATIONSTATE.ShootPlayer)),
            ("idle suitcase", new() { Suitcase = true }, State(eANIMATIONSTATE.Idle)),
            ("walk suitcase", new() { Suitcase = true }, State(eANIMATIONSTATE.Walk)),
            ("idle seated", new() { Sit = true }, State(eANIMATIONSTATE.Idle)),
            ("idle phone", new() { Phone = true }, State(eANIMATIONSTATE.Idle)),
            ("walk phone", new() { Phone = true }, State(eANIMATIONSTATE.Walk)),
            ("run phone", new() { Phone = true }, State(eANIMATIONSTATE.Run)),
            ("idle injured", new(), Injured(eANIMATIONSTATE.Idle)),
            ("walk injured", new(), Injured(eANIMATIONSTATE.Walk)),
            ("run injured", new(), Injured(eANIMATIONSTATE.Run)),
            ("kneel", new(), State(eANIMATIONSTATE.KneeDown)),
        ];
        for (var i = 0; i < line.Length; i++)
        {
            // Tells the user which X to give a hand-placed camera: the 39 entries run from x = 0
            // to 76, with "walk 0", the eleventh, at x = 20.
            Console.WriteLine($"x={i * 2,3}: {line[i].label}");
            Character(c[i % 2 == 0 ? 0 : 7], new Vector3(i * 2f, 0f, 0f), line[i].wearables, line[i].play);
        }

        static Action<AIAnimationHandler, Animator> Play(string trigger, int variant) => (_, a) => Trigger(a, trigger, variant);
        static Action<AIAnimationHandler, Animator> State(eANIMATIONSTATE state) => (h, _) => h.ChangeState(state);
        static Action<AIAnimationHandler, Animator> Injured(eANIMATIONSTATE state) => (h, _) => { h.ChangeState(state); h.SetInjury(); };
    }

    /// <summary>
    /// Wearables are set straight after creation because they are applied when the character
    /// starts, in the first frame; the motion waits in the queue until then. The Animator is looked
    /// up only when the motion plays. Without a rotation the person faces the camera.
    /// </summary>
    void Character(CharacterLook look, Vector3 at, Wearables wearables, Action<AIAnimationHandler, Animator> play, Quaternion? rotation = null)
    {
        var go = EngineObject.Instantiate(PeopleTemplates.Character(look), at, rotation ?? FacingCamera);
        var handler = go.GetComponent<AIAnimationHandler>()!;
        handler._wearablesRef = wearables;
        afterStart.Add(() => play(handler, go.GetComponent<Animator>()!));
    }

    /// <summary>
    /// The variant goes in before the trigger, so that the number is already there when the trigger
    /// picks a motion.
    /// </summary>
    static void Trigger(Animator animator, string trigger, int variant)
    {
        animator.SetInteger(CharacterParameters.AnimVal, variant);
        animator.SetTrigger(trigger);
    }

    static void Cameras(DemoView view, float[]? manual)
    {
        // Height and pitch decide which row is centred. In People, 2.6 m up and 12 degrees down
        // meets the ground 2.6 / tan 12 = 12.2 m ahead, at z = 7.7, by the accessories. In Scope,
        // 12 / tan 8.8 = 77.5 m ahead gives z = 82.5, in the far crowd around z = 80.
        var (position, euler, fov) = manual is { } m ? (new Vector3(m[0], m[1], m[2]), new Vector3(m[3], m[4], 0f), m[5]) : view switch
        {
            DemoView.People => (new Vector3(0f, 2.6f, -4.5f), new Vector3(12f, 0f, 0f), 62f),
            DemoView.Poses => (new Vector3(0f, 4f, 3.5f), new Vector3(18f, 0f, 0f), 62f),
            DemoView.Vehicles => (new Vector3(0f, 6f, 12f), new Vector3(20f, 0f, 0f), 55f),
            DemoView.Scope => (new Vector3(-30f, 12f, 5f), new Vector3(8.8f, 0f, 0f), 5.5f),
            _ => (new Vector3(0f, 7f, -4.5f), new Vector3(27f, 0f, 0f), 62f),
        };
        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        main.transform.position = position;
        main.transform.eulerAngles = euler;
        var camera = main.AddComponent<Camera>();
        camera.fieldOfView = fov;
        camera.farClipPlane = 500f;
        // Only All without a hand-placed camera gets the inset. It repeats the position, pitch and
        // field of view of the Scope view, so the two have to be changed together.
        if (view != DemoView.All || manual is not null) return;
        var scope = new GameObject("Scope Camera").AddComponent<Camera>();
        scope.transform.position = new Vector3(-30f, 12f, 5f);
        scope.transform.eulerAngles = new Vector3(8.8f, 0f, 0f);
        scope.fieldOfView = 5.5f;
        scope.depth = 1f;
        // Fractions of the window: at 1280x720 the inset begins 896 pixels from the left and is
        // about 371 wide and 259 high.
        scope.rect = new Rect(0.7f, 0.02f, 0.29f, 0.36f);
        scope.clearFlags = CameraClearFlags.Skybox;
        scope.farClipPlane = 500f;
    }
}
