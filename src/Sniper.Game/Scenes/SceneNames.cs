/*
 * Gives the scene names as constants, which can serve as case labels, and gathers the same names
 * in one list for code that walks through them.
 */
namespace Sniper.Game.Scenes;

/// <summary>The names of the game's scenes; other code matches on them.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Common = "Common";
    public const string Menu = "MenuScene";
    public const string Loading = "LoadingScene";
    public const string GamePlay = "KorvoGamePlay";
    public const string OnlyLevels = "OnlyLevels";
    public const string OnlyEnvi = "OnlyEnvi";
    public const string PushController = "PushController";

    /// <summary>
    /// Filled by hand: a constant added above is missing here until listed.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [Boot, Common, Menu, Loading, GamePlay, OnlyLevels, OnlyEnvi, PushController];
}
