namespace Velcastra.Game.Platform;

/// <summary>All saved state, in memory, read and written through typed keys. The host commits what changed between frames.</summary>
public sealed class SaveData
{
    private readonly Dictionary<string, SaveValue> values;
    private readonly HashSet<string> changed = [];

    public SaveData(IEnumerable<KeyValuePair<string, SaveValue>> stored)
        : this(new Dictionary<string, SaveValue>(stored))
    {
    }

    private SaveData(Dictionary<string, SaveValue> owned) => values = owned;

    public IReadOnlyDictionary<string, SaveValue> Values => values;

    /// <summary>Over values read for it alone, which it keeps as they are, where a copy of a late save's thousands would be garbage.</summary>
    public static SaveData Taking(Dictionary<string, SaveValue> read) => new(read);

    /// <summary>The values written since the last commit.</summary>
    public IEnumerable<KeyValuePair<string, SaveValue>> Changes => changed.Select(name => KeyValuePair.Create(name, values[name]));

    /// <summary>Whether everything was deleted since the last commit, before <see cref="Changes"/> were made.</summary>
    public bool WasWiped { get; private set; }

    public bool FlushRequested { get; private set; }

    public bool NeedsCommit => changed.Count > 0 || WasWiped || FlushRequested;

    public int this[IntKey key]
    {
        get => Read(key.Name).Number;
        set => Write(key.Name, new SaveValue(value));
    }

    public bool this[FlagKey key]
    {
        get => Read(key.Name).Number != 0;
        set => Write(key.Name, new SaveValue(value ? 1 : 0));
    }

    public string this[TextKey key]
    {
        get => Read(key.Name).Text;
        set => Write(key.Name, new SaveValue(value));
    }

    public BigAmount this[AmountKey key]
    {
        get
        {
            var held = Read(key.Name);
            if (held.ParsedAmount is { } amount) return amount;
            if (!BigAmount.TryParse(held.Text, out amount)) return BigAmount.Zero;

            values[key.Name] = held.WithParsedAmount(amount);
            return amount;
        }
        set => Write(key.Name, new SaveValue(value));
    }

    public Stamp this[StampKey key]
    {
        get => Stamp.TryParse(Read(key.Name).Text, out var stamp) ? stamp : default;
        set => Write(key.Name, new SaveValue(value.ToString()));
    }

    /// <summary>Sets a once-flag; true if it was clear.</summary>
    public bool FirstTime(FlagKey key)
    {
        if (this[key]) return false;
        this[key] = true;
        return true;
    }

    public void DeleteAll()
    {
        values.Clear();
        changed.Clear();
        WasWiped = true;
    }

    /// <summary>Asks for a commit at the end of this frame, synced to the disk.</summary>
    public void Flush() => FlushRequested = true;

    public void MarkCommitted()
    {
        changed.Clear();
        WasWiped = FlushRequested = false;
    }

    private SaveValue Read(string name) => values.GetValueOrDefault(name);

    private void Write(string name, SaveValue value)
    {
        if (values.TryGetValue(name, out var held) && held.SameAs(value)) return;
        values[name] = value;
        changed.Add(name);
    }
}
