namespace Velcastra.Tests.Content;

internal static class Offenders
{
    /// <summary>Fails with all of them, where Assert.Empty would cut the list short.</summary>
    public static void AssertNone<T>(string advice, IEnumerable<T> offenders)
    {
        if (offenders.ToList() is { Count: > 0 } all) Assert.Fail($"{advice}:\n{string.Join('\n', all)}");
    }
}
