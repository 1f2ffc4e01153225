using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// A district's time of day and weather: where the sun stands and how it shines, how much of its light the
/// shadows take, the light from the sky above and the ground below, and a haze that takes the horizon's
/// colour, so far things melt into the sky behind them.
/// </summary>
/// <param name="sunElevation">Degrees above the horizon.</param>
/// <param name="sunHeading">The compass heading the light travels toward, in degrees (the firing points' yaw convention).</param>
/// <param name="shadowStrength">How much of the sun a shadow takes away (0 to 1).</param>
/// <param name="ambient">Light that reaches every face.</param>
/// <param name="skyTop">The sky straight up; faces turned up take its hue.</param>
/// <param name="horizon">The sky at the horizon and the haze's colour.</param>
/// <param name="ground">Below the horizon; faces turned down take its hue.</param>
/// <param name="hazeDensity">Per metre: the haze takes 1 − e^(−(density·d)²) of a colour at d metres, so a target near the rifle stays crisp.</param>
internal sealed record DistrictMood(
    float sunElevation, float sunHeading, Color sunColour, float sunIntensity, float shadowStrength,
    Color ambient, Color skyTop, Color horizon, Color ground, float hazeDensity)
{
    public Quaternion SunRotation => Euler.ToQuaternion(sunElevation, sunHeading, 0f);
}
