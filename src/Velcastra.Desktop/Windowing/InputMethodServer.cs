using System.Runtime.InteropServices;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// Keeps the X input method server that the desktop names (XMODIFIERS) from SDL, which reads it once as it starts and would hold
/// on to the connection after the server has gone, for the game's own connection to take (<see cref="XInputMethod"/>). The
/// variable is changed in place only, at the start and once SDL has opened, so that no thread reading the environment in between
/// can find it moved, and the programs that the game starts, such as the browser, are given the desktop's own.
/// </summary>
public static partial class InputMethodServer
{
    private const string Variable = "XMODIFIERS";
    private const string Own = "@im=none";

    /// <summary>What the desktop names, for the game's own connection, once it is kept from SDL.</summary>
    public static string? Withheld { get; private set; }

    /// <summary>Runs before anything else, with <see cref="CharacterLocale.Apply"/>, which may have said that none is to be asked in.</summary>
    public static void Withhold()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // As the C library holds it, which the character locale may have changed.
            if (Named(Marshal.PtrToStringUTF8(GetEnvironment(Variable))) is { } named && SetEnvironment(Variable, Own, overwrite: 1) == 0)
                Withheld = named;
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: SDL then keeps the server to itself.
        }
    }

    /// <summary>Once SDL has opened its own method, gives the environment back its server.</summary>
    public static void Restore()
    {
        if (Withheld is { } named) _ = SetEnvironment(Variable, named, overwrite: 1);
    }

    /// <summary>The modifiers, if they name a server rather than libX11's own method.</summary>
    internal static string? Named(string? modifiers)
    {
        const string Prefix = "@im=";
        var at = modifiers?.IndexOf(Prefix, StringComparison.Ordinal) ?? -1;
        if (at < 0) return null;
        var name = modifiers![(at + Prefix.Length)..].Split('@')[0];
        return name is "" or "none" or "local" ? null : modifiers;
    }

    [LibraryImport("libc.so.6", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetEnvironment(string name);

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
