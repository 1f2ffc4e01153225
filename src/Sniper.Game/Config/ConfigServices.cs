using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Notify;

namespace Sniper.Game.Config;

/// <summary>
/// The configuration reader of a launch and what it feeds besides the ad scheduler: the reminder
/// notifications it starts, and the variant menu-ad reader. Made after the ad services, kept for the run.
/// </summary>
public static class ConfigServices
{
    public const string AppSettingsFile = "app.json";

    /// <param name="clock">The clock the notifications plan by; the real one unless a test gives its own.</param>
    public static XMLReader Create(GameOptions options, TimeProvider? clock = null)
    {
        NotificationServices.Create(options, clock ?? TimeProvider.System);
        using var scope = World.Current.ActivationScope();
        var root = new GameObject("XMLReader");
        EngineObject.DontDestroyOnLoad(root);
        var reader = root.AddComponent<XMLReader>();
        var variant = root.AddComponent<XMLManager>();
        variant.MenuAdsPath = (AdManager.instance?.ConfigHostUrl ?? "") + "MenuAds.xml";
        variant.PackageName = ReadPackageName(options.ContentFolder);
        return reader;
    }

    static string ReadPackageName(string contentFolder)
    {
        var name = SettingsFile.Text(SettingsFile.Read(contentFolder, AppSettingsFile), "PackageName", AppSettingsFile) ?? "";
        if (name.Length == 0 || XMLManager.PackageNamePattern().IsMatch(name)) return name;
        Debug.LogError($"{AppSettingsFile}: '{name}' is not a package name");
        return "";
    }
}
