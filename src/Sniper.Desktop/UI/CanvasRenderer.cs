using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>
/// Draws the world's canvases over the scene, bottom canvas first, each in its own drawing order
/// (parents under children, earlier siblings under later ones), with canvas-group fades and masks.
/// It also hands the engine the game font's widths, so text wraps where it is drawn.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    readonly UiFont font;
    readonly UiTextures textures;
    readonly UiBatch batch = new();
    readonly ImageDrawer images;
    readonly TextDrawer texts;
    readonly List<CanvasItem> items = [];

    /// <summary>Needs the window to be open: it loads the font and paints the icons into textures.</summary>
    public CanvasRenderer(string contentFolder)
    {
        var fonts = Path.Combine(contentFolder, "fonts");
        font = new UiFont(Path.Combine(fonts, "GameFont.ttf"), Path.Combine(fonts, "charset.txt"));
        textures = new UiTextures();
        images = new ImageDrawer(textures, batch);
        texts = new TextDrawer(font, batch);
    }

    /// <summary>How many distinct characters the texts asked for that the font cannot draw (shown as '?').</summary>
    public int MissingGlyphs => font.MissingGlyphs;

    public void Draw(World world)
    {
        if (world.GetSystem<CanvasSystem>() is not { } canvases) return;
        world.MakeCurrent();
        canvases.textMeasurer = font;
        batch.Begin(world.Display.Height);
        foreach (var canvas in canvases.RootCanvases())
        {
            items.Clear();
            CanvasTraversal.Collect(canvas, items);
            foreach (var item in items)
            {
                batch.SetClip(item.clip);
                switch (item.graphic)
                {
                    case Image image:
                        images.Draw(image, item);
                        break;
                    case Text text:
                        texts.Draw(text, item);
                        break;
                }
            }
        }
        batch.End();
    }

    public void Dispose()
    {
        texts.Dispose();
        textures.Dispose();
        font.Dispose();
    }
}
