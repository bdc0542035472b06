using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Extensions.Logging;
using SDL;
using Velcastra.Ui.Input;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// The game's own connection to the desktop's X input method, such as IBus or Fcitx, for its text fields. SDL would open one
/// itself, but goes on using it after the input method's server has ended, when libX11 has freed it, and so crashes at the next
/// key; SDL is given only libX11's own method, which composes dead keys (<see cref="InputMethodServer"/>), and this one follows the
/// server as a desktop field does: when the server ends, keys type as they are, and when one comes back, it is taken up again.
/// <para>
/// Its context lives on a window of its own inside the game's, so that SDL's filtering of keys never hands them to the server a
/// second time. What the server sends back there, a key that it let by or the text of a composition, is passed on in order with
/// SDL's own events (<see cref="NewsCode"/>), in the order that the server sent it (<see cref="ServerOrder"/>).
/// </para>
/// </summary>
public sealed unsafe class XInputMethod : IDisposable
{
    /// <summary>The code of the user event that says the input method has news, which <see cref="Hand"/> passes on.</summary>
    public const int NewsCode = 2;

    /// <summary>Logged when the game first types through the input method, when its server has gone, and when one is back.</summary>
    public const string OpenLine = "The game types through the input method.";
    public const string GoneLine = "The input method has gone: keys type as they are until it is back.";
    public const string BackLine = "The input method is back.";

    private const int InputOnly = 2;
    private const int NoLimit = -1;

    // How often a server that is not there, or has not answered, is asked again while a field wants typing.
    private static readonly TimeSpan AskAgain = TimeSpan.FromSeconds(0.5);

    // A server that has just taken its place may still be setting itself up, and take it anew, though it answers.
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(1);

    private readonly nint display;
    private readonly nuint window;
    private readonly nuint contextWindow;
    private readonly string modifiers;
    private readonly ILogger log;
    private readonly GCHandle self;
    private readonly PreeditText preedit = new();
    private readonly Queue<News> news = new();
    private readonly ServerOrder order;
    private readonly nuint selection;
    private readonly nuint transport;
    private nint method;
    private nint context;
    private nuint server;
    private long asked;
    private (nuint Window, long Since) owner;
    private bool hasOpened;
    private (bool Accepts, Xim.Point Spot) wanted;
    private bool isFocused;
    private Xim.Point? spot;

    private XInputMethod(nint display, nuint window, string modifiers, ILogger log)
    {
        (this.display, this.window, this.modifiers, this.log) = (display, window, modifiers, log);
        self = GCHandle.Alloc(this);
        contextWindow = Xim.CreateWindow(display, window, 0, 0, 1, 1, 0, 0, InputOnly, 0, 0, 0);
        order = new ServerOrder(display, contextWindow);
        SDL_SetX11EventHook(&OnEvent, GCHandle.ToIntPtr(self));
        selection = Xim.InternAtom(display, "@server=" + modifiers.Split("@im=")[1].Split('@')[0], onlyIfExists: 0);
        transport = Xim.InternAtom(display, "TRANSPORT", onlyIfExists: 0);
    }

    private enum Kind
    {
        Shown,
        Typed,
        Gone,
        Answered,
    }

    /// <summary>The game's connection to the input method that the desktop names, if it names one and the window is on X11.</summary>
    public static XInputMethod? For(nint display, nuint window, ILogger log) =>
        display != 0 && window != 0 && InputMethodServer.Withheld is { } modifiers ? new XInputMethod(display, window, modifiers, log) : null;

    /// <summary>Composes for a field whose next letter goes at this place in the window, in pixels, or for none.</summary>
    public void Follow(bool accepts, short x, short y)
    {
        wanted = (accepts, new Xim.Point { X = x, Y = y });
        if (context != 0) Apply();
        else if (accepts) Ask();
    }

    /// <summary>Tells the input method to let go of what it is composing, which the field has kept.</summary>
    public void Reset()
    {
        if (context == 0 || !IsServerThere) return;
        preedit.Clear();
        var left = Xim.ResetIC(context);
        if (left != 0) _ = Xim.Free(left);
    }

    /// <summary>Passes on the oldest news, for the event that announced it.</summary>
    public void Hand(Composition composition)
    {
        if (!news.TryDequeue(out var next)) return;
        switch (next.Kind)
        {
            case Kind.Shown:
                composition.Edit(next.Shown);
                break;
            case Kind.Typed:
                composition.Commit(next.Typed);
                break;
            case Kind.Gone:
                // What the field showed stays, as the player saw it.
                _ = composition.End();
                log.LogWarning(GoneLine);
                (asked, owner) = (0, default);
                break;
            case Kind.Answered when context == 0 && owner.Window != 0 && Stopwatch.GetElapsedTime(owner.Since) >= Settled:
                Connect();
                break;
        }
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        if (context != 0) Xim.DestroyIC(context);
        if (method != 0) _ = Xim.CloseIM(method);
        _ = Xim.DestroyWindow(display, contextWindow);
        self.Free();
    }

    private void Apply()
    {
        var place = wanted.Spot;
        if (wanted.Accepts && (spot is not { } sent || sent.X != place.X || sent.Y != place.Y) && IsServerThere)
        {
            spot = place;
            var attributes = Xim.NestedList(0, Xim.SpotLocation, &place, 0);
            _ = Xim.SetICValues(context, Xim.PreeditAttributes, attributes, 0);
            _ = Xim.Free(attributes);
        }

        if (wanted.Accepts == isFocused) return;
        isFocused = wanted.Accepts;
        if (isFocused) Xim.SetICFocus(context);
        else Xim.UnsetICFocus(context);
    }

    // libX11 waits for the server's answer to a change without end; a server that has gone, unseen yet, never sends it.
    private bool IsServerThere => Xim.GetSelectionOwner(display, selection) == server;

    private static XInputMethod Of(nint data) => (XInputMethod)GCHandle.FromIntPtr(data).Target!;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint data, nint xEvent) => *(int*)xEvent switch
    {
        Xim.KeyPress or Xim.KeyRelease => Of(data).Filter((Xim.KeyEvent*)xEvent),
        Xim.SelectionNotify => Of(data).Hear((Xim.SelectionEvent*)xEvent),
        _ => true,
    };

    private bool Filter(Xim.KeyEvent* key)
    {
        if (order.TakeReleased(key, out var committed))
        {
            if (committed is null) return PassOn(key);
            Post(new News(Kind.Typed, Composing.None, committed));
            return false;
        }

        // A key is handed only to a server that is there: libX11 may wait for its answer, which one that has gone never sends,
        // and learns that it has gone only from an event that may still wait behind the key.
        if (order.CameBack(key))
        {
            if (context != 0 && IsServerThere) order.Release(context, key);
            else if (key->Keycode != 0) return PassOn(key);
            else if (context != 0 && ServerOrder.Committed(context, key) is { } text) Post(new News(Kind.Typed, Composing.None, text));
            return false;
        }

        if (key->Window != window || !isFocused || !IsServerThere || Xim.FilterEvent(key, contextWindow) == 0) return true;
        order.Handed(key);
        return false;
    }

    // A key that the input method let by, which SDL reads as the window's.
    private bool PassOn(Xim.KeyEvent* key)
    {
        key->Window = window;
        return true;
    }

    private void Post(News next)
    {
        news.Enqueue(next);
        SdlSystem.Push(SDL_EventType.SDL_EVENT_USER, NewsCode);
    }

    /// <summary>
    /// Asks the server how it is reached, as libX11 does first when it connects, and waits for nothing: libX11 would wait for the
    /// answer without end, and a server that has taken its place as it starts, or that hangs, gives none. The answer comes as an
    /// event (<see cref="Hear"/>), and only then is libX11 let connect, once the server has held its place for a moment. Where no
    /// server holds the place, the X server answers at once.
    /// </summary>
    private void Ask()
    {
        if (asked != 0 && Stopwatch.GetElapsedTime(asked) < AskAgain) return;
        asked = Stopwatch.GetTimestamp();
        var holder = Xim.GetSelectionOwner(display, selection);
        if (holder != owner.Window) owner = (holder, asked);
        _ = Xim.ConvertSelection(display, selection, transport, transport, contextWindow, 0);
        _ = Xim.Flush(display);
    }

    /// <summary>Takes the server's answer to <see cref="Ask"/>, which is the game's own and not for SDL.</summary>
    private bool Hear(Xim.SelectionEvent* answer)
    {
        if (answer->Requestor != contextWindow) return true;
        if (answer->Property != 0)
        {
            _ = Xim.DeleteProperty(display, contextWindow, answer->Property);
            Post(new News(Kind.Answered, Composing.None, ""));
        }

        return false;
    }

    private void Connect()
    {
        if (!Open()) return;
        if (hasOpened) log.LogInformation(BackLine);
        else log.LogInformation(OpenLine);
        hasOpened = true;
    }

    private bool Open()
    {
        _ = Xim.SetLocaleModifiers(modifiers);
        server = Xim.GetSelectionOwner(display, selection);
        method = server == 0 ? 0 : Xim.OpenIM(display, 0, 0, 0);
        if (method == 0) return false;

        var gone = new Xim.Callback { Data = GCHandle.ToIntPtr(self), Procedure = (nint)(delegate* unmanaged<nint, nint, nint, void>)&OnServerGone };
        _ = Xim.SetIMValues(method, Xim.DestroyCallback, &gone, 0);
        context = CreateContext();
        if (context == 0)
        {
            _ = Xim.CloseIM(method);
            method = 0;
            return false;
        }

        (isFocused, spot) = (false, null);
        Apply();
        return true;
    }

    /// <summary>Composes in the field where the input method can, and otherwise in a window of the input method's own.</summary>
    private nint CreateContext()
    {
        Xim.Styles* styles = null;
        if (Xim.GetIMValues(method, Xim.QueryInputStyle, &styles, 0) != 0 || styles is null) return 0;
        var supported = new HashSet<long>();
        for (var index = 0; index < styles->Count; index++) supported.Add(styles->Supported[index]);
        _ = Xim.Free((nint)styles);

        var data = GCHandle.ToIntPtr(self);
        var start = new Xim.Callback { Data = data, Procedure = (nint)(delegate* unmanaged<nint, nint, nint, int>)&OnStart };
        var done = new Xim.Callback { Data = data, Procedure = (nint)(delegate* unmanaged<nint, nint, nint, void>)&OnDone };
        var draw = new Xim.Callback { Data = data, Procedure = (nint)(delegate* unmanaged<nint, nint, Xim.DrawChange*, void>)&OnDraw };
        var caret = new Xim.Callback { Data = data, Procedure = (nint)(delegate* unmanaged<nint, nint, Xim.CaretMove*, void>)&OnCaret };
        foreach (var status in new[] { Xim.StatusNothing, Xim.StatusNone })
        {
            if (!supported.Contains(Xim.PreeditCallbacks | status)) continue;
            var attributes = Xim.NestedList(0, Xim.PreeditStartCallback, &start, Xim.PreeditDoneCallback, &done, Xim.PreeditDrawCallback, &draw,
                Xim.PreeditCaretCallback, &caret, 0);
            var created = Xim.CreateIC(method, Xim.InputStyle, (nint)(Xim.PreeditCallbacks | status), Xim.ClientWindow, contextWindow,
                Xim.FocusWindow, contextWindow, Xim.PreeditAttributes, attributes, 0);
            _ = Xim.Free(attributes);
            if (created != 0) return created;
        }

        foreach (var style in new[] { Xim.PreeditNothing | Xim.StatusNothing, Xim.PreeditNone | Xim.StatusNone })
        {
            if (!supported.Contains(style)) continue;
            var created = Xim.CreateIC(method, Xim.InputStyle, (nint)style, Xim.ClientWindow, contextWindow, Xim.FocusWindow, contextWindow, 0);
            if (created != 0) return created;
        }

        return 0;
    }

    /// <summary>libX11 has freed the connection and its context; nothing of them may be touched again.</summary>
    [UnmanagedCallersOnly]
    private static void OnServerGone(nint method, nint data, nint unused)
    {
        var gone = Of(data);
        (gone.method, gone.context, gone.isFocused, gone.spot) = (0, 0, false, null);
        gone.preedit.Clear();
        gone.Post(new News(Kind.Gone, Composing.None, ""));
    }

    [UnmanagedCallersOnly]
    private static int OnStart(nint context, nint data, nint unused)
    {
        Of(data).preedit.Clear();
        return NoLimit;
    }

    [UnmanagedCallersOnly]
    private static void OnDone(nint context, nint data, nint unused)
    {
        var method = Of(data);
        method.preedit.Clear();
        method.Post(new News(Kind.Shown, Composing.None, ""));
    }

    [UnmanagedCallersOnly]
    private static void OnDraw(nint context, nint data, Xim.DrawChange* change)
    {
        var drawn = change->Text;
        var (text, marks) = ((string?)null, new List<long>());
        if (drawn is not null)
        {
            for (var index = 0; drawn->Feedback is not null && index < drawn->Length; index++) marks.Add(drawn->Feedback[index]);
            if (drawn->String is not null) text = drawn->IsWide != 0 ? WideText(drawn) : Marshal.PtrToStringUTF8((nint)drawn->String) ?? "";
        }

        var method = Of(data);
        // Without a text the characters are removed; with a text of marks alone, only their marks change.
        method.preedit.Draw(change->Caret, change->First, change->Length, drawn is null ? "" : text, marks);
        method.Post(new News(Kind.Shown, method.preedit.Composing, ""));
    }

    [UnmanagedCallersOnly]
    private static void OnCaret(nint context, nint data, Xim.CaretMove* move)
    {
        var method = Of(data);
        move->Position = method.preedit.MoveCaret((CaretMotion)move->Direction, move->Position);
        method.Post(new News(Kind.Shown, method.preedit.Composing, ""));
    }

    // libX11's wide characters are UTF-32 on the systems the game runs on.
    private static string WideText(Xim.Text* drawn)
    {
        var builder = new StringBuilder();
        var characters = (int*)drawn->String;
        for (var index = 0; index < drawn->Length; index++)
        {
            if (Rune.IsValid(characters[index])) builder.Append(new Rune(characters[index]).ToString());
        }

        return builder.ToString();
    }

    private readonly record struct News(Kind Kind, Composing Shown, string Typed);
}
