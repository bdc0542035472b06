namespace Velcastra.Game.Core;

/// <summary>Reports progress events. A once-event is guarded by a saved flag of its own name.</summary>
public sealed class Analytics(SaveData save, IAnalyticsService service)
{
    public void Send(string eventName) => service.Send(eventName);

    public void SendOnce(string eventName)
    {
        if (save.FirstTime(new FlagKey(eventName))) service.Send(eventName);
    }

    public void ReportFirstLaunch() => SendOnce("gamelaunch.earth");

    public void ReportLevel(int level) => SendOnce($"L{level}.earth");
}
