using System.Runtime.InteropServices;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// How the C library reads characters, which the X input method reads a composition by. .NET leaves a process in the C locale, where
/// the first letter beyond ASCII in a composition sends libX11 round in circles, so the game takes the player's own, as any desktop
/// program does, and one that reads UTF-8 where theirs does not. Without any such locale no input method is asked in, and keys type
/// as they are.
/// </summary>
public static partial class CharacterLocale
{
    /// <summary>Built into the C library since 2.35, and in Debian's long before.</summary>
    private const string Utf8 = "C.UTF-8";

    private const int CharacterTypes = 0;
    private const int CodeSet = 14;

    /// <summary>Runs before anything else, since a thread that reads the environment while it is changed can crash.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            if (ReadsUtf8(SetLocale(CharacterTypes, ""))) return;

            var changes = ReadsUtf8(SetLocale(CharacterTypes, Utf8)) ? ForUtf8(Environment.GetEnvironmentVariable) : WithoutInputMethod;
            foreach (var (name, value) in changes) _ = SetEnvironment(name, value, overwrite: 1);
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its locale its own way.
        }
    }

    /// <summary>
    /// What tells a program that takes its locale from the environment, as SDL does while it opens the input method, to read UTF-8 and
    /// to keep the rest. LC_ALL outweighs every other variable; where it is set, it names a locale whose only difference from
    /// <see cref="Utf8"/> that matters to the libraries in the game is how it reads characters.
    /// </summary>
    private static IReadOnlyList<(string Name, string Value)> ForUtf8(Func<string, string?> variable) =>
        [(variable("LC_ALL") is { Length: > 0 } ? "LC_ALL" : "LC_CTYPE", Utf8)];

    // The input method that libX11 keeps for itself: compose keys, with no composition to read.
    private static IReadOnlyList<(string Name, string Value)> WithoutInputMethod => [("XMODIFIERS", "@im=none")];

    private static bool ReadsUtf8(nint locale) =>
        locale != 0 && Marshal.PtrToStringUTF8(LanguageInfo(CodeSet)) is { } codes && codes.Replace("-", "").Equals("UTF8", StringComparison.OrdinalIgnoreCase);

    [LibraryImport("libc.so.6", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);

    [LibraryImport("libc.so.6", EntryPoint = "nl_langinfo")]
    private static partial nint LanguageInfo(int item);

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
