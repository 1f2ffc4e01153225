using System.Runtime.CompilerServices;

// The demos in tools/ draw their scenes with this renderer.
[assembly: InternalsVisibleTo("RenderDemo")]
[assembly: InternalsVisibleTo("PeopleDemo")]
