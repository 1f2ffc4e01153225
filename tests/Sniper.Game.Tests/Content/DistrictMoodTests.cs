/*
 * Checks the light and haze of each district, first as data and then in a running mission.
 * DistrictMoodTests examines the mood values by themselves, without starting the game.
 * MissionLightTests starts a level and compares the render settings and the sun with the mood of
 * the district that level plays in.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.World;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Content;

public sealed class DistrictMoodTests
{
    /// <summary>The furthest any mission puts a target from the rifle, in metres (a bomb trolley in the rail yard).</summary>
    const float FurthestTarget = 130f;

    /// <summary>
    /// The cases come from the enum, so a district added later is tested without a change here.
    /// </summary>
    public static TheoryData<District> Districts => new(Enum.GetValues<District>());

    [Theory]
    [MemberData(nameof(Districts))]
    public void Each_district_has_a_mood_with_the_sun_up_colours_in_range_and_a_haze_a_target_reads_through(District district)
    {
        var mood = DistrictMoods.For(district);
        var shining = Vector3.Transform(Vector3.UnitZ, mood.SunRotation);
        // The light shines along its forward axis, so the negated Y of that direction is the sine
        // of the sun's height. The lower bound, about 0.17, keeps the sun at least 10 degrees
        // above the horizon.
        Assert.InRange(-shining.Y, MathF.Sin(10f * Mathf.Deg2Rad), 1f);
        foreach (var colour in new[] { mood.sunColour, mood.ambient, mood.skyTop, mood.horizon, mood.ground })
            foreach (var channel in new[] { colour.r, colour.g, colour.b })
                Assert.InRange(channel, 0f, 1f);
        Assert.InRange(mood.sunIntensity, 0.1f, 1.5f);
        Assert.InRange(mood.shadowStrength, 0f, 1f);
        Assert.True(float.IsFinite(mood.hazeDensity) && mood.hazeDensity > 0f, $"haze density {mood.hazeDensity}");
        // This is the exponential squared fog formula that the missions use. A density of 0.004
        // gives exp(-0.52²), about 0.76, and passes, while 0.005 gives about 0.66 and fails.
        var clearnessAtFurthestTarget = MathF.Exp(-MathF.Pow(mood.hazeDensity * FurthestTarget, 2f));
        Assert.True(clearnessAtFurthestTarget >= 0.75f, $"{district}: the haze takes {1f - clearnessAtFurthestTarget:P0} of a target's colour at {FurthestTarget} m");
    }

    [Fact]
    public void No_two_districts_share_a_mood()
    {
        var moods = Enum.GetValues<District>().Select(DistrictMoods.For).ToArray();
        Assert.Equal(moods.Length, moods.Distinct().Count());
    }
}

public sealed class MissionLightTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(6, District.Harbour)]
    [InlineData(9, District.City)]
    [InlineData(13, District.RailYard)]
    [InlineData(15, District.Forest)]
    public void A_mission_is_lit_by_its_districts_mood(int level, District district)
    {
        GameScenes.LoadFirst(harness.Options with { StartScene = SceneNames.GamePlay, Level = level, Gun = 1 });
        harness.Step();
        var mood = DistrictMoods.For(district);
        Assert.Equal((mood.skyTop, mood.horizon, mood.ground), (RenderSettings.skyTop, RenderSettings.skyHorizon, RenderSettings.skyBottom));
        Assert.Equal(mood.ambient, RenderSettings.ambientLight);
        Assert.True(RenderSettings.fog);
        // The fog takes the horizon colour, so distant things fade into the skyline behind them.
        Assert.Equal((FogMode.ExponentialSquared, mood.horizon, mood.hazeDensity), (RenderSettings.fogMode, RenderSettings.fogColor, RenderSettings.fogDensity));
        var sun = GameObject.Find("Sun")!.GetComponent<Light>()!;
        Assert.Equal((mood.sunColour, mood.sunIntensity, mood.shadowStrength), (sun.color, sun.intensity, sun.shadowStrength));
        // Compared with a tolerance, because the direction passes through rotations and picks up
        // rounding.
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitZ, mood.SunRotation), sun.transform.forward) < 1e-4f);
        Assert.Empty(harness.Exceptions);
    }
}
