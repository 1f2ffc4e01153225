/*
 * Checks the promoted games from the links in the common document to the tiles on the menu. Read
 * serves the pictures and the document, starts the game and can place the tile list before the
 * pictures arrive. The reader then downloads the pictures one after another into the ad manager's
 * list, and the tiles are made once that chain has ended. The last two cases leave the download
 * out and drive the opening of the list directly.
 */
using Sniper.Engine;
using Sniper.Game.Config;
using Sniper.Game.Content.UI;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Config;

public sealed class MoreGamesTests : IDisposable
{
    readonly ConfigTestBed bed = new();
    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Serves pictures a.png, b.png, c.png (2×2 each, one colour apiece) and a document naming the given
    /// links and targets, starts the game and places the tile list on the menu; the list comes back.
    /// </summary>
    LCMoreGames Read(params (string attribute, string value)[] moreGames) => Read(true, moreGames)!;

    /// <summary>
    /// The tiles are built after the start and before the wait, so they are there when the pictures
    /// come in. The result is null only when placeTiles is false, which is why the shorter overload
    /// can rule null out.
    /// </summary>
    LCMoreGames? Read(bool placeTiles, (string attribute, string value)[] moreGames)
    {
        bed.Serve("/a.png", PngFile.Solid(2, 2, 200, 0, 0));
        bed.Serve("/b.png", PngFile.Solid(2, 2, 0, 200, 0));
        bed.Serve("/c.png", PngFile.Solid(2, 2, 0, 0, 200));
        bed.Serve("/cut.jpg", [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10, 0x4A, 0x46, 0x49, 0x46]);
        // The last 20 bytes are cut off, so the request itself succeeds and the failure comes from
        // reading the picture.
        bed.Serve("/cut.png", PngFile.Solid(2, 2, 9, 9, 9)[..^20]);
        bed.Serve("/allcomman.xml", CommonDocument.With([.. moreGames.Select(m => ("moregames", m.attribute, (string?)m.value))]));
        bed.Start();
        var tiles = placeTiles ? BuildTiles() : null;
        bed.WaitForCommonDocument();
        return tiles;
    }

    /// <summary>
    /// Keeps order and repeats, so a second download of the same picture would show. The document's
    /// own request is filtered out.
    /// </summary>
    List<string> PicturesRequested => [.. bed.Requested.Where(p => p.EndsWith(".png"))];

    LCMoreGames BuildTiles()
    {
        var canvas = Ui.Canvas("Menu", 10);
        return MoreGamesTiles.Build(canvas);
    }

    [Fact]
    public void Links_one_and_three_with_one_target_download_one_picture_and_stop_without_building_the_tiles()
    {
        // Link 2 is missing, and the list closes up to two entries. There is only one target, so
        // the chain ends after the first picture with the next index at 1.
        var tiles = Read(("mgImgLink1", "/a.png"), ("mgImgLink3", "/c.png"), ("mgLinkto1", "store-a"));
        bed.Harness.RunUntilReal(() => bed.Ads.MgImgList[0] is not null, what: "the first picture");
        // Gives a wrong second request time to appear before the requests are checked.
        bed.Harness.StepSeconds(0.5f);
        Assert.Equal(["/a.png", "/c.png"], bed.Ads.MgImgLinkList);
        Assert.Equal(["store-a"], bed.Ads.MgLinkToList);
        Assert.Equal(["/a.png"], PicturesRequested);
        Assert.Null(bed.Ads.MgImgList[1]);
        Assert.Equal(1, bed.Reader.NextMGIndex);
        Assert.False(tiles.IsCreatedMGList);
    }

    [Fact]
    public void The_same_picture_link_twice_is_downloaded_once_and_shared()
    {
        Read(("mgImgLink1", "/a.png"), ("mgImgLink2", "/a.png"), ("mgLinkto1", "x"), ("mgLinkto2", "y"));
        bed.Harness.RunUntilReal(() => bed.Reader.MoreGamesImagesReady, what: "the chain's end");
        Assert.Equal(["/a.png"], PicturesRequested);
        Assert.NotNull(bed.Ads.MgImgList[0]);
        Assert.Same(bed.Ads.MgImgList[0], bed.Ads.MgImgList[1]);
    }

    [Fact]
    public void The_pictures_come_one_at_a_time_in_order_and_every_tile_gets_its_own_once_the_last_has_arrived()
    {
        var tiles = Read(("mgImgLink1", "/a.png"), ("mgImgLink2", "/b.png"), ("mgImgLink3", "/c.png"), ("mgLinkto1", "x"), ("mgLinkto2", "y"), ("mgLinkto3", "z"));
        bed.Harness.RunUntilReal(() => tiles.IsCreatedMGList, what: "the tile list");
        Assert.Equal(["/a.png", "/b.png", "/c.png"], PicturesRequested);
        Assert.Equal(3, tiles.MgListCount);
        for (var i = 0; i < 3; i++)
        {
            var picture = tiles.MGList[i].GetComponent<Image>()!;
            Assert.Same(bed.Ads.MgImgList[i], picture.sprite);
            // The comparison above would also hold if both were null, so the picture itself has to
            // be checked too.
            Assert.NotNull(picture.sprite);
        }
    }

    [Fact]
    public void A_tile_list_made_after_the_pictures_arrived_takes_them_when_it_is_made()
    {
        Read(placeTiles: false, [("mgImgLink1", "/a.png"), ("mgImgLink2", "/b.png"), ("mgLinkto1", "x"), ("mgLinkto2", "y")]);
        bed.Harness.RunUntilReal(() => bed.Reader.MoreGamesImagesReady, what: "the chain's end");
        // Nothing is stepped after this call, so the list must take the waiting pictures while it
        // is being built.
        var tiles = BuildTiles();
        Assert.True(tiles.IsCreatedMGList);
        Assert.Same(bed.Ads.MgImgList[1], tiles.MGList[1].GetComponent<Image>()!.sprite);
    }

    /// <summary>
    /// The links cover a 404, a reply that is no picture, an address that is not on the web, and
    /// two pictures cut short.
    /// </summary>
    [Theory]
    [InlineData("/missing.png")]
    [InlineData("/allcomman.xml")]
    [InlineData("file:///etc/hostname")]
    [InlineData("/cut.jpg")]
    [InlineData("/cut.png")]
    public void A_picture_that_cannot_be_had_leaves_its_slot_empty_and_the_chain_goes_on(string badLink)
    {
        var tiles = Read(("mgImgLink1", badLink), ("mgImgLink2", "/b.png"), ("mgLinkto1", "x"), ("mgLinkto2", "y"));
        bed.Harness.RunUntilReal(() => tiles.IsCreatedMGList, what: "the tile list");
        Assert.Null(bed.Ads.MgImgList[0]);
        Assert.NotNull(bed.Ads.MgImgList[1]);
        // The tile is still made, which keeps tiles and slots in step, but its image is switched
        // off because it has nothing to show.
        Assert.False(tiles.MGList[0].GetComponent<Image>()!.enabled);
        Assert.Contains(bed.Events("config_error"), e => (string)e["stage"]! == "image");
    }

    [Fact]
    public void Each_opening_shows_the_next_tile_and_wraps_round_to_the_first()
    {
        bed.Start();
        var tiles = BuildTiles();
        // No document is served here, so the three pictures are put in by hand and the tiles are
        // made for them directly.
        bed.Ads.MgImgList = [Sprite.Icon(IconKind.Coin), Sprite.Icon(IconKind.Gem), Sprite.Icon(IconKind.Star)];
        tiles.CreateMGList(3);
        var shown = new List<int>();
        // Four openings over three tiles show 0, 1, 2 and then 0 again. The stored index is
        // therefore 0 at the end.
        for (var i = 0; i < 4; i++)
        {
            bed.Ads.ShowLCMoreGames();
            shown.Add(tiles.MGList.FindIndex(t => t.activeSelf));
            Assert.Single(tiles.MGList, t => t.activeSelf);
            bed.Ads.HideLCMoreGames();
        }
        Assert.Equal([0, 1, 2, 0], shown);
        Assert.Equal(0, PlayerPrefs.GetInt(LCMoreGames.LastShownKey));
        Assert.False(tiles.gameObject.activeSelf);
    }

    [Fact]
    public void Without_promoted_games_the_list_does_not_open()
    {
        bed.Start();
        var tiles = BuildTiles();
        bed.Ads.ShowLCMoreGames();
        Assert.False(tiles.gameObject.activeSelf);
        // The opening is refused before the index is stored, so the rotation does not move on.
        Assert.False(PlayerPrefs.HasKey(LCMoreGames.LastShownKey));
    }
}
