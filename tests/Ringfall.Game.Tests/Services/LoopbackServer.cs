using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ringfall.Game.Tests.Services;

/// <summary>
/// A server on this machine that says one thing to every request, in HTTP or not. Given null, it hangs.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer(string? answer)
    {
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Host => listener.LocalEndpoint.ToString()!;

    /// <summary>Each request as it came: its headers, then its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Http(string status, string body = "", string header = "Server: test") =>
        $"HTTP/1.1 {status}\r\n{header}\r\n{LengthHeader} {body.Length}\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static async Task<string> ReadRequest(StreamReader reader)
    {
        var request = new StringBuilder();
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            request.AppendLine(line);
            if (line.StartsWith(LengthHeader, StringComparison.Ordinal))
            {
                body = new char[int.Parse(line[LengthHeader.Length..], CultureInfo.InvariantCulture)];
            }
        }

        // Even a read of nothing would wait for more to arrive.
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return request.Append(body).ToString();
    }

    private async Task Serve(string? answer)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(closing.Token);
            Requests.Enqueue(await ReadRequest(new StreamReader(client.GetStream())));
            await (answer is null
                ? Task.Delay(Timeout.Infinite, closing.Token)
                : client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer)).AsTask());
        }
    }
}
