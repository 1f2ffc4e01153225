using System.Runtime.CompilerServices;

// The UI demo in tools/ui-demo draws with the renderer the game uses.
[assembly: InternalsVisibleTo("UiDemo")]
