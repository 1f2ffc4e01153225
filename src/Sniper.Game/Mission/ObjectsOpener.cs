using Sniper.Engine;
using Sniper.Game.Scenes;

namespace Sniper.Game.Mission;

/// <summary>
/// Switches the gameplay scene's environment pieces on one a second behind the loading overlay, so that no
/// single frame pays for the whole map, and then adds the level scene on top, built meanwhile.
/// </summary>
public sealed class ObjectsOpener : Component
{
    /// <summary>Seconds between one environment piece and the next (and before the first).</summary>
    public const float SecondsPerPiece = 1f;

    public static ObjectsOpener? mee;

    public GameObject?[] EnivObject = [];
    public GameObject? Uiobj;
    public int counter;
    public int ObjectsToLoad = 2;

    protected override void Start()
    {
        mee = this;
        InvokeRepeating(OpenNext, SecondsPerPiece, SecondsPerPiece);
        // Built a part a frame while the pieces come on, so that adding it takes one short frame.
        SceneManager.PrepareScene(SceneNames.OnlyLevels);
    }

    protected override void OnDisable()
    {
        if (mee == this) mee = null;
    }

    void OpenNext()
    {
        if (counter < EnivObject.Length)
        {
            EnivObject[counter]?.SetActive(true);
            counter++;
        }
        if (counter >= ObjectsToLoad) Debug.Log("SuccessFully");
        if (counter != EnivObject.Length) return;
        Debug.Log($"All {counter} environment pieces are on; adding {SceneNames.OnlyLevels}");
        SceneManager.LoadScene(SceneNames.OnlyLevels, LoadSceneMode.Additive);
        CancelInvoke(nameof(OpenNext));
    }
}
