/*
 * Checks which page receives the Escape, Enter and Space keys. Pages are images carrying PageKeys,
 * and their callbacks write to a shared list, so the list shows who answered and in what order.
 * The pages are then taken away from the top down.
 */
using System.Numerics;

namespace Sniper.Engine.Tests.UI;

public sealed class PageKeysTests : UiTestScene
{
    readonly List<string> calls = [];

    PageKeys Page(Component parent, string name)
    {
        var page = MakeImage(parent, name, Vector2.Zero, new(400f, 300f)).gameObject;
        return PageKeys.On(page, back: () => calls.Add($"{name} back"), main: () => calls.Add($"{name} main"));
    }

    [Fact]
    public void Only_the_topmost_page_on_screen_answers_escape_enter_and_space()
    {
        var pages = MakeCanvas("Pages", sortingOrder: 1);
        var main = Page(pages, "main");
        // Added after main on the same canvas, so it lies over it; the dialog beats both through
        // its canvas's higher sorting order.
        var settings = Page(pages, "settings");
        var dialog = Page(MakeCanvas("Dialogs", sortingOrder: 5), "dialog");
        harness.Step();

        harness.Tap(KeyCode.Escape);
        dialog.gameObject.SetActive(false);
        harness.Tap(KeyCode.Return);
        settings.gameObject.SetActive(false);
        harness.Tap(KeyCode.Space);
        // Switching off the component alone is enough to silence the page, so the last Escape adds
        // nothing to the list.
        main.enabled = false;
        harness.Tap(KeyCode.Escape);

        Assert.Equal(["dialog back", "settings main", "main main"], calls);
    }

    [Fact]
    public void A_pressed_button_clicks_only_when_it_can_be_pressed()
    {
        var canvas = MakeCanvas();
        var clicks = 0;
        var button = MakeButton(canvas, "Claim", Vector2.Zero, new(200f, 80f));
        button.onClick.AddListener(() => clicks++);
        // Press looks at the button when the key arrives, not here, so the later changes count.
        // With no back action, Escape must pass without an error.
        PageKeys.On(canvas.gameObject, back: null, main: PageKeys.Press(button));
        harness.Step();

        harness.Tap(KeyCode.Return);
        button.interactable = false;
        harness.Tap(KeyCode.Return);
        button.interactable = true;
        button.gameObject.SetActive(false);
        harness.Tap(KeyCode.Return);
        harness.Tap(KeyCode.Escape);

        Assert.Equal(1, clicks);
    }
}
