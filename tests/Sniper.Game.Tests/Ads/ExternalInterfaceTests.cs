/*
 * Checks ExternalInterfaceHandler, a singleton that logs the game's calls to outside services and
 * holds one callback in OnInterfaceCallback. Some calls answer at once and clear that callback;
 * others keep it until a later call or return uses it or drops it. The tests pass answers.Add as
 * the callback, so the list shows which states were answered and in what order. Log checks read
 * the last lines, so they must directly follow the call they are about.
 */
using Sniper.Game.Ads;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Ads;

public sealed class ExternalInterfaceTests : IDisposable
{
    readonly GameHarness harness = new();
    readonly List<eBUTTON_CALL_STATE> answers = [];
    public void Dispose() => harness.Dispose();

    ExternalInterfaceHandler Handler => ExternalInterfaceHandler.Instance;
    IEnumerable<string> Log => harness.Log.Lines.Select(l => l.text);

    [Fact]
    public void The_handler_is_made_once_on_an_object_that_outlives_scenes()
    {
        // The first read of Instance creates the handler; later reads return the same one.
        var first = Handler;
        Assert.Same(first, ExternalInterfaceHandler.Instance);
        Assert.Equal("ExternalInterfaceHandler", first.name);
        Assert.Equal("DontDestroyOnLoad", first.gameObject.scene.name);
    }

    [Fact]
    public void The_rate_button_logs_its_state_and_success()
    {
        Handler.OnExternalCallFromGame(eBUTTON_CALL_STATE.Rate, null);
        Assert.Equal(["::Rate", "************* Rate Success:"], Log.TakeLast(2));
        Assert.Equal(eBUTTON_CALL_STATE.Rate, Handler.mButtonState);
    }

    /// <summary>
    /// The last column tells whether the callback runs within the call. Resume video, share and
    /// rate answer at once, while the others only log. SignIn has no success line here, so its
    /// state line comes last.
    /// </summary>
    [Theory]
    [InlineData(eBUTTON_CALL_STATE.ResumeVideoAds, "************* RESUME VIDEO Success:", true)]
    [InlineData(eBUTTON_CALL_STATE.FBShare, "************* FBSHARE Success:", true)]
    [InlineData(eBUTTON_CALL_STATE.Rate, "************* Rate Success:", true)]
    [InlineData(eBUTTON_CALL_STATE.PromoCode, "************* PROMO CODE Success:", false)]
    [InlineData(eBUTTON_CALL_STATE.CoinVideoAds, "************* COIN VIDEO Success:", false)]
    [InlineData(eBUTTON_CALL_STATE.MoreGames, "************* MORE GAMES Success:", false)]
    [InlineData(eBUTTON_CALL_STATE.GiftBox, "************* Gift Box Success:", false)]
    [InlineData(eBUTTON_CALL_STATE.YouTubeSubscribe, "************* Subscribe Success:", false)]
    [InlineData(eBUTTON_CALL_STATE.SignIn, "::SignIn", false)]
    public void Calls_from_the_game_log_their_line_and_answer_some_at_once(eBUTTON_CALL_STATE state, string line, bool answered)
    {
        Handler.OnExternalCallFromGame(state, answers.Add);
        Assert.Equal(line, Log.Last());
        Assert.Equal(answered ? [state] : [], answers);
        // An answered callback is cleared so that it cannot run again; an unanswered one stays for
        // a later call.
        Assert.Equal(answered, Handler.OnInterfaceCallback is null);
    }

    [Fact]
    public void A_kept_callback_answers_a_later_call_that_brings_none()
    {
        Handler.OnExternalCallFromGame(eBUTTON_CALL_STATE.CoinVideoAds, answers.Add);
        // Passing null does not erase the kept callback, which now runs with this call's state,
        // Rate, and not with the CoinVideoAds it came with. The second call finds nothing left to
        // run.
        Handler.OnExternalCallFromGame(eBUTTON_CALL_STATE.Rate, null);
        Handler.OnExternalCallFromGame(eBUTTON_CALL_STATE.Rate, null);
        Assert.Equal([eBUTTON_CALL_STATE.Rate], answers);
    }

    [Fact]
    public void Ads_calls_keep_their_callback_without_answering_and_a_return_answers_with_the_last_kind()
    {
        Handler.OnAdsRelatedCalls(eADS_STATE.LevelComplete, 3, answers.Add);
        Assert.Equal(["Ads State::LevelComplete", "************* LEVEL COMPLETE Ads Success:"], Log.TakeLast(2));
        Assert.Empty(answers);
        // The callback receives AdsState, the kind set by the ads call, and not the None passed
        // here. The second return adds no answer because the first used the callback up.
        Handler.OnReturn(eBUTTON_CALL_STATE.None, "");
        Handler.OnReturn(eBUTTON_CALL_STATE.None, "");
        Assert.Equal([eBUTTON_CALL_STATE.AdsState], answers);
    }

    [Theory]
    [InlineData(eVIDEO_ADS_STATE.ResumeGame, true)]
    [InlineData(eVIDEO_ADS_STATE.Coin, false)]
    public void A_viewed_video_answers_only_a_resume_and_always_drops_the_callback(eVIDEO_ADS_STATE kind, bool answered)
    {
        // Only stores a callback for the video result to act on, since ads calls do not answer by
        // themselves.
        Handler.OnAdsRelatedCalls(eADS_STATE.ResumePage, 1, answers.Add);
        Handler.OnVideoAdsViewSuccess(kind);
        Assert.Equal(answered ? [eBUTTON_CALL_STATE.ResumeVideoAds] : [], answers);
        // Holds for both kinds, so after a Coin video the callback is gone without having run.
        Assert.Null(Handler.OnInterfaceCallback);
    }

    [Fact]
    public void Sign_in_flips_the_signed_in_mark_and_other_services_only_log()
    {
        Handler.OnPGSRelatedCalls(eBUTTON_CALL_STATE.SignIn, 0);
        Assert.True(Handler.isSignedIn);
        Handler.OnPGSRelatedCalls(eBUTTON_CALL_STATE.SubmitScore, 1200);
        Assert.Equal("************* Submit Score Success:1200", Log.Last());
        // Rate is no case of this method and logs nothing, so the score line is still the last
        // one.
        Handler.OnPGSRelatedCalls(eBUTTON_CALL_STATE.Rate, 0);
        Assert.Equal("************* Submit Score Success:1200", Log.Last());
        // The same call signs in and out: it flips the mark each time, from false to true and back
        // to false.
        Handler.OnPGSRelatedCalls(eBUTTON_CALL_STATE.SignIn, 0);
        Assert.False(Handler.isSignedIn);
    }

    /// <summary>
    /// Nobody has signed in before this check, so true for SignIn does not depend on isSignedIn.
    /// </summary>
    [Theory]
    [InlineData(eBUTTON_CALL_STATE.SignIn, true)]
    [InlineData(eBUTTON_CALL_STATE.Rate, false)]
    [InlineData(eBUTTON_CALL_STATE.FBShare, false)]
    public void Only_the_sign_in_button_counts_as_done(eBUTTON_CALL_STATE state, bool status) =>
        Assert.Equal(status, Handler.getSocialButtonStatus(state));

    /// <summary>
    /// Kind and level must match: rate goes with level 2 and share with level 5, and swapping them
    /// gives false.
    /// </summary>
    [Theory]
    [InlineData(eBUTTON_CALL_STATE.Rate, 2, true)]
    [InlineData(eBUTTON_CALL_STATE.Rate, 5, false)]
    [InlineData(eBUTTON_CALL_STATE.FBShare, 5, true)]
    [InlineData(eBUTTON_CALL_STATE.FBShare, 2, false)]
    [InlineData(eBUTTON_CALL_STATE.GiftBox, 2, false)]
    public void Rate_and_share_are_offered_on_their_levels(eBUTTON_CALL_STATE state, int level, bool offered) =>
        Assert.Equal(offered, Handler.getRateShareStatus(state, level));

    [Theory]
    [InlineData(eBUTTON_CALL_STATE.FBShare, "Like PlayingSniper Please Share your happiness!!")]
    [InlineData(eBUTTON_CALL_STATE.Rate, "Like PlayingSniper Please Rate Us!!")]
    [InlineData(eBUTTON_CALL_STATE.GiftBox, "Buy")]
    public void Pop_up_texts_name_the_game(eBUTTON_CALL_STATE state, string text) =>
        Assert.Equal(text, Handler.getStringForPopUps(state));

    [Fact]
    public void The_more_games_badge_is_a_new_count_from_1_to_4_each_time()
    {
        // The set removes repeats, so it must end up as exactly the four numbers, and any value
        // outside 1 to 4 would fail as an extra. With 200 draws, missing one of four evenly drawn
        // numbers is practically impossible.
        var counts = Enumerable.Range(0, 200).Select(_ => Handler.getStringForPopUps(eBUTTON_CALL_STATE.MoreGames)).ToHashSet();
        Assert.Equal(["1", "2", "3", "4"], counts.Order());
    }

    [Fact]
    public void Its_toast_only_logs()
    {
        Handler.ShowToastMsg("Come back tomorrow");
        Assert.Equal("SHOW TOAST SUCCESS :: Come back tomorrow", Log.Last());
    }
}
