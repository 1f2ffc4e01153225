using System.Runtime.CompilerServices;

// The menu screenshot tool in tools/menu-screens draws with the renderers the game uses.
[assembly: InternalsVisibleTo("MenuScreens")]
