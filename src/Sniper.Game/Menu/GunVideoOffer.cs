using System.Globalization;
using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>The video offer towards the one rifle that videos unlock, with the count watched so far; hidden on every other rifle.</summary>
public sealed class GunVideoOffer : Component
{
    public UpgradesHandler page = null!;
    public GameObject button = null!;
    public Text count = null!;

    protected override void Update()
    {
        var shown = page.iSelectedGun == UpgradesHandler.VideoGun;
        button.SetActive(shown);
        if (shown) count.text = UpgradesHandler.VideosWatched(UpgradesHandler.VideoGun).ToString(CultureInfo.InvariantCulture) + "/" + page.video_3rdGun.ToString(CultureInfo.InvariantCulture);
    }
}
