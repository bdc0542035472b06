using Velcastra.Ui.Input;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// An input method's composition, from the first letter to the text that it becomes. A field shows the composition as if typed, and
/// the player takes it so: a key that the input method lets by, such as a space or Enter, or a press of the pointer, ends it as it
/// stands, and the key acts after it. libX11 can turn around what an X input method sends for one key, handing over the key before
/// the last letter composed or before the text that the composition became, and some methods never send that text; so a key that
/// ends a composition waits a moment for the text, and the input method's own delivery of a composition that the game had to keep
/// for it is let pass. Some methods, on a busy machine, even let by the key before they send what they composed ahead of it, after
/// blanking the composition to draw it anew: a key that comes just after the composition was blanked waits for it likewise.
/// </summary>
public sealed class Composition(TimeProvider clock, Action<string> type, Action<Composing> show)
{
    /// <summary>Longer than the input method takes on a busy machine, too short for a player to see the key wait.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.15);

    private readonly Queue<Action> held = new();
    private Composing shown = Composing.None;
    private string? ending;
    private string? kept;
    private long endedAt;
    private long? blankedAt;

    public bool IsShown => !shown.IsEmpty;

    /// <summary>When a key that ended a composition acts without its text, if one waits.</summary>
    public TimeSpan? SettlesIn => ending is null ? null : Patience - clock.GetElapsedTime(endedAt);

    public void Edit(Composing composing)
    {
        var text = composing.Text;
        if (text == kept) return;
        if (text.Length > 0) kept = null;

        // Shown after the key, it was composed before it.
        if (ending is not null)
        {
            if (text.Length > 0) ending = text;
            return;
        }

        if (text.Length == 0 && IsShown) blankedAt = clock.GetTimestamp();
        else if (text.Length > 0) blankedAt = null;
        shown = composing;
        show(composing);
    }

    /// <summary>Text that the input method's own connection committed, which is the composition's even where the field showed it otherwise.</summary>
    public void Commit(string text) => Deliver(text, isComposed: true);

    /// <summary>Text typed through the window, which may be what a key that ends a composition typed itself.</summary>
    public void Deliver(string text) => Deliver(text, isComposed: false);

    private void Deliver(string text, bool isComposed)
    {
        if (text == kept)
        {
            kept = null;
            return;
        }

        if (ending is null)
        {
            blankedAt = null;
            Clear();
            type(text);
        }
        else if (text == ending || isComposed)
        {
            // What the input method commits is the composition, which on a busy machine it may draw only later.
            ending = null;
            Clear();
            type(text);
            Release();
        }
        else
        {
            // What the key itself typed.
            held.Enqueue(() => type(text));
        }
    }

    /// <summary>A key that the input method let by, other than a modifier, and what it does.</summary>
    public void Press(Action key)
    {
        if (ending is null && (IsShown || IsRedrawn)) Begin();
        if (ending is not null)
        {
            held.Enqueue(key);
            return;
        }

        // Once a key goes by with nothing composed, the input method has delivered all it meant to.
        kept = null;
        key();
    }

    /// <summary>A composition that a key ended, and that was not delivered in time, is kept as it was shown.</summary>
    public void Settle()
    {
        if (SettlesIn is not { } wait || wait > TimeSpan.Zero) return;
        Keep();
    }

    /// <summary>Keeps what the field shows, ahead of the press of the pointer.</summary>
    /// <returns>Whether the input method is still composing it, and so should be told to let go.</returns>
    public bool End()
    {
        var composing = ending is null && IsShown;
        if (composing) Begin();
        if (ending is not null) Keep();
        return composing;
    }

    // Blanked a moment ago by the input method, which may be about to draw it again or to send it.
    private bool IsRedrawn => blankedAt is { } at && clock.GetElapsedTime(at) < Patience;

    private void Begin() => (ending, endedAt, blankedAt) = (shown.Text, clock.GetTimestamp(), null);

    private void Keep()
    {
        var composed = ending!;
        (kept, ending) = (composed.Length > 0 ? composed : null, null);
        Clear();
        if (composed.Length > 0) type(composed);
        Release();
    }

    private void Clear()
    {
        if (!IsShown) return;
        shown = Composing.None;
        show(Composing.None);
    }

    private void Release()
    {
        while (held.TryDequeue(out var next)) next();
    }
}
