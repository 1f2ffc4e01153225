namespace Sniper.Game.Autoplay;

/// <summary>The way from the boot scene through the menus to each mission and back.</summary>
internal sealed class MenuRoad(PilotHand hand, Action<MissionReport> report)
{
    public IEnumerator<object?> Play(int first, int last)
    {
        for (var level = first; level <= last; level++)
        {
            var mission = new MissionPlay(hand);
            yield return mission.Play();
            if (mission.Report is { } done) report(done);
        }
    }
}
