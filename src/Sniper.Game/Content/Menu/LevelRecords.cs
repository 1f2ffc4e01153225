using Sniper.Game.Menu;

namespace Sniper.Game.Content.Menu;

/// <summary>
/// The level page's fifteen records, level 1 first. The required value starts each band of levels at
/// the hit value of the weakest rifle the band allows (guns 1, 2, 5 and 8), so a band reads Easy at
/// first with that rifle and harder towards its end.
/// </summary>
public static class LevelRecords
{
    public static LevelDetails[] All() =>
    [
        new("Green Cap at the Fish Market", "The morning fish market on the quay: find the man in the green cap among the shoppers.", 20),
        new("Rooftop Gangsters", "Three armed gangsters pace a roof across the junction, a hostage tied to a chair among them.", 30),
        new("Hijacked Train", "Armed hijackers ride a slow train through the yard among their hostages.", 40),
        new("Jeep on the Forest Road", "The target drives an open jeep up the forest road, a patrol car on his tail.", 40),
        new("Red Suitcase Couriers", "Three men with red cases cross a busy shopping street to their getaway.", 50),
        new("Snipers on the Patrol Boat", "Three snipers ride a patrol boat round the basin before it heads out to sea.", 60),
        new("Psychos on the Platform", "Three escaped psychos with red bags bolt along the platform for the stairways.", 70),
        new("The Hand-over", "A red briefcase changes hands in the forest clearing. Take the receiver, only him.", 100),
        new("Getaway to the Forest", "Two gunmen run up the avenue while two cars head out along the forest road.", 110),
        new("Chopper Landing", "Raiders jump from a helicopter that lands in the south yard and run for cover.", 120),
        new("Before the Delegate Arrives", "Four snipers wait on the harbour's high places. Drop them before the delegate's green car pulls up.", 140),
        new("Escorted Convoy", "Blast two green cars and the truck between them without touching the police escort.", 160),
        new("Bombs on the Line", "Bomb trolleys roll towards the standing train, guarded by snipers on the canopies.", 180),
        new("Red Suitcases on the Pier", "Two men with red suitcases head for the boats at the end of the pier.", 200),
        new("Chopper in the Clearing", "A helicopter sets three raiders down in the forest clearing. None may reach the pad.", 250),
    ];
}
