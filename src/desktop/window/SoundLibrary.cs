using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvenmoor.Desktop;

/// <summary>
/// On Linux the sound device is reached through libasound, which writes each of its errors to the terminal: eight lines
/// for a machine without a sound card, where the game's own sentence says all the player needs. Those of the thread that
/// opens the device go to the log instead, as notes.
/// </summary>
static unsafe class SoundLibrary
{
    static Action<string>? note;
    static delegate* unmanaged[Cdecl]<byte*, nuint, byte*, nint, int> format;
    static delegate* unmanaged[Cdecl]<int, byte*> describe;

    /// <summary>From now on, the library's errors on this thread are handed to the log.</summary>
    public static void NoteErrorsIn(Action<string> log)
    {
        note = log;
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_local", out var setLocal)
            || !NativeLibrary.TryGetExport(library, "snd_strerror", out var strerror)
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "vsnprintf", out var vsnprintf)
        )
            return;
        format = (delegate* unmanaged[Cdecl]<byte*, nuint, byte*, nint, int>)vsnprintf;
        describe = (delegate* unmanaged[Cdecl]<int, byte*>)strerror;

        // The library stays loaded for the rest of the run, as it keeps the handler. A handler of the thread, unlike one
        // for every thread, is handed only what the library would have written itself, and not what it keeps quiet.
        (
            (delegate* unmanaged[Cdecl]<
                delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, nint, void>,
                nint>)setLocal
        )(&Heard);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(byte* file, int line, byte* function, int error, byte* pattern, nint values)
    {
        try
        {
            var buffer = stackalloc byte[1024];
            format(buffer, 1024, pattern, values);
            var text = $"The sound library says, in {Text(function)}: {Text(buffer)}";
            if (error != 0)
                text += $": {Text(describe(error))}";
            note?.Invoke(text);
        }
        catch (Exception)
        {
            // Nothing may be thrown back into the library.
        }
    }

    static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";
}
