using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.Audio;

/// <summary>
/// Opens raylib's audio device without filling the console: ALSA prints a line to stderr for every output it
/// tries and does not find, and raylib adds a warning of its own, some thirty-five lines on a machine without
/// sound. While the device opens, ALSA's messages are dropped and raylib shows errors only; the backend then
/// says in one line what became of it.
/// </summary>
internal static unsafe partial class QuietAudioStart
{
    const string Alsa = "libasound.so.2";

    public static bool Open()
    {
        var alsaQuiet = SetAlsaHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // Later messages (a device that goes away while playing) are worth seeing.
            if (alsaQuiet) SetAlsaHandler(0);
        }
    }

    /// <summary>False on a system without ALSA, where there is nothing to quiet.</summary>
    static bool SetAlsaHandler(nint handler)
    {
        try
        {
            _ = snd_lib_error_set_handler(handler);
            return true;
        }
        catch (DllNotFoundException e)
        {
            Debug.Log($"No ALSA library to quiet: {e.Message}");
            return false;
        }
    }

    // ALSA's handler takes a printf format and its arguments; they are not read, so the fixed part is enough.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport(Alsa)]
    private static partial int snd_lib_error_set_handler(nint handler);
}
