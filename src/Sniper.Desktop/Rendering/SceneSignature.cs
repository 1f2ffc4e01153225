using System.Numerics;
using System.Runtime.InteropServices;
using Sniper.Engine;
using EngineColor = Sniper.Engine.Color;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// Everything a frame's cameras would draw from (their part of the screen, matrices and clearing, each mesh seen with
/// its version, placement and tint, the light, the sky and the haze), kept from one frame to the next to tell a still
/// picture: a frame whose signature is the last one's draws exactly the same pixels. Views with a shadow map are never
/// still, since what casts into them need not be in view; neither are frames with particles or surface marks.
/// </summary>
internal sealed class SceneSignature
{
    List<int> numbers = [], lastNumbers = [];
    List<object> references = [], lastReferences = [];
    bool lastWasStill;

    /// <summary>Takes this frame's signature; true when it is the last frame's and that one could be still too.</summary>
    public bool Same(IReadOnlyList<CameraView> views, RenderingSystem system, bool moving)
    {
        (numbers, lastNumbers) = (lastNumbers, numbers);
        (references, lastReferences) = (lastReferences, references);
        numbers.Clear();
        references.Clear();
        var couldBeStill = !moving && Take(views, system);
        var same = couldBeStill && lastWasStill
            && CollectionsMarshal.AsSpan(numbers).SequenceEqual(CollectionsMarshal.AsSpan(lastNumbers))
            && SameReferences();
        lastWasStill = couldBeStill;
        return same;
    }

    bool Take(IReadOnlyList<CameraView> views, RenderingSystem system)
    {
        Add(system.environment);
        if (system.sun is { } sun)
        {
            Add(sun.transform.forward);
            Add(sun.color);
            Add(sun.intensity);
            Add((int)sun.shadows);
            Add(sun.shadowStrength);
        }
        foreach (var view in views)
        {
            if (ShadowMap.Casts(view)) return false;
            var camera = view.camera;
            Add(view.pixelRect.x);
            Add(view.pixelRect.y);
            Add(view.pixelRect.width);
            Add(view.pixelRect.height);
            Add(view.view);
            Add(view.projection);
            Add((int)camera.clearFlags);
            Add(camera.backgroundColor);
            // The sky reads the camera's turn, field of view and aspect.
            Add(camera.transform.rotation);
            Add(camera.fieldOfView);
            Add(camera.aspect);
            numbers.Add(view.items.Count);
            foreach (var item in view.items)
            {
                references.Add(item.mesh);
                numbers.Add(item.mesh.version);
                Add(item.localToWorld);
                Add(item.tint);
            }
        }
        return true;
    }

    bool SameReferences()
    {
        if (references.Count != lastReferences.Count) return false;
        for (var i = 0; i < references.Count; i++)
            if (!ReferenceEquals(references[i], lastReferences[i])) return false;
        return true;
    }

    void Add(RenderEnvironment environment)
    {
        Add(environment.ambientLight);
        Add(environment.fog ? 1 : 0);
        Add(environment.fogColor);
        Add((int)environment.fogMode);
        Add(environment.fogDensity);
        Add(environment.fogStartDistance);
        Add(environment.fogEndDistance);
        Add(environment.skyTop);
        Add(environment.skyHorizon);
        Add(environment.skyBottom);
    }

    // Bit patterns, so that a value is the same only when every bit is.
    void Add(float value) => numbers.Add(BitConverter.SingleToInt32Bits(value));

    void Add(int value) => numbers.Add(value);

    void Add(EngineColor color)
    {
        Add(color.r);
        Add(color.g);
        Add(color.b);
        Add(color.a);
    }

    void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    void Add(Quaternion value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }

    void Add(Matrix4x4 matrix)
    {
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++) Add(matrix[row, column]);
    }
}
