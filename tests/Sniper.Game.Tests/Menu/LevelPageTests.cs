/*
 * Checks the level page: which cards are locked, marked or open, what it says about reward and
 * difficulty, and what happens when a level is tapped or Play is pressed. Tests set the unlocked
 * levels and the owned gun in StaticVariables before opening, because the page picks the highest
 * unlocked level as it opens. A permitted choice leads through the loading scene to the mission;
 * too weak a gun brings up the alert that belongs to the gun page's handler.
 */
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

public sealed class LevelPageTests : IDisposable
{
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    MenuHandler Menu => bed.Menu;
    /// <summary>
    /// Levels count from 1 and obj_Levels from 0.
    /// </summary>
    LevelDataUI Button(int level) => Menu.obj_Levels[level - 1].GetComponent<LevelDataUI>()!;

    /// <summary>
    /// Unlocks the gun as well as selecting it, so that the selection is one the player owns.
    /// </summary>
    static void OwnGun(int gun)
    {
        StaticVariables.UnlockGun(gun);
        StaticVariables.iSelectedGun = gun;
    }

    [Fact]
    public void A_locked_card_shows_its_padlock_below_its_number()
    {
        StaticVariables.iUnlockLevels = 1;
        bed.Open();
        bed.GoToLevels();
        var card = Menu.obj_Levels[4].transform;
        Assert.True(Button(5).LockImg.activeSelf);
        var (padlock, number) = (ScreenBoxes.Of(card.Find("Locked")!, "Lock"), ScreenBoxes.Of(card, "Number"));
        Assert.False(ScreenBoxes.Overlap(padlock, number), $"padlock {padlock} over number {number}");
    }

    /// <summary>
    /// The rewards in these rows fit 500 for the level number plus 500: level 6 gives 6 x 500 + 500
    /// = 3500.
    /// </summary>
    [Theory]
    [InlineData(1, "1000")]
    [InlineData(6, "3500")]
    [InlineData(12, "6500")]
    [InlineData(15, "8000")]
    public void The_page_opens_on_the_highest_unlocked_level_with_the_others_locked_and_the_reward_its_completion_pays(int unlocked, string reward)
    {
        StaticVariables.iUnlockLevels = unlocked;
        OwnGun(8);
        bed.Open();
        bed.GoToLevels();
        for (var level = 1; level <= StaticVariables.iTotalLevels; level++)
        {
            var button = Button(level);
            // Every card shows exactly one of three pictures: the padlock above the highest
            // unlocked level, the selection mark on it, the open picture below it. Locked cards
            // also stop taking taps.
            Assert.Equal(level > unlocked, button.isLocked);
            Assert.Equal(level > unlocked, button.LockImg.activeSelf);
            Assert.Equal(level == unlocked, button.SelectedImg.activeSelf);
            Assert.Equal(level < unlocked, button.UnlockImg.activeSelf);
            Assert.Equal(level <= unlocked, button.GetComponent<Image>()!.raycastTarget);
            Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), button._LevelTitle2.text);
        }
        Assert.Equal(unlocked, StaticVariables.iCurrentLevel);
        Assert.Equal(reward, Menu.txt_RewardVal.text);
        Assert.Equal(LangMgr.Instance().cn[bed.Common._levelDetails[unlocked - 1]._Title], Menu.txt_LevelTitle.text);
        var scroll = Menu._scrRect.rectTransform;
        var centre = Button(unlocked).GetComponent<RectTransform>()!.screenRect.center.X - scroll.screenRect.center.X;
        // Rows 1 and 15 are left out, since a list stops at its edge before a card near either end
        // can reach the centre.
        if (unlocked is > 3 and < 13) Assert.InRange(centre, -2f, 2f);
    }

    /// <summary>
    /// The page opens on level 8, whose requirement stays 100, so the gun alone changes the
    /// verdict.
    /// </summary>
    [Theory]
    [InlineData(1, "Difficult", 1f, 0f, 0f)]
    [InlineData(4, "Medium", 1f, 0.922f, 0.016f)]
    [InlineData(5, "Easy", 0f, 1f, 0f)]
    public void A_level_requiring_100_reads_by_the_chosen_gun_in_its_colour(int gun, string status, float r, float g, float b)
    {
        StaticVariables.iUnlockLevels = 8;
        OwnGun(gun);
        bed.Open();
        bed.GoToLevels();
        Assert.Equal("100", Menu.txt_ReqBulletVal.text);
        Assert.Equal(status, MenuHandler.status);
        Assert.Equal(new Color(r, g, b), Menu.txt_Difficulty.color);
        Assert.Equal(Sniper.Game.Lang.LangMgr.Instance().getWord(status), Menu.txt_Difficulty.text);
    }

    [Fact]
    public void Choosing_level_3_after_level_5_moves_the_mark_saves_it_and_the_page_opened_again_selects_the_highest()
    {
        StaticVariables.iUnlockLevels = 5;
        bed.Open();
        bed.GoToLevels();
        Assert.True(Button(5).SelectedImg.activeSelf);
        Button(3).OnButton();
        Assert.Equal(3, StaticVariables.iCurrentLevel);
        Assert.True(Button(3).SelectedImg.activeSelf);
        Assert.False(Button(5).SelectedImg.activeSelf);
        Assert.True(Button(5).UnlockImg.activeSelf);
        // The load waits a little after the choice: at 0.3 s the menu is still there, at 0.6 s the
        // loading scene has replaced it.
        bed.Harness.StepSeconds(0.3f);
        Assert.Equal(SceneNames.Menu, SceneManager.GetActiveScene().name);

        bed.Harness.StepSeconds(0.3f);
        Assert.Equal(SceneNames.Loading, SceneManager.GetActiveScene().name);
        // The loading scene comes first; the mission to follow is handed over in str_SceneToLoad.
        Assert.Equal(SceneNames.GamePlay, StaticVariables.str_SceneToLoad);
        Assert.Contains(bed.Events("level_selected"), e => (int)e["level"]! == 3 && (int)e["gun"]! == 1);

        SceneManager.LoadScene(SceneNames.Menu);
        bed.WaitFor(eGameState.Menu);
        bed.GoToLevels();
        // The choice of level 3 does not outlast a return to the page, which goes back to the
        // highest level.
        Assert.Equal(5, StaticVariables.iCurrentLevel);
    }

    [Fact]
    public void A_tap_on_a_locked_level_only_clicks()
    {
        StaticVariables.iUnlockLevels = 2;
        bed.Open();
        bed.GoToLevels();
        // Calls the card directly, past its switched-off tap area, so the card's own lock check is
        // tested. One second is longer than the delay before a permitted level loads.
        Button(9).OnButton();
        bed.Harness.StepSeconds(1f);
        Assert.Equal(2, StaticVariables.iCurrentLevel);
        Assert.Equal(SceneNames.Menu, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Tapping_level_9_with_gun_4_asks_for_gun_5_and_the_mission_does_not_load()
    {
        StaticVariables.iUnlockLevels = 9;
        OwnGun(4);
        bed.Open();
        bed.GoToLevels();
        bed.Harness.Click("Level9");
        bed.Harness.StepSeconds(0.6f);
        var alert = bed.Guns.Popup_Alert;
        Assert.True(alert.activeInHierarchy);
        Assert.Equal("5号枪", bed.Guns.requiredgun_txt.text);
        // The tapped level becomes current even though its mission is refused.
        Assert.Equal(9, StaticVariables.iCurrentLevel);
        Assert.Equal(SceneNames.Menu, SceneManager.GetActiveScene().name);
        Assert.Equal(eGameState.LevelSelection, bed.State);

        bed.Harness.Click("CloseAlert");
        Assert.False(alert.activeSelf);
        Assert.Equal(eGameState.LevelSelection, bed.State);
    }

    [Fact]
    public void Closing_the_alert_after_the_level_pages_Play_uncovers_the_page_and_gives_its_buttons_back()
    {
        StaticVariables.iUnlockLevels = 4;
        bed.Open();
        bed.GoToLevels();
        bed.Harness.Click("Play");
        bed.Harness.StepSeconds(0.5f);
        Assert.True(bed.Guns.Popup_Alert.activeInHierarchy);
        Assert.Equal("2号枪", bed.Guns.requiredgun_txt.text);
        // Unlike a tap on a card, Play sets the state to None and covers the page while the alert
        // is open.
        Assert.Equal((eGameState.None, 1f), (bed.State, bed.Common.alphaVal));

        bed.Harness.Click("CloseAlert");
        // The state returns with the click itself, whereas the cover needs a moment to fade.
        Assert.Equal(eGameState.LevelSelection, bed.State);
        bed.Harness.StepSeconds(0.3f);
        Assert.Equal(0f, bed.Common.alphaVal);
        bed.Harness.Click("Back");
        bed.WaitFor(eGameState.Upgrades);
    }

    [Fact]
    public void The_tip_closes_with_its_button_and_Back_returns_to_the_gun_page_hiding_the_alert()
    {
        StaticVariables.iUnlockLevels = 4;
        bed.Open();
        bed.GoToLevels();
        bed.Harness.Click("Close");
        Assert.False(Menu.obj_LevelSelection_PopUp.activeSelf);
        Menu.OnPlayClick();
        Assert.True(bed.Guns.Popup_Alert.activeSelf);
        Menu.OnButtonClick("Back");
        Assert.False(bed.Guns.Popup_Alert.activeSelf);
        var clicked = bed.Now;
        bed.WaitFor(eGameState.Upgrades);
        // Back takes 0.6 s, with one frame less or two more allowed at 60 frames a second, so
        // about 0.583 to 0.633 s.
        Assert.InRange(bed.Now - clicked, 0.6f - 1f / 60f, 0.6f + 2f / 60f);
        Assert.False(Menu.obj_LevelSelection.activeSelf);
    }
}
