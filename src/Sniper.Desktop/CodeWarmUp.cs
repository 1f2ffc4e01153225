using System.Reflection;
using System.Runtime.CompilerServices;
using Sniper.Engine;
using Sniper.Game;

namespace Sniper.Desktop;

/// <summary>
/// Compiles the engine's and the game's methods on a background thread at start, while the boot and the
/// menu run, so that the first mission does not stop the loading screen for the compiler. Compiling runs
/// no code of the game (no static constructor either), so what the game does is the same either way.
/// </summary>
internal static class CodeWarmUp
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Start()
    {
        var thread = new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
        thread.Start();
    }

    static void CompileAll()
    {
        var compiled = 0;
        var refused = 0;
        foreach (var type in new[] { typeof(World).Assembly, typeof(SniperGame).Assembly, typeof(CodeWarmUp).Assembly }.SelectMany(a => a.GetTypes()))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
                catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException)
                {
                    refused++;
                }
            }
        }
        Debug.Log($"Code warm-up: {compiled} methods compiled ahead, {refused} left to be compiled when first called");
    }
}
