using System.Runtime.CompilerServices;

// The missions' view tool in tools/mission-views draws with the renderers the game uses.
[assembly: InternalsVisibleTo("MissionViews")]
