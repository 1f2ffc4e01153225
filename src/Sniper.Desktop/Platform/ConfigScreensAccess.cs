using System.Runtime.CompilerServices;

// The screenshot tool in tools/config-screens draws with the renderer the game uses.
[assembly: InternalsVisibleTo("ConfigScreens")]
