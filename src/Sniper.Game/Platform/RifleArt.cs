using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Rifles;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Platform;

/// <summary>A rifle's picture on a page: the side view of the game's own model of that gun.</summary>
public static class RifleArt
{
    const float Length = 560f;

    /// <summary>Gun <paramref name="gun"/>, <see cref="Length"/> canvas units from butt to muzzle, centred on the returned box.</summary>
    public static RectTransform Build(Component parent, string name, Vector2 position, int gun)
    {
        var picture = RiflePicture.For(gun);
        var image = Ui.Box(parent, name, Ui.Center, position, new Vector2(Length, Length / picture.aspect), Color.white);
        image.sprite = picture;
        image.raycastTarget = false;
        return image.rectTransform;
    }
}
