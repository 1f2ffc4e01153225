using System.Numerics;

namespace Sniper.Engine;

/// <summary>A planned walk: its corners, the corner the agent heads for next, and the length left after each corner.</summary>
internal sealed class AgentPath
{
    readonly Vector3[] corners;
    readonly float[] lengthAfter;

    public AgentPath(Vector3[] corners)
    {
        this.corners = corners;
        lengthAfter = new float[corners.Length];
        for (var i = corners.Length - 2; i >= 0; i--) lengthAfter[i] = lengthAfter[i + 1] + GroundDistance(corners[i], corners[i + 1]);
        // The first corner is where the walk starts; the agent heads for the next one.
        Next = Math.Min(1, corners.Length - 1);
    }

    public IReadOnlyList<Vector3> Corners => corners;
    public int Next { get; private set; }
    public Vector3 End => corners[^1];
    public Vector3 SteeringTarget => corners[Next];

    public float RemainingFrom(Vector3 position) => GroundDistance(position, corners[Next]) + lengthAfter[Next];

    /// <summary>Moves <paramref name="distance"/> along the walk from <paramref name="position"/>, passing corners as needed.</summary>
    public Vector3 Advance(Vector3 position, float distance)
    {
        while (distance > 0f)
        {
            var target = corners[Next];
            var toTarget = GroundDistance(position, target);
            if (distance < toTarget)
            {
                var direction = new Vector3(target.X - position.X, 0f, target.Z - position.Z) / toTarget;
                return position + direction * distance;
            }
            distance -= toTarget;
            position = new Vector3(target.X, position.Y, target.Z);
            if (Next == corners.Length - 1) break;
            Next++;
        }
        return position;
    }

    static float GroundDistance(Vector3 a, Vector3 b) => MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Z - a.Z) * (b.Z - a.Z));
}
