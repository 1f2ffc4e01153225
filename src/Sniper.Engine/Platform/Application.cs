namespace Sniper.Engine;

/// <summary>The running program: quitting, platform kind.</summary>
public static class Application
{
    /// <summary>Asks the program to end after this frame; saves are already on disk.</summary>
    public static void Quit()
    {
        Debug.Log("Application quit requested");
        World.Current.QuitRequested = true;
    }

    public static bool isQuitting => World.Current.QuitRequested;

    /// <summary>Always false here: the game runs on the desktop.</summary>
    public static bool isMobilePlatform => false;
}
