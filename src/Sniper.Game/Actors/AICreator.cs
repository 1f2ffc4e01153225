using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;

namespace Sniper.Game.Actors;

/// <summary>
/// A spawner a level places: after its delay it makes one character from the session's templates, with
/// its role, route, accessories and reactions, and hands it to the session's lists.
/// </summary>
public sealed class AICreator : Component
{
    const float ScaledSize = 1.25f;
    const float RiderDrag = 3f;

    public Transform? _StPt;
    public bool isTarget;
    public Transform? Parent_Obj;
    public bool NeedRigid;
    public Wearables _Wearbles = new();
    public MAnimaVal _mAnimval = new();
    public AIPointProperties[] _AiMovementProperties = [];
    public Transform? _AlertEscapePoint;
    public bool isLoopable;
    public bool isAttackOnAlert;
    public bool isAlertLevelFail;
    public float _fDelayToCreate;
    public int DamageTodo = 10;
    public int CharHealth = 100;
    bool isScalePlayer;

    /// <summary>The templates this spawner picks from instead of the session's, so a level can dress its target as its briefing says.</summary>
    public Prefab[] _Templates = [];

    /// <summary>The character made, once it is spawned.</summary>
    public AIHandler? spawned { get; private set; }

    protected override void Awake()
    {
        isScalePlayer = SceneManager.GetActiveScene().name.Contains('3');
        Invoke(CreateCharacter, _fDelayToCreate);
    }

    public void CreateCharacter()
    {
        var templates = _Templates.Length > 0 ? _Templates : GameManager._instance?.mg_AICharacters ?? [];
        if (templates.Length == 0)
        {
            Debug.LogWarning($"{name}: no character templates to spawn from");
            return;
        }
        var start = _StPt ?? transform;
        var template = templates[GameRandom.Range(0, templates.Length)];
        var character = Instantiate(template, start.position, start.rotation, Parent_Obj);
        if (isScalePlayer) character.transform.localScale = new Vector3(ScaledSize, ScaledSize, ScaledSize);
        var handler = character.GetComponent<AIHandler>();
        if (handler is null)
        {
            Debug.LogError($"{name}: template {template.name} has no AIHandler");
            return;
        }
        handler.SetDataInStart(this);
        spawned = handler;
        if (GameManager._instance is { } session)
        {
            if (isTarget) session._Enemies.Add(character.transform);
            else session._Civilians.Add(character.transform);
        }
        if (isTarget) character.name = "Target_Char";
        if (Parent_Obj is not null)
        {
            if (character.GetComponent<NavMeshAgent>() is { } agent) agent.enabled = false;
            character.name = "Target_Char_parent";
        }
        if (NeedRigid)
        {
            character.transform.SetParent(null, worldPositionStays: true);
            character.AddComponent<Rigidbody>().drag = RiderDrag;
        }
    }
}
