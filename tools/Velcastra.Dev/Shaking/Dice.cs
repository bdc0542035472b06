namespace Velcastra.Dev.Shaking;

internal static class Dice
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Each order of magnitude is as likely as the next.</summary>
    public static double Magnitude(this Random random, double least, double most) =>
        Math.Round(least * Math.Pow(most / least, random.NextDouble()), 2);
}
