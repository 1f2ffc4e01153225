/*
 * Searches the harness's objects for framed panels by the names of their children and collects
 * those that are see-through or lack a shadow, once on the menu and once in a mission. A separate
 * test opens the menu with the largest balance and measures the coin and gem counters through
 * ScreenBoxes. Panels hands back both the names found and the faults, because an empty fault list
 * proves nothing if no panel was found.
 */
using Sniper.Engine;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Menu;

/// <summary>Every framed panel of the game, built or hidden, is solid and casts its shadow; the top bar shows the largest balance whole.</summary>
public sealed class SolidPanelTests
{
    /// <summary>The names of the framed panels (a rim with a face) whose rim or face lets the page behind show, or that cast no shadow.</summary>
    static (string[] framed, string[] faulty) Panels(GameHarness harness)
    {
        var framed = harness.Objects.Where(o => o.transform.Find("Rim") is not null && o.transform.Find("Face") is not null).ToArray();
        // The pattern also fails when the part has no Image, so such a panel counts as faulty.
        static bool Solid(GameObject panel, string part) => panel.transform.Find(part)!.GetComponent<Image>() is { color.a: >= 1f };
        // Faults carry the parent's name too, since several panels may share a name such as
        // "Card".
        var faulty = framed.Where(p => !Solid(p, "Rim") || !Solid(p, "Face") || p.transform.Find("Shadow") is null)
            .Select(p => p.transform.parent?.name + "/" + p.name).ToArray();
        return (framed.Select(p => p.name).Distinct().ToArray(), faulty);
    }

    [Fact]
    public void The_menu_and_its_overlays_have_only_solid_shadowed_panels()
    {
        using var bed = new MenuTestBed();
        bed.Open();
        var (framed, faulty) = Panels(bed.Harness);
        Assert.Empty(faulty);
        // The first set is the required one: these four names must be found, and further names are
        // allowed.
        Assert.Superset(new HashSet<string> { "Panel", "PopUp", "Frame", "Card" }, framed.ToHashSet());
    }

    [Fact]
    public void The_mission_pages_have_only_solid_shadowed_cards()
    {
        using var run = new MissionRun();
        var (framed, faulty) = Panels(run.Harness);
        Assert.Empty(faulty);
        Assert.Contains("Card", framed);
    }

    [Fact]
    public void The_balance_counters_show_the_largest_balance_whole_beside_their_icons()
    {
        using var bed = new MenuTestBed();
        // Both balances are set before the menu opens, so the counters have the longest number to
        // show from the start.
        StaticVariables.iTotalCoins = StaticVariables.MaxCoins;
        StaticVariables.iTotalDiamond = StaticVariables.MaxCoins;
        bed.Open();
        var coins = bed.Menu.obj_PlusButton.transform.parent!;
        var gems = bed.Menu.obj_PlusGemButton.transform.parent!;
        foreach (var counter in new[] { coins, gems })
        {
            var value = counter.Find("Value")!.GetComponent<Text>()!;
            Assert.Equal("1000000000", value.text);
            // The width the text needs must fit its own box; the box is then checked against the
            // icon and the counter's sides.
            Assert.True(value.preferredWidth <= value.rectTransform.rect.width, $"{counter.name}: {value.preferredWidth} wide in {value.rectTransform.rect.width}");
            var box = ScreenBoxes.Of(counter, "Value");
            Assert.False(ScreenBoxes.Overlap(box, ScreenBoxes.Of(counter, "Icon")), $"{counter.name}: value over icon");
            var whole = counter.GetComponent<RectTransform>()!.screenRect;
            Assert.True(box.x >= whole.x && box.xMax <= whole.xMax, $"{counter.name}: value {box} out of its counter {whole}");
            Assert.False(counter.Find("Plus")!.gameObject.activeSelf, $"{counter.name}: the plus mark shows over the value");
        }
        // Fitting inside each counter is not enough if the two counters themselves overlap.
        Assert.False(ScreenBoxes.Overlap(coins.GetComponent<RectTransform>()!.screenRect, gems.GetComponent<RectTransform>()!.screenRect));
    }
}
