using System.Numerics;
using Sniper.Desktop.Rendering;
using Sniper.Engine;
using Color = Sniper.Engine.Color;

namespace Sniper.Desktop.Tests.Rendering;

/// <summary>Which still scenery casts its shadow as the box around it, and which keeps its own shape.</summary>
public sealed class ShadowProxiesTests
{
    /// <summary>A 20 × 30 × 15 m block with a grid of window panes on its front: hundreds of triangles that fill the box.</summary>
    static Mesh Building()
    {
        var builder = new MeshBuilder().Box(new Vector3(0f, 15f, 0f), new Vector3(20f, 30f, 15f), Color.white);
        for (var x = 0; x < 8; x++)
            for (var y = 0; y < 10; y++)
                builder.Box(new Vector3(-8.75f + x * 2.5f, 1.5f + y * 3f, 7.55f), new Vector3(1.2f, 1.6f, 0.1f), Color.white);
        return builder.Build("block");
    }

    /// <summary>Crates and lamp posts spread over a 60 m square, as a cell of gathered props is.</summary>
    static Mesh PropsCell()
    {
        var builder = new MeshBuilder();
        for (var x = 0; x < 6; x++)
            for (var z = 0; z < 6; z++)
                builder.Box(new Vector3(x * 12f, 0.5f, z * 12f), Vector3.One, Color.white)
                    .Box(new Vector3(x * 12f + 3f, 2.5f, z * 12f), new Vector3(0.2f, 5f, 0.2f), Color.white);
        return builder.Build("props cell");
    }

    static readonly Dictionary<string, Func<Mesh>> Meshes = new()
    {
        ["block"] = Building,
        ["props cell"] = PropsCell,
        ["crate"] = () => new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build("crate"),
    };

    [Theory]
    [InlineData("block", true)]
    [InlineData("props cell", false)]
    [InlineData("crate", false)]
    public void Only_detailed_solids_cast_as_their_boxes(string mesh, bool boxed) =>
        Assert.Equal(boxed, ShadowProxies.CastsAsBox(Meshes[mesh]()));
}
