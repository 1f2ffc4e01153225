/*
 * Covers three settings that other physics code builds on: layer names and masks, world bounds of
 * colliders, and gravity. The layer tests go through the static LayerMask alone, the bounds are
 * read straight after the transforms are set without a step, and the gravity test steps the
 * harness to measure a change in velocity.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Physics;

public sealed class LayerAndBoundsTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(0, "Default")]
    [InlineData(1, "TransparentFX")]
    [InlineData(2, "Ignore Raycast")]
    [InlineData(4, "Water")]
    [InlineData(5, "UI")]
    public void Built_in_layers_have_their_names(int layer, string name)
    {
        Assert.Equal(name, LayerMask.LayerToName(layer));
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        // Built-in names are fixed; xUnit's Throws wants exactly ArgumentException here, not a
        // type derived from it.
        Assert.Throws<ArgumentException>(() => LayerMask.SetLayerName(layer, "Renamed"));
    }

    [Fact]
    public void The_game_names_its_layers_and_builds_masks_from_names()
    {
        LayerMask.SetLayerName(20, "TestEnemies");

        Assert.Equal(20, LayerMask.NameToLayer("TestEnemies"));
        // Names without a layer add no bit to the mask, so the result is bits 20 and 4 only:
        // 1048576 + 16 = 1048592.
        Assert.Equal((1 << 20) | (1 << 4), LayerMask.GetMask("TestEnemies", "Water", "NoSuchLayer"));
        Assert.Equal(-1, LayerMask.NameToLayer("NoSuchLayer"));
        Assert.Equal("", LayerMask.LayerToName(31));
        // Reading the name of a layer outside 0 to 31 gives an empty string, as for an unnamed
        // layer, whereas naming layer 32 throws. A name already held by another layer is refused
        // too.
        Assert.Equal("", LayerMask.LayerToName(40));
        Assert.Throws<ArgumentException>(() => LayerMask.SetLayerName(21, "TestEnemies"));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.SetLayerName(32, "Beyond"));
        LayerMask mask = 1 << 20;
        Assert.Equal(1 << 20, (int)mask);
    }

    [Fact]
    public void Bounds_follow_the_transform_with_rotation_and_scale()
    {
        var box = new GameObject("box").AddComponent<BoxCollider>();
        box.size = new Vector3(2f, 1f, 4f);
        box.center = new Vector3(0f, 0.5f, 0f);
        box.transform.position = new Vector3(10f, 0f, 0f);
        // A quarter turn about y swaps the x and z sizes, so 2 × 1 × 4 becomes 4 × 1 × 2. Around x
        // = 10 the bounds span x from 8 to 12, y from 0 to 1 and z from -1 to 1.
        box.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var sphere = new GameObject("sphere").AddComponent<SphereCollider>();
        // A sphere stays a sphere under uneven scale and takes the largest factor: its default
        // diameter of 1 becomes 3 on each axis.
        sphere.transform.localScale = new Vector3(1f, 3f, 2f);

        Assert.Equal(new Vector3(10f, 0.5f, 0f), box.bounds.center, new Vector3Tolerance(1e-4f));
        Assert.Equal(new Vector3(4f, 1f, 2f), box.bounds.size, new Vector3Tolerance(1e-4f));
        Assert.True(box.bounds.Contains(new Vector3(11.9f, 0.9f, 0.9f)));
        Assert.False(box.bounds.Contains(new Vector3(10f, 1.1f, 0f)));
        Assert.Equal(new Vector3(12f, 0.5f, 0f), box.bounds.ClosestPoint(new Vector3(20f, 0.5f, 0f)), new Vector3Tolerance(1e-4f));
        Assert.Equal(new Vector3(3f, 3f, 3f), sphere.bounds.size, new Vector3Tolerance(1e-4f));
    }

    [Fact]
    public void Gravity_is_earths_by_default_and_can_be_changed()
    {
        Assert.Equal(new Vector3(0f, -9.81f, 0f), Engine.Physics.gravity);
        var crate = new GameObject("crate");
        crate.AddComponent<BoxCollider>();
        var body = crate.AddComponent<Rigidbody>();

        Engine.Physics.gravity = new Vector3(0f, 0f, 5f);
        harness.Step(1, PhysicsScene.Step);
        var before = body.velocity;
        harness.Step(10, PhysicsScene.Step);

        // Ten steps of 0.02 s under 5 units per second squared add 5 × 0.2 = 1 along z. Taking the
        // difference from the first step leaves out how the body started.
        Assert.Equal(new Vector3(0f, 0f, 1f), body.velocity - before, new Vector3Tolerance(1e-3f));
    }
}
