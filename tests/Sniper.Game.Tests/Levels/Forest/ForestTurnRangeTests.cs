using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Tests.Levels.Forest;

/// <summary>
/// The rifle turns only so far from where its firing point faces (120° either way, 40° further down and 25°
/// up); in the forest the road bends round the rifle, so every target's whole way must stay inside that.
/// </summary>
public sealed class ForestTurnRangeTests
{
    const float YawReach = 120f;
    const float DownReach = 40f;
    const float UpReach = 25f;

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(15)]
    public void Every_target_stays_where_the_rifle_can_turn(int level)
    {
        using var survey = new MissionSurvey(level);
        var facing = survey.Data._playerPoint.eulerAngles;
        var ways = survey.Spawners.Where(s => s.isTarget)
            .Select(s => (s.name, points: (s.Parent_Obj is null ? MissionSurvey.Along(MissionSurvey.Route(s)) : MissionSurvey.RiderRoute(s)).Select(p => p + new Vector3(0f, MissionSurvey.HeadHeight, 0f))))
            .Concat(survey.Cars.Where(c => c.isTarget).Select(c => (c.name, points: MissionSurvey.Along(MissionSurvey.Road(c)).Select(p => p + new Vector3(0f, MissionSurvey.CarAimHeight, 0f)))));
        foreach (var (name, points) in ways)
            foreach (var point in points)
            {
                var towards = point - survey.Eye;
                var yaw = MathF.Atan2(towards.X, towards.Z) * Mathf.Rad2Deg;
                var down = -MathF.Asin(towards.Y / towards.Length()) * Mathf.Rad2Deg;
                Assert.True(MathF.Abs(Mathf.DeltaAngle(facing.Y, yaw)) <= YawReach, $"{name} at {point} is beyond the rifle's turn");
                var below = down - Mathf.DeltaAngle(0f, facing.X);
                Assert.True(below is >= -UpReach and <= DownReach, $"{name} at {point} is {below:0}° below where the rifle points");
            }
    }
}
