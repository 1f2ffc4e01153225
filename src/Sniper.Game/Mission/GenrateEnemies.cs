using System.Collections;
using Sniper.Engine;

namespace Sniper.Game.Mission;

/// <summary>Switches objects of a level on after fixed delays: <see cref="EnableObj"/>[i] after <see cref="TimeToOpen"/>[i] seconds.</summary>
public sealed class GenrateEnemies : Component
{
    public GameObject?[] EnableObj = [];
    public int[] TimeToOpen = [];

    protected override void Start()
    {
        for (var i = 0; i < EnableObj.Length && i < TimeToOpen.Length; i++) StartCoroutine(OpenAfter(EnableObj[i], TimeToOpen[i]));
    }

    static IEnumerator OpenAfter(GameObject? target, int seconds)
    {
        yield return new WaitForSeconds(seconds);
        target?.SetActive(true);
    }
}
