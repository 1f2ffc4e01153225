using Sniper.Engine;

namespace Sniper.Game.Lang;

/// <summary>Replaces its label's text by the translation once, when it starts; later changes stay as set.</summary>
public sealed class TextTranslate : Component
{
    public Text? text;

    /// <summary>The key to translate; when null the label's own text is the key.</summary>
    public string? str;

    protected override void Start()
    {
        text = GetComponent<Text>();
        if (text is null) return;
        text.text = LangMgr.Instance().getWord(str ?? text.text);
    }
}
