namespace Velcastra.Ui.Widgets;

/// <summary>An area that can be clicked, with no look but its children's.</summary>
public class Clickable(string id) : Widget(id)
{
    public required Action Pressed { get; init; }

    /// <summary>While this is false a click does nothing.</summary>
    public Func<bool>? Enabled { get; init; }

    public bool IsEnabled => Enabled?.Invoke() ?? true;

    /// <summary>Closes what it lies on, so that the back key presses it: a close button, or the No of a question.</summary>
    public bool IsWayOut { get; init; }

    public override PointerUse PointerUse => IsEnabled ? PointerUse.Clicks : PointerUse.Blocks;

    public override string? ShownText => ShownTree().Skip(1).Select(child => child.ShownText).FirstOrDefault(text => text is not null);

    protected internal override void OnClick() => Pressed();
}
