namespace Velcastra.Dev.Windowed;

/// <summary>
/// An X input method server that has taken its place and announced itself but answers nothing, as one that is starting or hangs;
/// its place is free again once it is disposed.
/// </summary>
public sealed class StartingServer : IDisposable
{
    private readonly XConnection connection;

    internal StartingServer(VirtualDisplay on, string name)
    {
        connection = new XConnection(on);
        connection.Announce(name);
    }

    /// <summary>Returns once a client has asked it something, as one that would type through it does first.</summary>
    public void AwaitQuestion() => WindowedProcess.WaitUntil(connection.WasAsked, "Nobody asked the starting server anything.");

    public void Dispose() => connection.Dispose();
}
