using System.Reflection;
using Sniper.Engine;

namespace Sniper.CityViews;

/// <summary>
/// The desktop program's scene renderer, reached by name: it is internal to the program, and a view tool
/// should not need the program to open its insides to it.
/// </summary>
sealed class DesktopSceneRenderer : IDisposable
{
    const string TypeName = "Sniper.Desktop.Rendering.SceneRenderer, Sniper.Desktop";
    readonly object renderer;
    readonly MethodInfo draw;

    public DesktopSceneRenderer()
    {
        var type = Type.GetType(TypeName, throwOnError: true)!;
        renderer = Activator.CreateInstance(type, nonPublic: true)!;
        draw = type.GetMethod("Draw", [typeof(World)]) ?? throw new MissingMethodException(TypeName, "Draw");
    }

    public void Draw(World world) => draw.Invoke(renderer, [world]);

    public void Dispose() => ((IDisposable)renderer).Dispose();
}
