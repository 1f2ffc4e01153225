/*
 * Builds a fixed tree of canvas objects in code and then plays scripted pointer input over it.
 * Build makes the canvas, puts a stretched background on it and calls one method per region of the
 * screen. Those methods create their objects through Box, Icon and Label, which take a parent, an
 * offset and a size, while Anchor and Stretch change what that offset and size are measured
 * against. Two buttons are kept in fields during Build so that Script can aim the mouse at them
 * frame by frame.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.UiDemo;

/// <summary>One screen with every kind of widget, every icon and the game's Chinese and English texts.</summary>
internal sealed class DemoScreen
{
    static readonly Color Panel = Color.FromHex("#2C3646");
    static readonly Color Gold = Color.FromHex("#FFD54A");
    static readonly Color Green = Color.FromHex("#37B24D");
    static readonly Color Orange = Color.FromHex("#F08C00");

    /// <summary>
    /// Filled by Buttons during Build and read by Script, which does nothing while either one is
    /// null.
    /// </summary>
    Button? hovered;
    Button? pressed;

    public static DemoScreen Build()
    {
        var screen = new DemoScreen();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        // Created before the other regions so that they lie over it. The zero size is no mistake,
        // since Stretch makes the box follow its parent's size.
        Stretch(Box(canvas, "Background", Vector2.Zero, Vector2.Zero, Color.FromHex("#1B2230")));
        TopBar(canvas);
        Briefing(canvas);
        screen.Buttons(canvas);
        ZoomSlider(canvas);
        LevelList(canvas);
        IconGrid(canvas);
        return screen;
    }

    /// <summary>Hovers one button and holds another down, so the screenshot shows both tints.</summary>
    public void Script(InputState input, int frame)
    {
        if (hovered is null || pressed is null) return;
        // Frames 0 to 7 rest on START MISSION with the mouse button up; from frame 8 the pointer
        // sits on the Play button with button 0 held. The last frame run must therefore be 8 or
        // later for a press to be seen.
        var target = frame < 8 ? hovered : pressed;
        input.SetMousePosition(target.rectTransform.screenRect.center);
        input.SetMouseButton(0, frame >= 8);
    }

    static void TopBar(Canvas canvas)
    {
        var bar = Box(canvas, "TopBar", Vector2.Zero, new(0f, 76f), Color.black.WithAlpha(0.35f));
        // Anchored along the top edge with a zero width delta, the bar is as wide as the canvas
        // and 76 high. Its children use y = -38, half that height, to sit on its middle line.
        Anchor(bar, new(0f, 1f), new(1f, 1f), new(0.5f, 1f));
        Counter(bar, IconKind.Coin, "1000", new(40f, -38f));
        Counter(bar, IconKind.Gem, "25", new(230f, -38f));
        // Runs from the right edge leftwards, so the first icon in the array ends up rightmost:
        // centres at -40, -110, -180 and -250. Circles 56 wide at steps of 70 leave gaps of 14.
        var x = -40f;
        foreach (var icon in new[] { IconKind.Close, IconKind.SoundOff, IconKind.SoundOn, IconKind.Gear })
        {
            var round = Icon(bar, icon.ToString(), IconKind.Circle, new(x, -38f), 56f, Color.FromHex("#3B4A60"));
            Anchor(round, Vector2.One, Vector2.One, new(0.5f));
            round.gameObject.AddComponent<Button>();
            // The glyph ignores the pointer, leaving the circle that carries the Button as the
            // target.
            Icon(round, "Glyph", icon, Vector2.Zero, 34f, Color.white).raycastTarget = false;
            x -= 70f;
        }
        var title = Label(bar, "Title", "目标：杀死带绿色帽子的人", new(0f, -38f), new(600f, 50f), 30, Color.white, TextAnchor.MiddleCenter);
        Anchor(title, new(0.5f, 1f), new(0.5f, 1f), new(0.5f));
        title.outline = new TextEffect(Color.black, new Vector2(1.5f, 1.5f));
    }

    static void Counter(Image bar, IconKind icon, string amount, Vector2 at)
    {
        // The pill's centre lies 70 right of the given point. For the coin counter at x = 40 that
        // is 110, so the pill spans 25 to 195 and clears the gem counter, which starts at 215.
        var pill = Box(bar, $"{icon}Counter", at + new Vector2(70f, 0f), new(170f, 48f), Color.black.WithAlpha(0.4f));
        Anchor(pill, new(0f, 1f), new(0f, 1f), new(0.5f));
        pill.cornerRadius = 24f;
        var image = Icon(pill, "Icon", icon, new(-60f, 0f), 48f, Color.white);
        image.preserveAspect = true;
        Label(pill, "Amount", amount, new(20f, 0f), new(110f, 40f), 26, Color.white, TextAnchor.MiddleCenter);
    }

    static void Briefing(Canvas canvas)
    {
        var panel = Box(canvas, "Briefing", new(-400f, -10f), new(420f, 470f), Panel);
        panel.cornerRadius = 18f;
        Label(panel, "Tasknum", "任务 - 3", new(0f, 195f), new(380f, 50f), 36, Gold, TextAnchor.MiddleCenter).shadow = TextEffect.Default(Color.black.WithAlpha(0.6f));
        Label(panel, "Tasktext", "目标：杀死带绿色帽子的人", new(-90f, 110f), new(190f, 110f), 26, Color.white, TextAnchor.UpperLeft);
        Label(panel, "English", "Kill the man with the green cap before he escapes.", new(90f, 110f), new(180f, 110f), 17, Color.FromHex("#C5CCD6"), TextAnchor.UpperRight);

        // A faint full ring under the partly filled one, with the same centre and size, so the
        // unfilled part still shows as a track. Move or resize the two together.
        var ringBack = Icon(panel, "RingBack", IconKind.Ring, new(-120f, -10f), 110f, Color.white.WithAlpha(0.15f));
        ringBack.raycastTarget = false;
        var ring = Icon(panel, "Colorciecle", IconKind.Ring, new(-120f, -10f), 110f, Color.FromHex("#4DABF7"));
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = (int)Origin360.Top;
        // The "35 %" label below is fixed text, so change it along with this value.
        ring.fillAmount = 0.35f;
        Label(ring, "Percent", "35 %", Vector2.Zero, new(100f, 40f), 22, Color.white, TextAnchor.MiddleCenter);
        Label(panel, "Loading", "加载中...", new(70f, -10f), new(200f, 50f), 30, Color.white, TextAnchor.MiddleLeft);

        Label(panel, "BulletTxt", "∞", new(-150f, -110f), new(80f, 70f), 60, Gold, TextAnchor.MiddleCenter).outline = new TextEffect(Color.FromHex("#7A4E00"), Vector2.One);
        // Six bullets at x = -80 to 120 in steps of 40; the first four are solid and the last two
        // faded, as if spent.
        for (var i = 0; i < 6; i++) Icon(panel, $"Bullet{i}", IconKind.Bullet, new(-80f + i * 40f, -110f), 44f, i < 4 ? Color.white : Color.white.WithAlpha(0.3f));

        var frame = Box(panel, "HealthFrame", new(0f, -190f), new(360f, 30f), Color.black.WithAlpha(0.5f));
        frame.cornerRadius = 15f;
        // Smaller than the frame by 8 each way, which leaves a rim of 4. Both corner radii are
        // half the box height, giving round ends.
        var health = Box(frame, "Health", Vector2.Zero, new(352f, 22f), Color.FromHex("#E03131"));
        health.cornerRadius = 11f;
        health.type = ImageType.Filled;
        health.fillAmount = 0.6f;
        Icon(frame, "Heart", IconKind.Heart, new(-170f, 0f), 44f, Color.white);
    }

    /// <summary>
    /// An instance method, unlike the other regions, because it stores the two buttons that Script
    /// needs.
    /// </summary>
    void Buttons(Canvas canvas)
    {
        pressed = TextButton(canvas, "Play", "开始任务", new(0f, 170f), Green, IconKind.Play);
        hovered = TextButton(canvas, "Start", "START MISSION", new(0f, 80f), Orange, IconKind.Next);
        TextButton(canvas, "Locked", "关卡 12", new(0f, -10f), Color.FromHex("#5C7CFA"), IconKind.Lock).interactable = false;

        var badge = Icon(canvas, "NewBadge", IconKind.Star, new(150f, 210f), 84f, Color.white);
        // The label is a child of the badge, so it tilts and grows with it.
        badge.transform.localEulerAngles = new(0f, 0f, 15f);
        badge.transform.localScale = new Vector3(1.15f, 1.15f, 1f);
        Label(badge, "New", "免费", new(0f, -4f), new(80f, 30f), 20, Color.FromHex("#7A3E00"), TextAnchor.MiddleCenter);
    }

    static Button TextButton(Canvas canvas, string name, string caption, Vector2 at, Color colour, IconKind icon)
    {
        var body = Box(canvas, name, at, new(280f, 70f), colour);
        body.cornerRadius = 35f;
        var button = body.gameObject.AddComponent<Button>();
        Icon(body, "Icon", icon, new(-100f, 0f), 40f, Color.white).raycastTarget = false;
        Label(body, "Caption", caption, new(20f, 0f), new(210f, 60f), 28, Color.white, TextAnchor.MiddleCenter).shadow = TextEffect.Default(Color.black.WithAlpha(0.35f));
        return button;
    }

    static void ZoomSlider(Canvas canvas)
    {
        var track = Box(canvas, "zoomSlider", new(0f, -100f), new(280f, 16f), Color.black.WithAlpha(0.5f));
        track.cornerRadius = 8f;
        var slider = track.gameObject.AddComponent<Slider>();
        var fill = Box(track, "Fill", Vector2.Zero, Vector2.Zero, Green);
        fill.cornerRadius = 8f;
        // Pins the fill to the track's left edge at full height with no width of its own; its
        // extent is left to the slider through fillRect.
        Anchor(fill, Vector2.Zero, new(0f, 1f), new(0.5f));
        var handle = Icon(track, "Handle", IconKind.Circle, Vector2.Zero, 34f, Color.white);
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        // Set after the fill and handle are attached. The "ZOOM 40%" caption is fixed text and has
        // to be kept in step by hand.
        slider.value = 0.4f;
        Label(track, "Zoom", "ZOOM 40%", new(0f, 30f), new(200f, 30f), 18, Color.FromHex("#C5CCD6"), TextAnchor.MiddleCenter);
    }

    static void LevelList(Canvas canvas)
    {
        var view = Box(canvas, "Levels", new(225f, -270f), new(810f, 130f), Panel);
        view.cornerRadius = 14f;
        view.gameObject.AddComponent<RectMask2D>();
        var content = view.gameObject.CreateChild("Content").AddComponent<RectTransform>();
        content.anchorMin = content.anchorMax = new(0f, 0.5f);
        content.pivot = new(0f, 0.5f);
        // Room for 15 cells at steps of 110 plus 20 spare, 1670 in total against a view of 810, so
        // there is something to scroll. The 15 must match the loop's upper bound.
        content.sizeDelta = new(15 * 110f + 20f, 130f);
        content.anchoredPosition = Vector2.Zero;
        for (var level = 1; level <= 15; level++)
        {
            var unlocked = level <= 4;
            // Cell offsets count from the content's middle, so subtracting half the width moves
            // the origin to its left edge: level 1 lands at -835 + 75 = -760 and level 15 at 780.
            var cell = Box(content, $"Level{level}", new(-content.sizeDelta.X / 2f + 75f + (level - 1) * 110f, 0f), new(96f, 104f), unlocked ? Color.FromHex("#3B5BDB") : Color.FromHex("#495057"));
            cell.cornerRadius = 12f;
            cell.gameObject.AddComponent<Button>();
            Label(cell, "Number", level.ToString(), new(0f, 18f), new(90f, 50f), 34, Color.white, TextAnchor.MiddleCenter);
            // Levels 1 to 3 get a full star, level 4 an empty one, and 5 upwards a lock.
            Icon(cell, "Mark", unlocked ? (level == 4 ? IconKind.StarEmpty : IconKind.Star) : IconKind.Lock, new(0f, -26f), 36f, Color.white).raycastTarget = false;
        }
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        scroll.horizontalNormalizedPosition = 0.15f;
    }

    static void IconGrid(Canvas canvas)
    {
        var panel = Box(canvas, "Icons", new(450f, 40f), new(360f, 400f), Panel);
        panel.cornerRadius = 18f;
        var kinds = Enum.GetValues<IconKind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            // Fills rows of four from the top left: index 5 gives column 1, row 1, at (-45, 99).
            // The panel is 400 high, which holds six rows, so more than 24 kinds would need a
            // taller panel or tighter spacing.
            var (column, row) = (i % 4, i / 4);
            var at = new Vector2(-135f + column * 90f, 165f - row * 66f);
            var icon = Icon(panel, kinds[i].ToString(), kinds[i], at + new Vector2(0f, 8f), 44f, Color.white);
            icon.preserveAspect = true;
            Label(panel, $"{kinds[i]}Name", kinds[i].ToString(), at + new Vector2(0f, -24f), new(88f, 16f), 12, Color.FromHex("#ADB5BD"), TextAnchor.MiddleCenter);
        }
    }

    static Image Box(Component parent, string name, Vector2 at, Vector2 size, Color colour)
    {
        var image = parent.gameObject.CreateChild(name).AddComponent<Image>();
        image.color = colour;
        image.rectTransform.sizeDelta = size;
        image.rectTransform.anchoredPosition = at;
        return image;
    }

    static Image Icon(Component parent, string name, IconKind kind, Vector2 at, float size, Color colour)
    {
        var image = Box(parent, name, at, new(size, size), colour);
        image.sprite = Sprite.Icon(kind);
        return image;
    }

    static Text Label(Component parent, string name, string content, Vector2 at, Vector2 size, int fontSize, Color colour, TextAnchor alignment)
    {
        var label = parent.gameObject.CreateChild(name).AddComponent<Text>();
        label.text = content;
        label.fontSize = fontSize;
        label.color = colour;
        label.alignment = alignment;
        label.rectTransform.sizeDelta = size;
        label.rectTransform.anchoredPosition = at;
        return label;
    }

    static void Anchor(Graphic graphic, Vector2 min, Vector2 max, Vector2 pivot)
    {
        var box = graphic.rectTransform;
        // Keeps the offset across the anchor and pivot change and writes it back, so the same
        // numbers now count from the new anchor. Callers can thus pass Box an offset meant for the
        // anchor they set afterwards.
        var at = box.anchoredPosition;
        box.anchorMin = min;
        box.anchorMax = max;
        box.pivot = pivot;
        box.anchoredPosition = at;
    }

    static void Stretch(Graphic graphic)
    {
        var box = graphic.rectTransform;
        box.anchorMin = Vector2.Zero;
        box.anchorMax = Vector2.One;
        // With the anchors on opposite corners the size is a difference from the parent's, so zero
        // means an exact fit.
        box.sizeDelta = Vector2.Zero;
        box.anchoredPosition = Vector2.Zero;
    }
}
