using Sniper.Engine;

namespace Sniper.Game.Mission;

/// <summary>What one level is: its firing point, target, number of targets, rules and preview camera.</summary>
public sealed class LevelData : Component
{
    public static LevelData? Instance;

    public Transform _playerPoint = null!;
    public string _targetText = "";
    public int iTotalTarget = 1;
    public bool isOnlyHeadSot;
    public bool MakePlayerparent;
    public GameObject? PreviewCamObj;

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => Instance ??= this;

    protected override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }
}
