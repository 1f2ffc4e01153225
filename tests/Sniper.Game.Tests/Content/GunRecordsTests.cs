/*
 * Checks the gun records shown by the menu, which GunRecords.All builds, against each other and
 * against the rifle catalogue. One test walks each statistic along the gun numbers, and the other
 * pins counts, names, zooms and magazine sizes. Both read one static array and don't change it.
 */
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.Rifles;
using Sniper.Game.Menu;

namespace Sniper.Game.Tests.Content;

public sealed class GunRecordsTests
{
    static readonly GunDetails[] Records = GunRecords.All();

    public static TheoryData<string, Func<GunDetails, int>> Statistics => new()
    {
        { "accuracy", r => r._iAccuracy },
        { "fire rate", r => r._iFireRate },
        { "reload", r => r._iReloadtime },
        { "bullets", r => r._iBulletCount },
        { "zoom", r => r._iZoom },
    };

    [Theory, MemberData(nameof(Statistics))]
    public void Every_statistic_rises_with_the_gun_number_and_stays_within_its_bar(string statistic, Func<GunDetails, int> value)
    {
        var values = Records.Select(value).ToArray();
        // Neighbours may be equal, as the first seven zooms of 270 are; the next check then
        // demands that the last gun beats the first.
        for (var i = 1; i < values.Length; i++) Assert.True(values[i] >= values[i - 1], $"{statistic} of gun {i + 1} falls");
        Assert.True(values[^1] > values[0], $"{statistic} never rises");
        Assert.All(values, v => Assert.InRange(v, 1, statistic switch { "bullets" => 23, "zoom" => 475, _ => 100 }));
    }

    [Fact]
    public void The_records_describe_the_rifles_as_they_handle()
    {
        Assert.Equal(20, Records.Length);
        // Compared in order, so record i must describe rifle i of the catalogue.
        Assert.Equal(RifleCatalog.All.Select(r => r.magazineSize), Records.Select(r => r._iBulletCount));
        Assert.Equal([270, 270, 270, 270, 270, 270, 270, 370, 370, 370], Records.Take(10).Select(r => r._iZoom));
        Assert.All(Records.Skip(10), r => Assert.Equal(420, r._iZoom));
        Assert.Equal(["Dragunov", "M14EBR", "AM RifleAM", "Carbine", "Sniper"], Records.Take(5).Select(r => r.Name));
        Assert.Equal(Records.Length, Records.Select(r => r.Name).Distinct().Count());
    }
}
