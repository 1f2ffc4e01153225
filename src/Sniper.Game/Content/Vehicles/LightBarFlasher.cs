using Sniper.Engine;

namespace Sniper.Game.Content.Vehicles;

/// <summary>Flashes a police light bar: the red and the blue lamp take turns.</summary>
public sealed class LightBarFlasher : Component
{
    const float Dim = 0.2f;

    public MeshRenderer? red;
    public MeshRenderer? blue;

    /// <summary>Seconds each lamp stays lit.</summary>
    public float interval = 0.25f;

    protected override void Update()
    {
        var redTurn = (int)(Time.time / interval) % 2 == 0;
        if (red is not null) red.color = VehiclePalette.LampRed * (redTurn ? 1f : Dim);
        if (blue is not null) blue.color = VehiclePalette.LampBlue * (redTurn ? Dim : 1f);
    }
}
