namespace Velcastra.Game.Office;

/// <summary>Once they are invited, eight customers take turns to stroll through the head office.</summary>
public sealed class Customers(SaveData save, Scheduler scheduler, Random random)
{
    public static readonly IntKey Invited = new("tut8done");

    private const int Count = 8;
    private const double VisitSeconds = 11.1;
    private const double PauseSeconds = 7;
    private const int FirstInLineChoices = 3;

    private int next;
    private TimeSpan enteredAt;

    /// <summary>Who is in the office, from 0.</summary>
    public int? Visitor { get; private set; }

    /// <summary>How much of the visit is over, from 0 to 1.</summary>
    public float VisitProgress => (float)((scheduler.Now - enteredAt).TotalSeconds / VisitSeconds);

    public void Start()
    {
        if (save[Invited] == 1) Enter();
    }

    private void Enter()
    {
        (Visitor, enteredAt) = (next++, scheduler.Now);
        scheduler.After(VisitSeconds, Leave);
    }

    private void Leave()
    {
        Visitor = null;
        if (next == Count) next = random.Next(FirstInLineChoices);
        scheduler.After(PauseSeconds, Enter);
    }
}
