using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ferrowyn.Tests.Online;

/// <summary>A real HTTP server on loopback that records what it is sent and answers as it is told.</summary>
internal sealed class RankingServer : IDisposable
{
    private readonly HttpListener listener = new();

    /// <param name="answer">From an endpoint's file name to a status and a body; null never answers.</param>
    public RankingServer(Func<string, (int Status, string Body)?> answer)
    {
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                _ = Task.Run(() => Serve(context, answer));
            }
        });
    }

    public string Address { get; } = UnusedAddress();

    public ConcurrentQueue<(string Method, string Path, string? Authorization, string Body)> Requests { get; } = [];

    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
    }

    public void Dispose() => listener.Abort();

    private void Serve(HttpListenerContext context, Func<string, (int, string)?> answer)
    {
        var request = context.Request;
        Requests.Enqueue((request.HttpMethod, request.Url!.AbsolutePath, request.Headers["Authorization"], new StreamReader(request.InputStream).ReadToEnd()));
        if (answer(request.Url.Segments[^1]) is var (status, body))
        {
            context.Response.StatusCode = status;
            context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }
}
