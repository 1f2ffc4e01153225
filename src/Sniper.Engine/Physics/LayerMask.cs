namespace Sniper.Engine;

/// <summary>
/// A set of layers (bit n = layer n) and the names of the 32 layers. Layer names are configuration: the game
/// names its layers once at start-up with <see cref="SetLayerName"/> and they hold for every world.
/// </summary>
public struct LayerMask
{
    const int LayerCount = 32;
    static readonly string[] BuiltInNames = ["Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI"];
    static readonly string[] Names = CreateNames();

    public int value { get; set; }

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new() { value = value };

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var layerName in layerNames)
        {
            var layer = NameToLayer(layerName);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string layerName) => string.IsNullOrEmpty(layerName) ? -1 : Array.IndexOf(Names, layerName);

    /// <summary>The name of the layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < LayerCount ? Names[layer] : "";

    /// <summary>Names a layer; the built-in names cannot be changed.</summary>
    public static void SetLayerName(int layer, string layerName)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerCount);
        if (layer < BuiltInNames.Length && BuiltInNames[layer].Length > 0)
            throw new ArgumentException($"Layer {layer} is the built-in layer \"{BuiltInNames[layer]}\"", nameof(layer));
        var existing = NameToLayer(layerName);
        if (existing >= 0 && existing != layer)
            throw new ArgumentException($"\"{layerName}\" already names layer {existing}", nameof(layerName));
        Names[layer] = layerName;
    }

    static string[] CreateNames()
    {
        var names = new string[LayerCount];
        Array.Fill(names, "");
        BuiltInNames.CopyTo(names, 0);
        return names;
    }
}
