namespace Sniper.Engine;

/// <summary>
/// Plays a controller's state machines on a figure: parameters written by the game choose the states,
/// triggers are consumed by the transition that uses them, poses cross-fade between states and layers
/// blend by weight. Runs once per frame after the updates, scaled by <see cref="speed"/>; a disabled
/// animator holds its pose. Motion events go to the <see cref="IAnimationEventReceiver"/>s on its object.
/// </summary>
public sealed class Animator : Component, IAnimationPlayback
{
    readonly AnimatorParameters parameters = new();
    readonly List<LayerPlayback> layers = [];
    readonly List<string> passedEvents = [];
    readonly Pose blended = new();
    AnimatorController? assigned;

    /// <summary>Assigning a controller starts every layer afresh in its default state; parameters are kept.</summary>
    public AnimatorController? controller
    {
        get => assigned;
        set
        {
            assigned = value;
            layers.Clear();
            if (value is not null) layers.AddRange(value.layers.Select(l => new LayerPlayback(l)));
        }
    }

    /// <summary>The figure posed; when not set, the rig on the object or below it (whichever of the two wakes second links them).</summary>
    public PoseRig? rig { get; set; }

    public float speed { get; set; } = 1f;
    public int layerCount => layers.Count;

    public void SetFloat(string name, float value) => parameters.Set(name, ParameterKind.Float, value);
    public float GetFloat(string name) => parameters.Get(name, ParameterKind.Float);
    public void SetInteger(string name, int value) => parameters.Set(name, ParameterKind.Int, value);
    public int GetInteger(string name) => (int)parameters.Get(name, ParameterKind.Int);
    public void SetBool(string name, bool value) => parameters.Set(name, ParameterKind.Bool, value ? 1f : 0f);
    public bool GetBool(string name) => parameters.Get(name, ParameterKind.Bool) != 0f;

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => parameters.Set(name, ParameterKind.Trigger, 1f);
    public void ResetTrigger(string name) => parameters.ResetTrigger(name);
    public bool IsTriggerSet(string name) => parameters.IsTriggerSet(name);

    public void SetLayerWeight(int layerIndex, float weight)
    {
        if (layerIndex < 0 || layerIndex >= layers.Count)
        {
            Debug.LogWarning($"{name}: animator has no layer {layerIndex}");
            return;
        }
        layers[layerIndex].Weight = Math.Clamp(weight, 0f, 1f);
    }

    public float GetLayerWeight(int layerIndex) => layerIndex >= 0 && layerIndex < layers.Count ? layers[layerIndex].Weight : 0f;

    public AnimatorState? GetCurrentState(int layerIndex = 0) => Layer(layerIndex)?.State;
    public float GetNormalizedTime(int layerIndex = 0) => Layer(layerIndex)?.NormalizedTime ?? 0f;
    public bool IsInTransition(int layerIndex = 0) => Layer(layerIndex)?.InTransition ?? false;

    protected internal override void OnEnable()
    {
        rig ??= GetComponentInChildren<PoseRig>(includeInactive: true);
        AnimationSystem.Of(World.Current).Add(this);
    }

    protected internal override void OnDisable() => AnimationSystem.Of(World.Current).Remove(this);

    void IAnimationPlayback.Advance(float deltaTime)
    {
        foreach (var layer in layers) layer.Step(deltaTime * speed, parameters, passedEvents);
        if (rig is { alive: true } figure && layers.Count > 0) Pose(figure);
        AnimationEvents.Send(gameObject, passedEvents);
    }

    void Pose(PoseRig figure)
    {
        layers[0].Sample(figure);
        blended.CopyFrom(layers[0].Pose);
        for (var i = 1; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (layer.Weight <= 0f) continue;
            layer.Sample(figure);
            blended.BlendToward(layer.Pose, layer.Weight, layer.MaskOn(figure), layer.CoversPelvis(figure));
        }
        figure.Apply(blended);
    }

    LayerPlayback? Layer(int index) => index >= 0 && index < layers.Count ? layers[index] : null;
}
