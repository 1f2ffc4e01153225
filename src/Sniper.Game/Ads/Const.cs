namespace Sniper.Game.Ads;

/// <summary>The channel's remote switches for this launch; the switch server may turn some of them on.</summary>
public static class Const
{
    public static bool adShow;
    public static bool permanent_banner;
    public static bool inference_status;
    public static bool little_native_ad;
    public static bool box_status;
    public static bool table_screen;
    public static int table_screen_rate = 50;
    public static int interstitialRate;
    public static int notchHeight;
    public static bool forceToExit;
    public static bool excludeForce = true;
    public static bool autoVedio;

    /// <summary>The switches as a fresh launch has them.</summary>
    public static void ResetToStartValues()
    {
        adShow = false;
        permanent_banner = false;
        inference_status = false;
        little_native_ad = false;
        box_status = false;
        table_screen = false;
        table_screen_rate = 50;
        interstitialRate = 0;
        notchHeight = 0;
        forceToExit = false;
        excludeForce = true;
        autoVedio = false;
    }
}
