namespace Sniper.Game.Menu;

/// <summary>What the gun page shows of one rifle: its name and five statistics.</summary>
public sealed record GunDetails(string Name, int _iAccuracy, int _iFireRate, int _iReloadtime, int _iBulletCount, int _iZoom);
