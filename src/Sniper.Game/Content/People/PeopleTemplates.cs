using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People.Motions;

namespace Sniper.Game.Content.People;

/// <summary>
/// The templates of people: spawned characters for <c>GameManager.mg_AICharacters</c> (figure, agent,
/// animation handler with its accessories wired, stride matcher), decorative figures, police officers,
/// and the passers-by of crowds and wanderers.
/// </summary>
public static class PeopleTemplates
{
    const float TurnRate = 360f;
    const float StoppingDistance = 0.3f;

    public static Prefab[] Civilians => Characters([.. PeopleLooks.Civilians]);

    public static Prefab[] Targets => Characters([.. PeopleLooks.Targets]);

    public static Prefab[] Characters(params CharacterLook[] looks) => [.. looks.Select(Character)];

    public static Prefab Character(CharacterLook look) => new(look.name, () => BuildCharacter(look));

    /// <summary>A figure that holds the pose its <see cref="CharacterAnimSelector"/> flags name and shows the accessories of <paramref name="shown"/>.</summary>
    public static Prefab Decorative(CharacterLook look, Wearables shown) => new(look.name, () =>
    {
        var figure = FigureBuilder.Build(look, look.name, DecorativeAnimatorController.For(look.build));
        Show(figure, shown);
        figure.root.AddComponent<CharacterAnimSelector>();
        return figure.root;
    });

    /// <summary>
    /// An officer in uniform cap, walking until told "Stand" (<paramref name="isStand"/>). Tagged like a
    /// civilian, so that a shot reaches the officer and fails the mission.
    /// </summary>
    public static Prefab Officer(CharacterLook look, bool isStand = false) => new(look.name, () =>
    {
        var figure = FigureBuilder.Build(look, look.name, OfficerAnimatorController.For(look.build));
        Show(figure, new Wearables { Hat = true });
        figure.root.AddComponent<PoliceController>().isStand = isStand;
        TagAll(figure.root, ProtectedTag);
        return figure.root;
    });

    const string ProtectedTag = "civilians";

    /// <summary>A passer-by of a crowd: walks <paramref name="stretch"/> metres straight ahead and leaves; not to be shot.</summary>
    public static Prefab CrowdMember(CharacterLook look, float stretch) => new(look.name, () =>
    {
        var figure = FigureBuilder.Build(look, look.name, CrowdAnimatorController.For(look.build));
        var stroll = figure.root.AddComponent<CrowdStroll>();
        stroll.speed = CrowdAnimatorController.WalkSpeed(look.build);
        stroll.stretch = stretch;
        MakeBystander(figure.root);
        return figure.root;
    });

    /// <summary>
    /// Someone who strolls from place to place with a <see cref="NaviMeshManager"/>, walking while the agent
    /// moves and standing when it stops; not to be shot. Without <paramref name="isHumann"/> the level gives
    /// it the reference points to choose from (<see cref="NaviMeshManager.RefPontObj"/>).
    /// </summary>
    public static Prefab Wanderer(CharacterLook look, bool isHumann) => new(look.name, () =>
    {
        var figure = FigureBuilder.Build(look, look.name, WandererAnimatorController.For(look.build));
        var root = figure.root;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.speed = CrowdAnimatorController.WalkSpeed(look.build);
        agent.angularSpeed = TurnRate;
        agent.stoppingDistance = StoppingDistance;
        root.AddComponent<AgentPace>();
        root.AddComponent<StrideMatcher>().groundSpeeds = CharacterMotions.For(look.build).groundSpeeds;
        root.AddComponent<NaviMeshManager>().isHumann = isHumann;
        MakeBystander(root);
        return root;
    });

    static void MakeBystander(GameObject root)
    {
        var bystander = root.AddComponent<Bystander>();
        bystander.bloodBurst = CombatTemplates.BloodBurst;
        bystander.bloodSplat = BloodSplat(root);
        TagAll(root, ProtectedTag);
    }

    static GameObject BloodSplat(GameObject root)
    {
        var projector = root.CreateChild("HitBloodProjector");
        projector.AddComponent<BloodSplatProjector>();
        projector.SetActive(false);
        return projector;
    }

    static GameObject BuildCharacter(CharacterLook look)
    {
        var figure = FigureBuilder.Build(look, look.name, CharacterAnimatorController.For(look.build));
        var root = figure.root;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.angularSpeed = TurnRate;
        agent.stoppingDistance = StoppingDistance;
        var handler = root.AddComponent<AIAnimationHandler>();
        handler._animator = figure.animator;
        handler.obj_Gun = figure.accessories[Accessory.Gun];
        handler.obj_Hat = figure.accessories[Accessory.Hat];
        handler.obj_Suitcase = figure.accessories[Accessory.Suitcase];
        handler.obj_Headphone = figure.accessories[Accessory.Headphone];
        handler.obj_Bag = figure.accessories[Accessory.Bag];
        handler.obj_suicideBomb = figure.accessories[Accessory.SuicideBomb];
        handler.obj_Phone = figure.accessories[Accessory.Phone];
        root.AddComponent<StrideMatcher>().groundSpeeds = CharacterMotions.For(look.build).groundSpeeds;
        var character = root.AddComponent<AIHandler>();
        character._bulletCreatePos = figure.muzzle;
        character.obj_BloodParticle = CombatTemplates.BloodBurst;
        character._EnemyBullet = CombatTemplates.EnemyBullet;
        character.obj_HitBloodProjector = BloodSplat(root);
        return root;
    }

    static void TagAll(GameObject root, string tag)
    {
        root.tag = tag;
        foreach (var collider in root.GetComponentsInChildren<Collider>(includeInactive: true)) collider.gameObject.tag = tag;
    }

    static void Show(BuiltFigure figure, Wearables shown)
    {
        figure.accessories[Accessory.Gun].SetActive(shown.Gun);
        figure.accessories[Accessory.Hat].SetActive(shown.Hat);
        figure.accessories[Accessory.Suitcase].SetActive(shown.Suitcase);
        figure.accessories[Accessory.Headphone].SetActive(shown.Headphone);
        figure.accessories[Accessory.Bag].SetActive(shown.Bag);
        figure.accessories[Accessory.SuicideBomb].SetActive(shown.SuicideBomb);
        figure.accessories[Accessory.Phone].SetActive(shown.Phone);
    }
}
