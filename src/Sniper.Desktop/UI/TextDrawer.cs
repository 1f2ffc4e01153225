using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>
/// Draws a text: the engine breaks and places its lines with the font's widths, and each glyph is a
/// textured quad from the atlas nearest the size it appears on screen. Unturned text is snapped to
/// whole pixels so it stays crisp. Shadow first, then outline, then the letters.
/// </summary>
internal sealed class TextDrawer(UiFont font, UiBatch batch) : IDisposable
{
    static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    readonly List<UiVertex> quads = [];
    readonly DistanceFieldTextShader distanceField = new();

    public void Draw(Text text, CanvasItem item)
    {
        var groupAlpha = item.groupAlpha;
        if (text.text.Length == 0 || text.drawColor.a * groupAlpha <= 0f) return;
        var toScreen = item.toScreen;
        var lines = TextLayout.Lay(text, item.box, font);
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toScreen.Determinant));
        if (pixelsPerUnit <= 0f) return;
        var atlas = font.ForPixels(text.fontSize * pixelsPerUnit);
        batch.UseShader(atlas.IsDistanceField ? distanceField.shader : null);
        if (text.shadow is { } shadow) DrawLines(text, lines, atlas, toScreen, shadow.distance, shadow.color, groupAlpha);
        if (text.outline is { } outline)
            foreach (var direction in OutlineDirections)
                DrawLines(text, lines, atlas, toScreen, direction * outline.distance.Length(), outline.color, groupAlpha);
        DrawLines(text, lines, atlas, toScreen, Vector2.Zero, text.drawColor, groupAlpha);
    }

    void DrawLines(Text text, List<TextLine> lines, FontAtlas atlas, Affine2 toScreen, Vector2 offset, Sniper.Engine.Color colour, float groupAlpha)
    {
        var tinted = UiBatch.ToRaylib(colour, groupAlpha);
        if (tinted.A == 0) return;
        quads.Clear();
        var size = text.fontSize;
        var scale = size / (float)atlas.Size;
        var lineHeight = TextLayout.LineHeight(text);
        var texture = new Vector2(atlas.Texture.Width, atlas.Texture.Height);
        var pad = atlas.Padding;
        var snap = toScreen.IsAxisAligned;
        foreach (var line in lines)
        {
            var penX = line.x + offset.X;
            // raylib's glyph offsets are measured down from the top of an em box; the box sits in the middle of the line.
            var emTop = line.top - (lineHeight - size) * 0.5f + offset.Y;
            foreach (var rune in line.text.EnumerateRunes())
            {
                var advance = font.Advance(rune.Value) * size;
                if (rune.Value == ' ')
                {
                    penX += advance;
                    continue;
                }
                var index = font.Find(atlas, rune.Value);
                var glyph = atlas.Glyphs[index];
                var source = atlas.Boxes[index];
                var left = penX + (glyph.OffsetX - pad) * scale;
                var top = emTop - (glyph.OffsetY - pad) * scale;
                var width = (source.Width + 2 * pad) * scale;
                var height = (source.Height + 2 * pad) * scale;
                if (snap) (left, top) = Snap(toScreen, left, top);
                var uvMin = new Vector2(source.X - pad, source.Y - pad) / texture;
                var uvMax = new Vector2(source.X + source.Width + pad, source.Y + source.Height + pad) / texture;
                AddQuad(left, top - height, left + width, top, uvMin, uvMax);
                penX += advance;
            }
        }
        batch.Triangles(atlas.Texture.Id, quads, toScreen, tinted);
    }

    /// <summary>Moves a glyph's corner onto a whole screen pixel, for a transform that only scales and moves.</summary>
    static (float left, float top) Snap(Affine2 toScreen, float left, float top)
    {
        var at = toScreen.Apply(new Vector2(left, top));
        return (left + (MathF.Round(at.X) - at.X) / toScreen.a, top + (MathF.Round(at.Y) - at.Y) / toScreen.d);
    }

    /// <summary>A glyph quad; texture v runs down, so the top edge takes the smaller v.</summary>
    void AddQuad(float left, float bottom, float right, float top, Vector2 uvMin, Vector2 uvMax)
    {
        var bottomLeft = new UiVertex(new(left, bottom), new(uvMin.X, uvMax.Y));
        var bottomRight = new UiVertex(new(right, bottom), new(uvMax.X, uvMax.Y));
        var topRight = new UiVertex(new(right, top), new(uvMax.X, uvMin.Y));
        var topLeft = new UiVertex(new(left, top), new(uvMin.X, uvMin.Y));
        quads.Add(bottomLeft);
        quads.Add(bottomRight);
        quads.Add(topRight);
        quads.Add(bottomLeft);
        quads.Add(topRight);
        quads.Add(topLeft);
    }

    public void Dispose() => distanceField.Dispose();
}
