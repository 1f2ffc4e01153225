using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Rifles;

namespace Sniper.Game.Content.Menu;

/// <summary>One rifle of the gun page's carousel: the game's own rifle model, turned side-on with its muzzle to the right and its middle on the holder's pivot.</summary>
public static class GunShowcase
{
    /// <summary>The rifle of gun <paramref name="gun"/> under <paramref name="holder"/>, hidden; the gun page grows it in.</summary>
    public static GameObject Build(GameObject holder, int gun)
    {
        var model = RifleModel.Build(RifleCatalog.For(gun));
        var layout = model.Layout;
        var middle = new Vector3(0f, RifleLayout.BoreHeight, (layout.ButtEnd + layout.MuzzleEnd) * 0.5f);
        var showcase = holder.CreateChild($"Gun{gun}");
        // Nearly side-on: the rifle's +Z (its muzzle) turned most of the way to the holder's +X, so its depth shows.
        var turn = Euler.ToQuaternion(0f, 80f, 0f);
        var rifle = showcase.CreateChild("Rifle", -Vector3.Transform(middle, turn), turn);
        Part(rifle, "Body", model.Body, Vector3.Zero);
        Part(rifle, "Bolt", model.Bolt, layout.BoltPivot);
        Part(rifle, "Magazine", model.Magazine, layout.MagazinePivot);
        showcase.SetActive(false);
        return showcase;
    }

    static void Part(GameObject rifle, string name, Mesh mesh, Vector3 at) => rifle.CreateChild(name, at).AddComponent<MeshRenderer>().mesh = mesh;
}
