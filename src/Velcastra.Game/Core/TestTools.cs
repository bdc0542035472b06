namespace Velcastra.Game.Core;

/// <summary>A shortcut for testers. Its name gives its control id and its term.</summary>
public sealed record TestTool(string Name, Action Use);

/// <summary>The shortcuts that test mode offers; each area adds its own.</summary>
public sealed class TestTools(Wallet wallet)
{
    private static readonly BigAmount CashGrant = 9 * BigAmount.Pow(10, 34);

    private readonly List<TestTool> tools = [new("cash", () => wallet.Cash += CashGrant)];

    public IReadOnlyList<TestTool> All => tools;

    public void Add(string name, Action use) => tools.Add(new TestTool(name, use));
}
