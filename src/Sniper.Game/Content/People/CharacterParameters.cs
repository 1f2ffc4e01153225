namespace Sniper.Game.Content.People;

/// <summary>The parameters of a spawned character's animator: the motion variant, what it carries, and the motion triggers.</summary>
public static class CharacterParameters
{
    /// <summary>Integer: the variant the next trigger starts (0–5 idle and death, 0–3 walk and run, 10 carrying or injured).</summary>
    public const string AnimVal = "AnimVal";

    /// <summary>The variant of characters with a gun, suitcase, seat or phone, and of injured ones.</summary>
    public const int CarryingVariant = 10;

    public const string Gun = "Gun";
    public const string Suitcase = "Suitcase";
    public const string Injury = "Injury";

    /// <summary>Which of the carrying variants a seated or phoning character plays.</summary>
    public const string Sit = "Sit";
    public const string Phone = "Phone";

    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Dead = "Dead";
    public const string ShootPlayer = "ShootPlayer";
    public const string KneeDown = "KneeDown";

    /// <summary>The event of the shooting motion at each cue; the character's own method of that name answers it.</summary>
    public const string ShootCue = "ShootPlayer";

    public const int IdleVariants = 6;
    public const int GaitVariants = 4;
    public const int DeathVariants = 6;
}
