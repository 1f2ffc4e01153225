/*
 * Drives the gun page through its buttons and, where a button is hidden or would not reach the
 * case, by calling UpgradesHandler directly. OpenGuns leads from the menu to the page and ShowGun
 * steps forward to a gun; the tests then compare the page with StaticVariables, which holds coins,
 * unlocked guns and the selected gun. The gun on show and the selected gun are separate values: a
 * gun not owned can be on show while an earlier one stays selected.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Menu;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

public sealed class GunPageTests : IDisposable
{
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    UpgradesHandler Guns => bed.Guns;

    void OpenGuns()
    {
        bed.Open();
        bed.GoToGuns();
        // Gives the rifle time to grow to full size before anything is checked.
        bed.Harness.StepSeconds(0.6f);
    }

    /// <summary>
    /// Moves forward through Next alone, so a number below the gun on show changes nothing.
    /// </summary>
    void ShowGun(int gun)
    {
        while (Guns.iSelectedGun < gun) bed.Harness.Click("Next");
        bed.Harness.StepSeconds(0.6f);
    }

    [Fact]
    public void A_fresh_install_shows_gun_1_with_Play_and_no_previous_and_the_rifle_grown_in()
    {
        OpenGuns();
        Assert.Equal(1, Guns.iSelectedGun);
        Assert.True(Guns.obj_Play.activeSelf);
        Assert.False(Guns.obj_Buy.activeSelf);
        Assert.False(Guns.Obj_Prev.activeSelf);
        Assert.True(Guns.obj_Next.activeSelf);
        Assert.Equal(1, StaticVariables.iSelectedGun);
        Assert.Equal("1.  D13", Guns.txt_Name.text);
        Assert.Equal(("40%", 0.4f), (Guns.txt_Accuracy.text, Guns._Accuracy.fillAmount));
        Assert.Equal("2.7", Guns.txt_Zoom.text);
        Assert.True(Guns._GunsParent.activeSelf);
        // One rifle model at a time may be active.
        Assert.Equal(new[] { "Gun1" }, Guns._Guns.Where(g => g.activeSelf).Select(g => g.name));
        Assert.Equal(16.85f, Guns._Guns[0].transform.localScale.X, 3);
    }

    /// <summary>
    /// Gun 1 has no row because a fresh install owns it and shows Play in place of a price.
    /// </summary>
    [Theory]
    [InlineData(2, 5000)]
    [InlineData(3, 7000)]
    [InlineData(4, 9000)]
    [InlineData(5, 13000)]
    [InlineData(6, 15000)]
    [InlineData(7, 17000)]
    [InlineData(8, 19000)]
    [InlineData(9, 22000)]
    [InlineData(10, 24000)]
    [InlineData(11, 26000)]
    [InlineData(12, 28000)]
    [InlineData(13, 31000)]
    [InlineData(14, 33000)]
    [InlineData(15, 35000)]
    [InlineData(16, 38000)]
    [InlineData(17, 40000)]
    [InlineData(18, 42000)]
    [InlineData(19, 44000)]
    [InlineData(20, 46000)]
    public void A_gun_not_owned_shows_its_price(int gun, int price)
    {
        OpenGuns();
        ShowGun(gun);
        Assert.True(Guns.obj_Buy.activeSelf);
        Assert.False(Guns.obj_Play.activeSelf);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), Guns.txt_Cost.text);
    }

    [Theory]
    [InlineData(4000, 4000, false)]
    [InlineData(6000, 1000, true)]
    public void Buying_gun_2_needs_its_5000_coins(int coins, int left, bool bought)
    {
        StaticVariables.iTotalCoins = coins;
        OpenGuns();
        ShowGun(2);
        // Taken after gun 2 is on show, so the difference belongs to the click on Buy. A purchase
        // saves once for coins, unlock and selection together; a refused one saves nothing.
        var writes = bed.Harness.Prefs.SaveCount;
        bed.Harness.Click("Buy");
        Assert.Equal(bought ? writes + 1 : writes, bed.Harness.Prefs.SaveCount);
        Assert.Equal(left, StaticVariables.iTotalCoins);
        Assert.Equal(bought, StaticVariables.IsGunUnlocked(2));
        Assert.Equal(bought, Guns.obj_Play.activeSelf);
        Assert.Equal(bought ? 2 : 1, StaticVariables.iSelectedGun);
        // The event carries the balance after paying: 6000 - 5000 = 1000.
        Assert.Equal(bought ? 1 : 0, bed.Events("gun_bought").Count(e => (int)e["gun"]! == 2 && (int)e["price"]! == 5000 && (int)e["balance"]! == 1000));
        Assert.Equal(bought ? 1 : 0, bed.Events("gun_selected").Count(e => (int)e["gun"]! == 2));
    }

    [Fact]
    public void On_gun_20_next_is_hidden_and_Next_does_nothing()
    {
        OpenGuns();
        ShowGun(20);
        Assert.False(Guns.obj_Next.activeSelf);
        // The hidden button cannot be clicked, so the handler is called directly to show that it
        // stops at 20 by itself.
        Guns.OnButtonClick("Next");
        Assert.Equal(20, Guns.iSelectedGun);
        Guns.OnButtonClick("Prev");
        Assert.Equal(19, Guns.iSelectedGun);
    }

    /// <summary>
    /// Both ways unlock gun 3 with the fifth video. Through the WatchVideo button the page switches
    /// to Play at once; through OnWatchVideo it keeps its old buttons until the gun is shown anew.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Five_videos_on_gun_3_unlock_it_the_page_showing_it_at_once_only_through_the_refreshing_offer(bool refreshing)
    {
        OpenGuns();
        bed.VideosAlwaysRewarded();
        ShowGun(3);
        for (var video = 1; video <= 5; video++)
        {
            // Checked before each video, so an unlock after four or fewer fails here.
            Assert.False(StaticVariables.IsGunUnlocked(3));
            if (refreshing) bed.Harness.Click("WatchVideo");
            else Guns.OnWatchVideo();
        }
        Assert.Equal(5, UpgradesHandler.VideosWatched(3));
        Assert.True(StaticVariables.IsGunUnlocked(3));
        Assert.Equal(refreshing, Guns.obj_Play.activeSelf);
        // Leaving gun 3 and coming back redraws it as owned and makes it the selected gun.
        bed.Harness.Click("Prev");
        bed.Harness.Click("Next");
        Assert.True(Guns.obj_Play.activeSelf);
        Assert.Equal(3, StaticVariables.iSelectedGun);
    }

    [Fact]
    public void Six_videos_on_gun_4_are_counted_and_unlock_nothing_and_a_video_without_reward_counts_nothing()
    {
        OpenGuns();
        bed.VideosAlwaysRewarded();
        ShowGun(4);
        // Gun 4 has no video button to click, so the count is raised by direct calls. Six is one
        // more than gun 3 needs, yet gun 4 stays locked.
        for (var video = 0; video < 6; video++) Guns.OnVideoWatchSuccess(0);
        Assert.Equal(6, UpgradesHandler.VideosWatched(4));
        Assert.False(StaticVariables.IsGunUnlocked(4));
        Assert.False(GameObject.Find("WatchVideo") is not null, "the video offer is only for gun 3");

        bed.Ads.RotationVideoAdsList = [1];
        bed.Ads.SetInitialAdIndex();
        Guns.OnVideoWatchSuccess(0);
        // Reports a video that earned no reward, so the count must still be 6.
        bed.Ads.VideoWatchedSuccessfully(false);
        Assert.Equal(6, UpgradesHandler.VideosWatched(4));
    }

    /// <summary>
    /// The unlock comes with a delay and goes to the gun on show at that time, not to the one
    /// shared from: Share on 7 followed by Next unlocks 8 and leaves 7 locked.
    /// </summary>
    [Fact]
    public void Share_on_gun_7_then_moving_on_within_the_second_unlocks_gun_8()
    {
        OpenGuns();
        ShowGun(7);
        bed.Harness.Click("ShareToUnlock");
        bed.Harness.Click("Next");
        bed.Harness.StepSeconds(1f);
        Assert.False(StaticVariables.IsGunUnlocked(7));
        Assert.True(StaticVariables.IsGunUnlocked(8));
        Assert.True(Guns.obj_Play.activeSelf);
        Assert.Equal(8, StaticVariables.iSelectedGun);
    }

    /// <summary>
    /// The rows trace the bands: level 3 accepts gun 1, level 6 needs gun 2, level 8 gun 5 and
    /// level 12 gun 8. Level 16 is refused even with gun 20, and no gun is named.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, "")]
    [InlineData(3, 1, true, "")]
    [InlineData(6, 1, false, "2号枪")]
    [InlineData(6, 2, true, "")]
    [InlineData(7, 4, true, "")]
    [InlineData(8, 4, false, "5号枪")]
    [InlineData(11, 5, true, "")]
    [InlineData(12, 7, false, "8号枪")]
    [InlineData(15, 8, true, "")]
    [InlineData(16, 20, false, "")]
    public void ValidateGun_allows_a_gun_for_a_level_or_names_the_gun_needed(int level, int gun, bool allowed, string required)
    {
        OpenGuns();
        // Emptied first, so that a row expecting no text proves that ValidateGun wrote none.
        Guns.requiredgun_txt.text = "";
        StaticVariables.iCurrentLevel = level;
        Guns.iSelectedGun = gun;
        Assert.Equal(allowed, Guns.ValidateGun());
        Assert.Equal(required, Guns.requiredgun_txt.text);
    }

    [Fact]
    public void A_zoom_of_475_shows_4_75_and_a_full_bar_and_23_bullets_fill_theirs()
    {
        OpenGuns();
        // Replaces the details of gun 1, which sits at index 0; SetSelectedGun then redraws the
        // page from them. The zoom is stored in hundredths, so 475 reads 4.75.
        bed.Common._gunDetails[0] = new GunDetails("Test", 100, 50, 25, 23, 475);
        Guns.SetSelectedGun();
        Assert.Equal(("4.75", 1f), (Guns.txt_Zoom.text, Guns._Zoom.fillAmount));
        Assert.Equal(("23%", 1f), (Guns.txt_BulletCount.text, Guns._BulletCount.fillAmount));
        Assert.Equal(("50%", 0.5f), (Guns.txt_FireRate.text, Guns._FireRate.fillAmount));
    }

    [Fact]
    public void Dragging_on_the_rifle_tilts_and_spins_it_fades_the_controls_and_letting_go_springs_it_back()
    {
        OpenGuns();
        var display = GameObject.Find("GunDisplay")!.GetComponent<RectTransform>()!.screenRect.center;
        var holder = Guns._GunsParent.transform;
        bed.Harness.Input.SetMousePosition(display);
        bed.Harness.Input.SetMouseButton(0, true);
        bed.Harness.Step();
        // DeltaAngle brings the angle into the range around zero, so a tilt reported as 350
        // degrees compares as -10.
        Assert.Equal(-10f, Mathf.DeltaAngle(0f, holder.eulerAngles.Z), 2);
        for (var i = 1; i <= 10; i++)
        {
            // The pointer moves 12 pixels a frame, 120 in all, so the page sees a drag spread over
            // frames and not one jump.
            bed.Harness.Input.SetMousePosition(display + new Vector2(i * 12f, 0f));
            bed.Harness.Step();
        }
        Assert.True(Guns._baseGroup.alpha < 0.05f);
        Assert.True(MathF.Abs(Mathf.DeltaAngle(0f, holder.eulerAngles.Y)) > 20f);
        bed.Harness.Input.SetMouseButton(0, false);
        bed.Harness.StepSeconds(0.7f);
        Assert.Equal(1f, Guns._baseGroup.alpha, 3);
        // The dot product is the cosine of half the angle left, so this allows a remaining turn of
        // about half a degree.
        Assert.True(Quaternion.Dot(Quaternion.Identity, holder.rotation) > 0.99999f, $"the rifle still turned: {holder.eulerAngles}");
    }

    [Fact]
    public void Play_on_an_owned_gun_opens_the_level_page_and_the_rifle_goes_away_with_the_gun_page()
    {
        OpenGuns();
        bed.Harness.Click("Play");
        bed.WaitFor(eGameState.LevelSelection);
        Assert.False(bed.Menu.obj_Upgrades.activeSelf);
        Assert.False(Guns._GunsParent.activeSelf);
        // Hiding the page must not clear the static reference, which still leads to the same
        // handler.
        Assert.Same(Guns, UpgradesHandler.mee);
    }
}
