using System.Runtime.InteropServices;
using System.Text;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// Passes on the keys that the input method's server hands back, and the texts that it commits, in the order that the server sent
/// them. libX11 puts each ahead of the events that wait, so that several that came together would come out last first, and it marks
/// only the next key that it is handed as one that came back: handed a second, it sends it to the server again, which takes it as
/// newly typed, after the keys typed since. On a busy machine several come together, and a space or Enter then lands before, after
/// or inside the next word, as it does in a desktop field that types through the same library.
/// </summary>
internal sealed unsafe class ServerOrder(nint display, nuint contextWindow)
{
    // More than a fast typist gets ahead of a busy server; the keys that the server keeps never come back, and are forgotten.
    private const int Remembered = 64;

    // What marks a commit that the game has put back, where libX11's own are not sent events.
    private const int Released = 1;

    private readonly List<Press> handed = [];
    private readonly List<Press> released = [];
    private readonly Queue<string> commits = new();

    /// <summary>A key that the server has been handed, and may hand back.</summary>
    public void Handed(Xim.KeyEvent* key)
    {
        handed.Add(Press.Of(key));
        if (handed.Count > Remembered) handed.RemoveAt(0);
    }

    /// <summary>Whether the server sent it and the game has yet to order it: a key that it was handed, one of its own, or a commit.</summary>
    public bool CameBack(Xim.KeyEvent* key) =>
        key->Window == contextWindow ? key->SendEvent != Released : handed.Contains(Press.Of(key)) && !released.Contains(Press.Of(key));

    /// <summary>Whether the game has put it back in the server's order, and what it commits, if it is a commit.</summary>
    public bool TakeReleased(Xim.KeyEvent* key, out string? committed)
    {
        committed = null;
        if (key->Window == contextWindow && key->Keycode == 0 && key->SendEvent == Released) return commits.TryDequeue(out committed);
        return released.Remove(Press.Of(key));
    }

    /// <summary>
    /// Takes the first of what came back, with the rest of it that waits, and puts it all back in the order that the server sent it,
    /// each commit with its own text.
    /// </summary>
    public void Release(nint context, Xim.KeyEvent* first)
    {
        var run = new List<Xim.Event> { *(Xim.Event*)first };
        var self = GCHandle.Alloc(this);
        try
        {
            Xim.Event next;
            while (Xim.CheckIfEvent(display, &next, &IsWaiting, GCHandle.ToIntPtr(self)) != 0) run.Add(next);
        }
        finally
        {
            self.Free();
        }

        // The first is the one that libX11 has marked: handed it, libX11 lets go of the mark, and tells a server that waits for the
        // game to have read what it sent that it may go on. Unmarked, it goes to the server again and comes back later.
        var sentAgain = Xim.FilterEvent(first, contextWindow) != 0;
        if (sentAgain) run.RemoveAt(0);

        // libX11 keeps the texts newest first, as it puts back their marks, so each mark takes its own text here.
        var texts = run.Select(waiting => waiting.Key.Keycode == 0 ? Committed(context, &waiting.Key) : null).ToList();
        for (var index = run.Count - 1; index >= 0; index--)
        {
            if (texts[index] is { } text) commits.Enqueue(text);
        }

        // Each goes ahead of the last, so the first that the server sent comes out first.
        for (var index = 0; index < run.Count; index++)
        {
            var waiting = run[index];
            if (waiting.Key.Keycode == 0)
            {
                if (texts[index] is null) continue;
                waiting.Key.SendEvent = Released;
            }
            else
            {
                handed.Remove(Press.Of(&waiting.Key));
                released.Add(Press.Of(&waiting.Key));
            }

            _ = Xim.PutBackEvent(display, &waiting);
        }

        if (sentAgain && first->Keycode != 0) Handed(first);
    }

    /// <summary>The text that a commit's mark stands for, which libX11 keeps until it is asked, newest first.</summary>
    public static string? Committed(nint context, Xim.KeyEvent* key)
    {
        const int Room = 512;
        var buffer = new byte[Room];
        var (status, symbol) = (0, (nuint)0);
        int length;
        fixed (byte* bytes = buffer) length = Xim.LookupString(context, key, bytes, Room, &symbol, &status);
        if (status == Xim.BufferOverflow)
        {
            buffer = new byte[length];
            fixed (byte* more = buffer) length = Xim.LookupString(context, key, more, buffer.Length, &symbol, &status);
        }

        return status is Xim.LookupChars or Xim.LookupBoth && length > 0 ? Encoding.UTF8.GetString(buffer, 0, length) : null;
    }

    // Called by libX11 for each event that waits, which it must not be asked anything about meanwhile.
    [UnmanagedCallersOnly]
    private static int IsWaiting(nint display, Xim.Event* waiting, nint data) =>
        waiting->Key.Type is Xim.KeyPress or Xim.KeyRelease && ((ServerOrder)GCHandle.FromIntPtr(data).Target!).CameBack(&waiting->Key) ? 1 : 0;

    /// <summary>What tells one press or release of a key from another: the server hands back the event as it was handed it.</summary>
    private readonly record struct Press(int Type, uint Keycode, uint State, nuint Time, nuint Serial)
    {
        public static Press Of(Xim.KeyEvent* key) => new(key->Type, key->Keycode, key->State, key->Time, key->Serial);
    }
}
