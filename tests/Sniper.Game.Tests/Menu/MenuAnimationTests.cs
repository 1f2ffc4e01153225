/*
 * Measures the menu's animations frame by frame: the entrances of pages and pop-ups, button jumps
 * and pulses, the title glow, counters, and objects that outlive a scene. The tests use
 * GameHarness without the full menu and build just the objects that an animation needs. Timeline
 * serves the entrance tests by stepping the game and noting when the items begin to grow and when
 * the menu state changes. Other tests step for a set time and read scale, alpha or position, with
 * a few frames of tolerance because changes show only on frame boundaries.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Menu;

public sealed class MenuAnimationTests : IDisposable
{
    /// <summary>
    /// The length of one step, which also serves as the unit of tolerance.
    /// </summary>
    const float Frame = 1f / 60f;
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>When each object started to grow and when the menu state changed, in seconds from the start.</summary>
    (float[] growStarts, float? stateAt) Timeline(GameObject[] items, Action start, float seconds)
    {
        var begin = Time.time;
        var grows = new float?[items.Length];
        float? stateAt = null;
        // The call has to shrink the items to zero before the first step; an item left at full
        // scale would be recorded as growing at once.
        start();
        for (var t = 0f; t < seconds; t += Frame)
        {
            harness.Step();
            // Growth can be seen only at the end of the frame in which it began, so one frame is
            // taken off to get the start.
            for (var i = 0; i < items.Length; i++)
                if (grows[i] is null && items[i].transform.localScale.X > 0f) grows[i] = Time.time - begin - Frame;
            // Takes the first state other than None as the answer, so the state must be None when
            // the timeline begins.
            if (stateAt is null && StaticVariables.mGameState != eGameState.None) stateAt = Time.time - begin;
        }
        // An item that didn't grow is given as -1, which lies below the ranges the tests accept
        // and so fails them.
        return ([.. grows.Select(g => g ?? -1f)], stateAt);
    }

    static GameObject[] Items(GameObject parent, int count) => [.. Enumerable.Range(0, count).Select(i => parent.CreateChild($"Item{i}"))];

    [Fact]
    public void The_main_page_drops_its_title_from_1000_to_120_then_pops_four_buttons_0_15_s_apart_and_answers_at_1_05_s()
    {
        var page = new GameObject("Page");
        var animation = page.AddComponent<MenuAnimationHandler>();
        animation.obj_Title = page.CreateChild("Title", new Vector3(40f, 0f, 0f));
        animation.ScaleObjs = Items(page, 4);
        // The buttons start at 0.3, 0.45, 0.6 and 0.75 s, and the state follows 0.3 s after the
        // last one.
        var (grows, stateAt) = Timeline(animation.ScaleObjs, () => animation.StartEntry(eGameState.Menu, 0.3f), 1.5f);
        // Only the height is animated; the title keeps its own X of 40.
        Assert.Equal(new Vector3(40f, 120f, 0f), animation.obj_Title.transform.localPosition);
        for (var i = 0; i < 4; i++) Assert.InRange(grows[i], 0.3f + 0.15f * i - Frame, 0.3f + 0.15f * i + 2 * Frame);
        Assert.NotNull(stateAt);
        // The answer comes after a chain of waits, each of which may run over to the next frame,
        // hence the wider upper margin.
        Assert.InRange(stateAt!.Value, 1.05f - Frame, 1.05f + 6 * Frame);
        Assert.Equal(eGameState.Menu, StaticVariables.mGameState);
    }

    [Fact]
    public void The_title_is_still_at_1000_until_the_delay_ends_and_lands_at_120_one_second_later()
    {
        var page = new GameObject("Page");
        var animation = page.AddComponent<MenuAnimationHandler>();
        animation.obj_Title = page.CreateChild("Title");
        animation.StartEntry(eGameState.None, 0.3f);
        Assert.Equal(1000f, animation.obj_Title.transform.localPosition.Y);
        // Stops just short of the 0.3 s delay, when the title must not have moved yet.
        harness.StepSeconds(0.28f);
        Assert.Equal(1000f, animation.obj_Title.transform.localPosition.Y);
        harness.StepSeconds(0.5f);
        // At 0.78 s, not quite half way through the second of falling, at least 800 of the 880
        // units are already behind it: the drop starts fast and slows towards the end.
        Assert.InRange(animation.obj_Title.transform.localPosition.Y, 120f, 200f);
        harness.StepSeconds(0.6f);
        Assert.Equal(120f, animation.obj_Title.transform.localPosition.Y);
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
    }

    [Fact]
    public void A_pop_up_fades_its_centre_in_half_a_second_pops_two_items_at_0_4_and_0_55_and_answers_at_0_7()
    {
        var page = new GameObject("PopUp");
        var animation = page.AddComponent<PopUpAnimationHandler>();
        animation.obj_CenterFade = page.CreateChild("Centre").AddComponent<CanvasGroup>();
        animation.ScaleObjs = Items(page, 2);
        // The centre fade holds the items back for 0.4 s; the second follows 0.15 s after the
        // first, and the state another 0.15 s later.
        var (grows, stateAt) = Timeline(animation.ScaleObjs, () => animation.EntryAnimation(eGameState.Settings, 0f), 1f);
        Assert.InRange(grows[0], 0.4f - Frame, 0.4f + 2 * Frame);
        Assert.InRange(grows[1], 0.55f - Frame, 0.55f + 3 * Frame);
        Assert.InRange(stateAt!.Value, 0.7f - Frame, 0.7f + 4 * Frame);
        Assert.Equal(1f, animation.obj_CenterFade.alpha);

        animation.ExitAnimation();
        harness.StepSeconds(0.25f);
        // Half way through the half-second exit the alpha is near one half.
        Assert.InRange(animation.obj_CenterFade.alpha, 0.4f, 0.6f);
        harness.StepSeconds(0.3f);
        Assert.False(page.activeSelf);
        // Leaving resets the items to full scale, although the page is already hidden.
        Assert.All(animation.ScaleObjs, item => Assert.Equal(Vector3.One, item.transform.localScale));
    }

    [Fact]
    public void A_pop_up_entry_for_no_state_leaves_the_menu_state_alone()
    {
        StaticVariables.mGameState = eGameState.None;
        var page = new GameObject("PopUp");
        var animation = page.AddComponent<PopUpAnimationHandler>();
        // With no obj_CenterFade set there is no 0.4 s wait, so the first item grows from the
        // start.
        animation.ScaleObjs = Items(page, 2);
        var (grows, stateAt) = Timeline(animation.ScaleObjs, () => animation.EntryAnimation(eGameState.None, 0f), 1f);
        Assert.InRange(grows[0], -Frame, 2 * Frame);
        Assert.Null(stateAt);
    }

    [Fact]
    public void A_counter_shows_a_new_balance_on_the_next_frame_and_a_gem_counter_ignores_coins()
    {
        StaticVariables.iTotalCoins = 500;
        var coins = new GameObject("Coins").AddComponent<UpdateCoinCount>();
        coins._CoinText = coins.gameObject.AddComponent<Text>();
        var gems = new GameObject("Gems").AddComponent<UpdateCoinCount>();
        gems._CoinText = gems.gameObject.AddComponent<Text>();
        gems.isDiamond = true;
        harness.Step();
        Assert.Equal(("500", "0"), (coins._CoinText.text, gems._CoinText.text));
        StaticVariables.iTotalCoins = 1500;
        harness.Step();
        // The gem counter stays at 0 while the coins change, which shows that isDiamond switches
        // the source and not just the look.
        Assert.Equal(("1500", "0"), (coins._CoinText.text, gems._CoinText.text));
    }

    [Fact]
    public void Pressing_a_button_twice_quickly_starts_the_second_jump_from_rest()
    {
        var canvas = Ui.Canvas("Canvas", 0);
        var box = Ui.Box(canvas, "Counter", Ui.Center, Vector2.Zero, new Vector2(200f, 80f), Color.white);
        box.gameObject.AddComponent<Button>();
        box.gameObject.AddComponent<ButtonClickAnimation>();
        harness.Step();
        harness.Click(box);
        harness.StepSeconds(0.12f);
        // Makes sure that the first jump is still under way; otherwise the check for rest after
        // the second press would prove nothing.
        Assert.NotEqual(Vector3.One, box.transform.localScale);
        harness.Input.SetMouseButton(0, true);
        harness.Step();
        // The press must put the scale back to one, or the second jump would start from a
        // stretched size and the button could end up the wrong size.
        Assert.Equal(Vector3.One, box.transform.localScale);
        harness.Input.SetMouseButton(0, false);
        harness.StepSeconds(0.6f);
        Assert.Equal(Vector3.One, box.transform.localScale);
    }

    [Fact]
    public void A_highlighted_button_punches_by_a_tenth_for_half_a_second_every_0_7_s_in_real_time_and_rests_when_hidden()
    {
        var button = new GameObject("Button");
        var pulse = button.AddComponent<ButtonHighLightScript>();
        harness.StepSeconds(0.3f);
        // Stops scaled time, so a pulse that ran on game time would freeze and the samples would
        // show no movement.
        Time.timeScale = 0f;
        var moving = new List<bool>();
        // 150 frames are 2.5 s, enough for three cycles of 0.7 s.
        for (var i = 0; i < 150; i++)
        {
            harness.Step();
            moving.Add(button.transform.localScale != Vector3.One);
        }
        // Runs of frames that move and frames at rest, after the first punch that began before the sampling;
        // a shake passes through rest now and then, so only a few frames still in a row make a pause.
        var runs = new List<(bool moves, int frames)>();
        foreach (var m in moving)
        {
            if (runs.Count > 0 && runs[^1].moves == m) runs[^1] = (m, runs[^1].frames + 1);
            else runs.Add((m, 1));
        }
        // Joins a pause of one or two frames with the movement on both sides: 10 moving, 1 still
        // and 19 moving become one run of 30. Going backwards keeps the lower indexes valid after
        // a removal, and the bounds leave out the first and last runs, which lack a neighbour.
        for (var i = runs.Count - 2; i > 0; i--)
        {
            if (runs[i].moves || runs[i].frames > 2) continue;
            runs[i - 1] = (true, runs[i - 1].frames + runs[i].frames + runs[i + 1].frames);
            runs.RemoveRange(i, 2);
        }
        // The first and last runs are cut off by the sampling and are skipped. Half a second is 30
        // frames, and the remaining 0.2 s of the cycle is 12.
        Assert.Contains(runs.Skip(1).SkipLast(1), r => r.moves && r.frames is >= 28 and <= 31);
        Assert.All(runs.Skip(1).SkipLast(1).Where(r => !r.moves), r => Assert.InRange(r.frames, 11, 13));
        Assert.True(runs.Count(r => r.moves) >= 3, "the punch repeats with the game stopped");
        Assert.InRange(moving.Select((m, i) => m ? button.transform.localScale.X : 1f).Max(), 1f, 1.1f);
        button.SetActive(false);
        Assert.Equal(Vector3.One, button.transform.localScale);
        // Hiding must also cancel the repeating call, or the punches would go on while the button
        // is out of sight.
        Assert.False(pulse.IsInvoking());
        // The time scale is static, so it is put back for whatever runs next.
        Time.timeScale = 1f;
    }

    [Fact]
    public void The_title_glow_holds_for_2_4_s_then_breathes_between_1_and_0_1()
    {
        var image = Ui.Box(Ui.Canvas("Canvas", 0), "Glow", Ui.Center, Vector2.Zero, new Vector2(100f, 100f), Color.white);
        var eye = image.gameObject.AddComponent<TitleEyeEffect>();
        eye._img = image;
        harness.StepSeconds(2.35f);
        Assert.Equal(1f, image.alpha);
        var alphas = new List<float>();
        // Long enough for one whole breath, down and up again; the sampling starts 0.05 s before
        // the hold of 2.4 s ends.
        for (var t = 0f; t < 4.67f; t += Frame)
        {
            harness.Step();
            alphas.Add(image.alpha);
        }
        Assert.Equal(0.1f, alphas.Min(), 2);
        // The lowest point comes about 2.3 s into the samples, so the way down takes about half of
        // the breath.
        Assert.InRange(alphas.IndexOf(alphas.Min()) * Frame, 2.2f, 2.4f);
        Assert.Equal(1f, alphas[^1], 1);
        // Only the alpha may change, not the tint.
        Assert.Equal(Color.white.WithAlpha(image.alpha), image.color);
    }

    [Fact]
    public void The_title_glow_breathes_again_when_its_page_is_shown_again()
    {
        var image = Ui.Box(Ui.Canvas("Canvas", 0), "Glow", Ui.Center, Vector2.Zero, new Vector2(100f, 100f), Color.white);
        image.gameObject.AddComponent<TitleEyeEffect>()._img = image;
        // Hides the glow about a second after it began to fade, in the middle of a breath, to show
        // that an interrupted one can start again.
        harness.StepSeconds(3.5f);
        image.gameObject.SetActive(false);
        harness.StepSeconds(10f);
        image.gameObject.SetActive(true);
        var alphas = new List<float>();
        for (var t = 0f; t < 6f; t += Frame)
        {
            harness.Step();
            alphas.Add(image.alpha);
        }
        Assert.Equal(0.1f, alphas.Min(), 2);
        Assert.Equal(1f, alphas.Max(), 2);
    }

    [Fact]
    public void The_more_games_badge_draws_a_number_from_1_to_4_each_time_it_is_shown()
    {
        var badge = new GameObject("Badge");
        badge.AddComponent<Text>();
        var count = badge.AddComponent<UpdateMoregamesCount>();
        var seen = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            // The number is drawn when the badge is activated, so every draw needs it switched off
            // first.
            badge.SetActive(false);
            badge.SetActive(true);
            seen.Add(count._CountText!.text);
        }
        // The first argument is the allowed set; the numbers seen may be fewer than four but may
        // hold no other.
        Assert.Subset(new HashSet<string> { "1", "2", "3", "4" }, seen);
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void Kept_objects_outlive_a_scene_change_and_the_mask_turns_its_second_layer_on()
    {
        harness.Load(SceneNames.OnlyEnvi);
        GameObject kept, back, masked;
        using (harness.World.ActivationScope())
        {
            kept = new GameObject("Kept");
            kept.AddComponent<KeepAcrossScenes>();
            back = new GameObject("BackButton");
            back.AddComponent<BackButtonScript>();
            masked = new GameObject("Masked");
            var controller = new AnimatorController("masked");
            controller.AddLayer("Upper");
            // MaskTest acts on the layer at index 1, so the controller needs this second layer,
            // and it is assigned before MaskTest is added.
            masked.AddComponent<Animator>().controller = controller;
            masked.AddComponent<MaskTest>();
        }
        harness.Step();
        Assert.Equal(1f, masked.GetComponent<Animator>()!.GetLayerWeight(1));
        harness.Load(SceneNames.PushController);
        Assert.True(kept.alive && back.alive);
        // The masked object carries nothing that would keep it, so its loss proves that the scene
        // change really cleared ordinary objects.
        Assert.False(masked.alive);
    }
}
