using System.Runtime.CompilerServices;

// The ads screenshot tool in tools/ads-screens draws with the renderer the game uses.
[assembly: InternalsVisibleTo("AdsScreens")]
