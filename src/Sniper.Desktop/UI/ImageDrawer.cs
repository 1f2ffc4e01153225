using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>Draws an image: its mesh from the engine, textured with its sprite, the disc of a rounded panel, or plain white.</summary>
internal sealed class ImageDrawer(UiTextures textures, UiBatch batch)
{
    readonly List<UiVertex> mesh = [];

    public void Draw(Image image, CanvasItem item)
    {
        var colour = UiBatch.ToRaylib(image.drawColor, item.groupAlpha);
        if (colour.A == 0) return;
        mesh.Clear();
        ImageMesh.Build(image, item.box, mesh);
        var texture = image.sprite is { } sprite ? textures.For(sprite) : image.cornerRadius > 0f ? textures.Disc : UiTextures.White;
        // Sprite coordinates run up from the bottom; texture rows run down from the top.
        for (var i = 0; i < mesh.Count; i++) mesh[i] = mesh[i] with { uv = new Vector2(mesh[i].uv.X, 1f - mesh[i].uv.Y) };
        batch.UseShader(null);
        batch.Triangles(texture, mesh, item.toScreen, colour);
    }
}
