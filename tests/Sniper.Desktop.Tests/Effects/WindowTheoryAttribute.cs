using Sniper.Desktop.Tests.Rendering;

namespace Sniper.Desktop.Tests.Effects;

/// <summary>A table of cases that each open a window: skipped like a <see cref="WindowFactAttribute"/> when there is no display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = new WindowFactAttribute().Skip;
}
