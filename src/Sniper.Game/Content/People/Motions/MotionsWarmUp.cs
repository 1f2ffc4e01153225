using Sniper.Engine;

namespace Sniper.Game.Content.People.Motions;

/// <summary>
/// Makes the motions of one body build a frame while the boot screen shows: they are shared by every
/// mission, and made all at once they would stop the first mission's loading screen for a fifth of a second.
/// </summary>
internal sealed class MotionsWarmUp : Component
{
    int next;

    protected override void Update()
    {
        if (next < BodyBuilds.All.Count) CharacterMotions.For(BodyBuilds.All[next++]);
        else enabled = false;
    }
}
