using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.UI;
using Sniper.Game.Weapon;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// Brackets that flash round the reticle's centre when a shot hits someone or a target car: white for a
/// hit, larger and red for a head shot.
/// </summary>
internal sealed class HitMarker : Component
{
    const float ShowSeconds = 0.45f;

    public GameObject? hit;
    public GameObject? headShot;
    float shownFor = float.MaxValue;

    protected override void OnEnable() => raycastfire.ShotMet += Show;

    protected override void OnDisable()
    {
        raycastfire.ShotMet -= Show;
        Hide();
    }

    void Show(RaycastHit? met)
    {
        if (met is not { } landed || !IsHit(landed.collider)) return;
        var head = raycastfire.IsHeadShot(landed.collider.gameObject);
        hit?.SetActive(!head);
        headShot?.SetActive(head);
        shownFor = 0f;
    }

    /// <summary>A person (target, passer-by or officer) or a target car; scenery and traffic only take holes.</summary>
    static bool IsHit(Collider struck) =>
        struck.CompareTag(raycastfire.TargetTag) || struck.CompareTag(raycastfire.CiviliansTag)
        || struck.GetComponentInParent<PoliceController>() is not null || struck.GetComponentInParent<Bystander>() is not null;

    protected override void Update()
    {
        // Real time: the bullet camera slows the scene, and the marker is read at once.
        shownFor += Time.unscaledDeltaTime;
        if (shownFor > ShowSeconds) Hide();
    }

    void Hide()
    {
        hit?.SetActive(false);
        headShot?.SetActive(false);
    }

    /// <summary>Four corner brackets round the centre, <paramref name="reach"/> from it.</summary>
    public static GameObject Brackets(Component parent, string name, float reach, Color colour)
    {
        var marker = Ui.Node(parent, name, Ui.Center, Vector2.Zero, new Vector2(reach * 2f, reach * 2f));
        foreach (var x in new[] { -1f, 1f })
            foreach (var y in new[] { -1f, 1f })
            {
                var corner = new Vector2(x * reach, y * reach);
                Ui.Box(marker, "Across", Ui.Center, corner - new Vector2(x * reach * 0.25f, 0f), new Vector2(reach * 0.5f, 2.5f), colour).raycastTarget = false;
                Ui.Box(marker, "Along", Ui.Center, corner - new Vector2(0f, y * reach * 0.25f), new Vector2(2.5f, reach * 0.5f), colour).raycastTarget = false;
            }
        marker.gameObject.SetActive(false);
        return marker.gameObject;
    }
}
