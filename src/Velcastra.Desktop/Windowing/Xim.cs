using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velcastra.Desktop.Windowing;

/// <summary>The part of libX11 that talks to an input method over XIM, and the records it hands over.</summary>
internal static unsafe partial class Xim
{
    public const int KeyPress = 2;
    public const int KeyRelease = 3;
    public const int SelectionNotify = 31;

    public const long PreeditCallbacks = 0x0002;
    public const long PreeditNothing = 0x0008;
    public const long PreeditNone = 0x0010;
    public const long StatusNothing = 0x0400;
    public const long StatusNone = 0x0800;

    /// <summary>What an input method marks a character of its composition with: the part being converted is shown reversed or highlighted.</summary>
    public const long Reverse = 1;
    public const long Highlight = 4;

    /// <summary>What a lookup found: text, a key, or both.</summary>
    public const int LookupChars = 2;
    public const int LookupBoth = 4;
    public const int BufferOverflow = -1;

    // The names of values, which libX11 keeps by their address: they live as long as the program.
    public static byte* QueryInputStyle => Name("queryInputStyle"u8);

    public static byte* DestroyCallback => Name("destroyCallback"u8);

    public static byte* InputStyle => Name("inputStyle"u8);

    public static byte* ClientWindow => Name("clientWindow"u8);

    public static byte* FocusWindow => Name("focusWindow"u8);

    public static byte* PreeditAttributes => Name("preeditAttributes"u8);

    public static byte* SpotLocation => Name("spotLocation"u8);

    public static byte* PreeditStartCallback => Name("preeditStartCallback"u8);

    public static byte* PreeditDoneCallback => Name("preeditDoneCallback"u8);

    public static byte* PreeditDrawCallback => Name("preeditDrawCallback"u8);

    public static byte* PreeditCaretCallback => Name("preeditCaretCallback"u8);

    // A literal's bytes end in a zero, and are never moved.
    private static byte* Name(ReadOnlySpan<byte> literal) => (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(literal));

    [LibraryImport("libX11.so.6", EntryPoint = "XSetLocaleModifiers", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint SetLocaleModifiers(string modifiers);

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenIM")]
    public static partial nint OpenIM(nint display, nint database, nint name, nint className);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseIM")]
    public static partial int CloseIM(nint im);

    // The calls below take a list of names and values that ends in a null; each list that the game passes has its own signature.
    [LibraryImport("libX11.so.6", EntryPoint = "XGetIMValues")]
    public static partial nint GetIMValues(nint im, byte* name, Styles** value, nint end);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIMValues")]
    public static partial nint SetIMValues(nint im, byte* name, Callback* value, nint end);

    [LibraryImport("libX11.so.6", EntryPoint = "XVaCreateNestedList")]
    public static partial nint NestedList(int unused, byte* name1, Callback* value1, byte* name2, Callback* value2, byte* name3,
        Callback* value3, byte* name4, Callback* value4, nint end);

    [LibraryImport("libX11.so.6", EntryPoint = "XVaCreateNestedList")]
    public static partial nint NestedList(int unused, byte* name, Point* value, nint end);

    [LibraryImport("libX11.so.6", EntryPoint = "XCreateIC")]
    public static partial nint CreateIC(nint im, byte* styleName, nint style, byte* clientName, nuint client, byte* focusName, nuint focus,
        byte* attributesName, nint attributes, nint end);

    [LibraryImport("libX11.so.6", EntryPoint = "XCreateIC")]
    public static partial nint CreateIC(nint im, byte* styleName, nint style, byte* clientName, nuint client, byte* focusName, nuint focus, nint end);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetICValues")]
    public static partial nint SetICValues(nint ic, byte* name, nint value, nint end);

    [LibraryImport("libX11.so.6", EntryPoint = "XDestroyIC")]
    public static partial void DestroyIC(nint ic);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetICFocus")]
    public static partial void SetICFocus(nint ic);

    [LibraryImport("libX11.so.6", EntryPoint = "XUnsetICFocus")]
    public static partial void UnsetICFocus(nint ic);

    [LibraryImport("libX11.so.6", EntryPoint = "Xutf8ResetIC")]
    public static partial nint ResetIC(nint ic);

    [LibraryImport("libX11.so.6", EntryPoint = "Xutf8LookupString")]
    public static partial int LookupString(nint ic, KeyEvent* key, byte* buffer, int bytes, nuint* keysym, int* status);

    [LibraryImport("libX11.so.6", EntryPoint = "XFilterEvent")]
    public static partial int FilterEvent(KeyEvent* key, nuint window);

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    public static partial int CheckIfEvent(nint display, Event* found, delegate* unmanaged<nint, Event*, nint, int> predicate, nint argument);

    [LibraryImport("libX11.so.6", EntryPoint = "XPutBackEvent")]
    public static partial int PutBackEvent(nint display, Event* xEvent);

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetSelectionOwner")]
    public static partial nuint GetSelectionOwner(nint display, nuint selection);

    [LibraryImport("libX11.so.6", EntryPoint = "XConvertSelection")]
    public static partial int ConvertSelection(nint display, nuint selection, nuint target, nuint property, nuint requestor, nuint time);

    [LibraryImport("libX11.so.6", EntryPoint = "XDeleteProperty")]
    public static partial int DeleteProperty(nint display, nuint window, nuint property);

    [LibraryImport("libX11.so.6", EntryPoint = "XFlush")]
    public static partial int Flush(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XCreateWindow")]
    public static partial nuint CreateWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint border, int depth,
        uint windowClass, nint visual, nuint valueMask, nint attributes);

    [LibraryImport("libX11.so.6", EntryPoint = "XDestroyWindow")]
    public static partial int DestroyWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    public static partial int Free(nint data);

    [StructLayout(LayoutKind.Sequential)]
    public struct Callback
    {
        public nint Data;
        public nint Procedure;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Point
    {
        public short X;
        public short Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Styles
    {
        public ushort Count;
        public nint* Supported;
    }

    /// <summary>Room for any event, as libX11's union of them is, read as a key's.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    public struct Event
    {
        public KeyEvent Key;
    }

    /// <summary>The start of a key's event, as far as the game reads it; the event itself is larger.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct KeyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint Root;
        public nuint Subwindow;
        public nuint Time;
        public int X, Y, RootX, RootY;
        public uint State;
        public uint Keycode;
        public int SameScreen;
    }

    /// <summary>The answer to a question put to the owner of a selection: the property that holds it, or none.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SelectionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Requestor;
        public nuint Selection;
        public nuint Target;
        public nuint Property;
        public nuint Time;
    }

    /// <summary>A change to the composition: <see cref="Length"/> characters from <see cref="First"/> become the text, if any.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct DrawChange
    {
        public int Caret;
        public int First;
        public int Length;
        public Text* Text;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Text
    {
        public ushort Length;
        public nint* Feedback;
        public int IsWide;
        public byte* String;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct CaretMove
    {
        public int Position;
        public int Direction;
        public int Style;
    }
}
