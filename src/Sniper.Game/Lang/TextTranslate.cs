using Sniper.Engine;

namespace Sniper.Game.Lang;

/// <summary>
/// Shows its label's text by an English key, in the player's language: when the label starts (the table
/// is full by then), and again
/// whenever the language changes (at once when it is on screen, when it is shown again otherwise). Code
/// that changes such a label later goes through <see cref="Show"/>, so that the new key is what follows
/// the language; a text set directly stays as set until the language changes.
/// </summary>
public sealed class TextTranslate : Component
{
    public Text? text;

    /// <summary>The key to translate; when null the label's own text is the key.</summary>
    public string? str;

    object[] args = [];
    string? shownIn;

    /// <summary>Gives <paramref name="label"/> the text of <paramref name="key"/>, holes filled as <see cref="LangMgr.Format"/> does.</summary>
    public static void Show(Text label, string key, params object[] args)
    {
        var translate = On(label);
        translate.str = key;
        translate.args = args;
        translate.Apply();
    }

    /// <summary>The label's translator, added when it has none; a new one takes the label's text as its key.</summary>
    public static TextTranslate On(Text label)
    {
        var translate = label.GetComponent<TextTranslate>() ?? label.gameObject.AddComponent<TextTranslate>();
        translate.text = label;
        translate.str ??= label.text;
        return translate;
    }

    protected override void OnEnable()
    {
        LangMgr.Instance().LanguageChanged += Apply;
        if (shownIn is not null && shownIn != LangMgr.Instance().Language) Apply();
    }

    protected override void OnDisable() => LangMgr.Instance().LanguageChanged -= Apply;

    protected override void Start()
    {
        text ??= GetComponent<Text>();
        if (text is null) return;
        str ??= text.text;
        Apply();
    }

    void Apply()
    {
        if (text is null || str is null) return;
        var table = LangMgr.Instance();
        text.text = args.Length == 0 ? table.getWord(str) : table.Format(str, args);
        shownIn = table.Language;
    }
}
