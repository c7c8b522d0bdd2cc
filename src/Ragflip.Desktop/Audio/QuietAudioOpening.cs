using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ragflip.Desktop.Audio;

// While the audio device opens, the native libraries under it stay quiet: without a sound device ALSA would print
// its own errors for every device it tries, and raylib its audio warnings, before the game's one line saying so.
// raylib's other messages still go out as raylib prints them; both are put back as they were once it is open.
internal static unsafe class QuietAudioOpening
{
    static readonly string[] Quieted = ["AUDIO:", "miniaudio:"];

    public static void Run(Action open)
    {
        var alsaHandler = AlsaErrorHandlerSetter();
        if (alsaHandler != null) alsaHandler(&IgnoreAlsa);
        Raylib.SetTraceLogCallback(&Filter);
        try { open(); }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            if (alsaHandler != null) alsaHandler(null);
        }
    }

    // ALSA's snd_lib_error_set_handler, where ALSA is what the sound goes through; null elsewhere.
    static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int> AlsaErrorHandlerSetter()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return null;
        return NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setter)
            ? (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setter
            : null;
    }

    // ALSA passes more arguments after the format; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsa(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Filter(int level, sbyte* format, sbyte* args)
    {
        try
        {
            string pattern = Marshal.PtrToStringUTF8((nint)format) ?? "";
            foreach (string quiet in Quieted)
                if (pattern.StartsWith(quiet, StringComparison.Ordinal)) return;
            Console.WriteLine(Prefix((TraceLogLevel)level) + Logging.GetLogMessage((nint)format, (nint)args));
        }
        catch (Exception) { /* a message that cannot be shown is dropped: nothing may leave a native callback */ }
    }

    static string Prefix(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Trace => "TRACE: ",
        TraceLogLevel.Debug => "DEBUG: ",
        TraceLogLevel.Info => "INFO: ",
        TraceLogLevel.Warning => "WARNING: ",
        TraceLogLevel.Error => "ERROR: ",
        TraceLogLevel.Fatal => "FATAL: ",
        _ => "",
    };
}
