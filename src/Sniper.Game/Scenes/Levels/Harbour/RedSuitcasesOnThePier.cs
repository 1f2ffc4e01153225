using System.Numerics;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;

namespace Sniper.Game.Scenes.Levels.Harbour;

/// <summary>
/// Two men with red suitcases come round the container yard's south corner and walk out along the pier to
/// the boats at its end, seen from a pilots' lookout on piles out in the basin. Travellers with brown cases walk the pier too. A
/// man who reaches the pier's end is away (escaped); a wounded one runs for it, so each needs a clean shot.
/// </summary>
internal static class RedSuitcasesOnThePier
{
    const float PierDeck = -0.1f;
    const float Quay = 0f;
    const float Along = -100f;

    const float Sea = -2.2f;
    static readonly Vector3 LookoutFoot = new(320f, Sea, -165f);
    static readonly Vector3 PierEnd = new(297f, PierDeck, Along);

    public static void Describe(MissionScript m)
    {
        m.Briefing("Target:Kill Men with Red Suitcase", targets: HarbourLooks.RedSuitcaseMen.Count);
        var deck = PilotTower.Place(m, LookoutFoot);
        m.FiringPoint(deck + new Vector3(-1.2f, 0f, 1.2f), pitch: 14f, yaw: 315f);
        m.Preview(new Vector3(345f, 70f, -200f), new Vector3(270f, Quay, -105f));
        m.Ground("Pier", new Vector3(275f, PierDeck, Along), new Vector2(49f, 5f));
        m.Ground("QuayCorner", new Vector3(247f, Quay, -114f), new Vector2(8f, 24f));

        for (var i = 0; i < HarbourLooks.RedSuitcaseMen.Count; i++)
            m.Target($"RedSuitcase{i}", HarbourLooks.RedSuitcaseMen[i])
                .At(new Vector3(246.5f + i, Quay, -124f), facing: 0f)
                .AppearsAfter(i * 7f)
                .Wears(new Wearables { Suitcase = true })
                .WalkTo(new Vector3(248f, Quay, -104f + i))
                .WalkTo(new Vector3(256f, PierDeck, Along - 0.6f + i * 1.2f)).Wait(3f)
                .WalkTo(PierEnd + new Vector3(0f, 0f, i * 1.2f - 0.6f))
                .EscapesThrough(PierEnd);

        Travellers(m);
    }

    /// <summary>People with brown cases and bags going to and from the boats, fishermen, an officer at the pier head.</summary>
    static void Travellers(MissionScript m)
    {
        (float fromX, float toX, float z, float wait, Wearables carries)[] walks =
        [
            (294f, 252f, Along + 1.2f, 5f, new Wearables { Suitcase = true }),
            (262f, 292f, Along - 1.4f, 4f, new Wearables { Suitcase = true, Hat = true }),
            (280f, 254f, Along + 0.3f, 6f, new Wearables { Bag = true }),
            (252f, 286f, Along - 0.4f, 3f, new Wearables { Suitcase = true }),
        ];
        for (var i = 0; i < walks.Length; i++)
        {
            var (fromX, toX, z, wait, carries) = walks[i];
            m.Civilian($"Traveller{i}", PeopleLooks.Civilians[(i * 4 + 1) % PeopleLooks.Civilians.Count], PeopleLooks.Civilians[(i * 4 + 6) % PeopleLooks.Civilians.Count])
                .At(new Vector3(fromX, PierDeck, z), facing: toX > fromX ? 90f : 270f)
                .Wears(carries)
                .WalkTo(new Vector3(toX, PierDeck, z)).Wait(wait)
                .Loops();
        }
        m.Civilian("Porter", HarbourLooks.Fishermen[1])
            .At(new Vector3(244.5f, Quay, -110f)).Wears(new Wearables { Suitcase = true })
            .WalkTo(new Vector3(249f, Quay, -122f)).Wait(4f).Loops();
        m.Crowd(new Vector3(252f, PierDeck, Along + 2f), heading: 90f, stretch: 44f);
        m.Decoration("FishermanSitting", HarbourLooks.Fishermen[0], new Vector3(278f, PierDeck, Along - 2.4f), 180f, s => s.sitting = true, new Wearables { Hat = true });
        m.Decoration("TicketSeller", PeopleLooks.Civilians[7], new Vector3(258f, PierDeck, Along + 2.2f), 180f, s => s.girlTalking = true);
        m.OfficerOnGuard(new Vector3(250.5f, PierDeck, Along + 2.3f), facing: 200f);
    }
}
