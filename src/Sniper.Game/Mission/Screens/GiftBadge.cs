using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.State;

namespace Sniper.Game.Mission.Screens;

/// <summary>The completion screen's beating gift: it opens the gift box, and shows only while gun 5 is still to be had.</summary>
public sealed class GiftBadge : Component
{
    public GameObject? button;

    public static void Build(RectTransform card, UIHandler screens, Vector2 at)
    {
        var holder = Ui.Node(card, "GiftBadge", Ui.Center, at, new Vector2(100f, 100f));
        // The component sits on the holder, not on the button it hides, so it stays active and can
        // check again at a later enable.
        var badge = holder.gameObject.AddComponent<GiftBadge>();
        // obj_giftbox is read at the press, not here: MissionScreens builds the gift box after the
        // completion page, so the field is not yet set.
        var round = ScreenKit.Round(holder, "OpenGift", Sprite.Icon(IconKind.Gift), Ui.Center, Vector2.Zero, 96f, ScreenKit.Green, () => screens.obj_giftbox?.SetActive(true));
        round.transform.Find("Glyph")!.localScale = new Vector3(1.4f, 1.4f, 1f);
        round.gameObject.AddComponent<Pulse>();
        badge.button = round.gameObject;
    }

    protected override void OnEnable() =>
        button?.SetActive(!GiftRifle.Owned);
}
