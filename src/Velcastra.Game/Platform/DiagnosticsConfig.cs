namespace Velcastra.Game.Platform;

/// <summary>How large the log and the analytics file may grow before they start over.</summary>
public sealed record DiagnosticsConfig(int LogKilobytes, int AnalyticsKilobytes)
{
    public IEnumerable<string> Problems()
    {
        if (LogKilobytes < 1 || AnalyticsKilobytes < 1) yield return "the sizes under 'diagnostics' must be at least 1";
    }
}
