namespace Sniper.Engine;

/// <summary>
/// A coloured box, a rounded panel, an icon or a picture, whole or partly filled (bars, rings,
/// countdowns). Without a sprite it is a plain panel, rounded by <see cref="cornerRadius"/>.
/// </summary>
public sealed class Image : Graphic
{
    float fillAmountValue = 1f;
    float cornerRadiusValue;

    public Sprite? sprite { get; set; }
    public ImageType type { get; set; } = ImageType.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts: an <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value.</summary>
    public int fillOrigin { get; set; }

    /// <summary>The drawn part of a filled image, clamped to 0..1.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        set => fillAmountValue = Mathf.Clamp01(value);
    }

    /// <summary>The direction of a radial sweep.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>The corner radius of a plain panel, in canvas units; sprites keep their own shape.</summary>
    public float cornerRadius
    {
        get => cornerRadiusValue;
        set => cornerRadiusValue = Math.Max(0f, value);
    }

    /// <summary>Draws the sprite at its own aspect, centred in the box, instead of stretching it.</summary>
    public bool preserveAspect { get; set; }

    public override bool raycastTarget { get; set; } = true;

    /// <summary>Sizes the box to the sprite's pixels (one canvas unit a pixel).</summary>
    public void SetNativeSize()
    {
        if (sprite is null) return;
        var box = rectTransform;
        box.anchorMax = box.anchorMin;
        box.sizeDelta = new(sprite.width, sprite.height);
    }
}
