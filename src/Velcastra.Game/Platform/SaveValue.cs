namespace Velcastra.Game.Platform;

/// <summary>What a key holds: a number or a text. Read as the other kind it gives 0 or the empty text.</summary>
public readonly struct SaveValue
{
    // An amount is parsed on its first read and formatted only when it is committed.
    private readonly string? text;
    private readonly BigAmount? amount;

    public SaveValue(int number) => Number = number;

    public SaveValue(string text) => this.text = text;

    public SaveValue(BigAmount amount) => this.amount = amount;

    private SaveValue(string? text, BigAmount amount) => (this.text, this.amount) = (text, amount);

    public bool IsText => text is not null || amount is not null;

    public int Number { get; }

    public string Text => text ?? amount?.ToString() ?? "";

    internal BigAmount? ParsedAmount => amount;

    internal SaveValue WithParsedAmount(BigAmount parsed) => new(text, parsed);

    internal bool SameAs(SaveValue other) =>
        IsText == other.IsText && (amount is { } a && other.amount is { } b ? a == b : Number == other.Number && Text == other.Text);
}
