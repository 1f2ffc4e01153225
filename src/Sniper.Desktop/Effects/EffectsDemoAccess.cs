using System.Runtime.CompilerServices;

// The effects demo in tools/ draws its scene with this renderer.
[assembly: InternalsVisibleTo("EffectsDemo")]
