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
        new("Green Cap", "A man in a green cap walks through the market crowd. Only him.", 20),
        new("Rooftop Gang", "Three gangsters stand guard on a rooftop across the street.", 30),
        new("Night Train", "Hijackers ride the freight train through the yard. Find them.", 40),
        new("Moving Car", "The target sits inside a car driving along the harbour road.", 40),
        new("Red Suitcases", "Men carrying red suitcases cross the quay. Stop the delivery.", 50),
        new("Boat Snipers", "Three snipers watch the avenue from a boat on the river.", 60),
        new("Psychos", "Three psychos run along the platforms with stolen bags.", 70),
        new("The Hand-over", "A red briefcase changes hands by the forest road. Take the receiver.", 100),
        new("Into the Forest", "Armed men run for two cars that head into the forest.", 110),
        new("Chopper Drop", "Enemies land from a helicopter at the rail yard. None may leave.", 120),
        new("The Delegate", "Four snipers wait for the delegate's green car. Strike first.", 140),
        new("Convoy", "Blast two green cars and the truck among the police escort.", 160),
        new("Bombs on the Line", "Bombs roll towards the train. Stop them and the snipers guarding them.", 180),
        new("Downtown", "The man in the green cap is back, in the busiest square of the city.", 200),
        new("Last Convoy", "The convoy returns through the forest with a heavier escort.", 250),
    ];
}
