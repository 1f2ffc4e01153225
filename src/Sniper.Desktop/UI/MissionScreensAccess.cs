using System.Runtime.CompilerServices;

// The mission screens' screenshot tool in tools/mission-screens draws with the renderers the game uses.
[assembly: InternalsVisibleTo("MissionScreens")]
