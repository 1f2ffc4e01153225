using System.Runtime.CompilerServices;

// The render demo in tools/ draws its test scene with this renderer.
[assembly: InternalsVisibleTo("RenderDemo")]
