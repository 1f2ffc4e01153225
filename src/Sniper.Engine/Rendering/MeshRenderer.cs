namespace Sniper.Engine;

/// <summary>
/// Draws a <see cref="Mesh"/> at its transform, its vertex colours multiplied by <see cref="color"/>.
/// A static renderer (<see cref="isStatic"/>) is scenery that does not move: the engine merges static
/// renderers into one mesh per layer and region of the ground, with their tints baked in, so each region
/// costs one draw call. Its transform, layer and mesh data are taken when it is first drawn; to move or
/// reshape one, disable and enable it again (or set its mesh, colour or static flag, which rebuilds its region).
/// </summary>
public sealed class MeshRenderer : Component
{
    Mesh? meshValue;
    Color tint = Color.white;
    bool staticFlag;

    public Mesh? mesh
    {
        get => meshValue;
        set { meshValue = value; StaticMemberChanged(); }
    }

    /// <summary>Multiplies the mesh's vertex colours.</summary>
    public Color color
    {
        get => tint;
        set { tint = value; StaticMemberChanged(); }
    }

    public bool isStatic
    {
        get => staticFlag;
        set
        {
            if (staticFlag == value) return;
            if (isActiveAndEnabled) Unregister();
            staticFlag = value;
            if (isActiveAndEnabled) Register();
        }
    }

    /// <summary>The box around the mesh in world space, or an empty box at the object when there is no mesh.</summary>
    public Bounds bounds => meshValue is null ? new Bounds(transform.position, default) : meshValue.bounds.Transformed(transform.localToWorldMatrix);

    /// <summary>The merged region this static renderer is drawn in, once it has been placed.</summary>
    internal StaticBatch? staticBatch { get; set; }

    protected internal override void OnEnable() => Register();
    protected internal override void OnDisable() => Unregister();

    void Register()
    {
        var system = RenderingSystem.Of(World.Current);
        if (staticFlag) system.staticBatches.Add(this);
        else system.renderers.Add(this);
    }

    void Unregister()
    {
        var system = RenderingSystem.Of(World.Current);
        if (staticFlag) system.staticBatches.Remove(this);
        else system.renderers.Remove(this);
    }

    void StaticMemberChanged()
    {
        if (staticFlag && isActiveAndEnabled) RenderingSystem.Of(World.Current).staticBatches.Changed(this);
    }
}
