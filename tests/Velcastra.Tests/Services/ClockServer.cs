using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velcastra.Tests.Services;

/// <summary>A world clock on loopback, which answers a request only when the test tells it to.</summary>
internal sealed class ClockServer : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly List<TcpClient> clients = [];

    public ClockServer() => listener.Start();

    public string Host => $"http://{listener.LocalEndpoint}";

    public static string Time(string utc) => $$"""{"$id":"1","currentDateTime":"{{utc}}","utcOffset":"00:00:00"}""";

    /// <param name="withheld">Bytes that are promised and never sent.</param>
    /// <returns>The first line of the request.</returns>
    public async Task<string?> AnswerAsync(string body, int status = 200, int withheld = 0)
    {
        clients.Add(await listener.AcceptTcpClientAsync().WaitAsync(Patience));
        var stream = clients[^1].GetStream();
        var request = await new StreamReader(stream).ReadLineAsync();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length + withheld}\r\n\r\n{body}"));
        return request;
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        listener.Dispose();
    }
}
