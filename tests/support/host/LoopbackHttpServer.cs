using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Testing;

/// <summary>A request as it reached a <see cref="LoopbackHttpServer"/>.</summary>
/// <param name="Target">The path with its query.</param>
public sealed record ReceivedRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>The body with one character for each byte.</summary>
    public string RawText => Encoding.Latin1.GetString(Body);

    /// <summary>The body with its form escapes undone.</summary>
    public string Text => WebUtility.UrlDecode(RawText);
}

/// <summary>What a <see cref="LoopbackHttpServer"/> answers. A text or bytes alone stand for status 200.</summary>
public sealed record ServerReply(byte[] Body, int Status = 200)
{
    public static implicit operator ServerReply(string text) => new(Encoding.UTF8.GetBytes(text));

    public static implicit operator ServerReply(byte[] body) => new(body);

    public static ServerReply Error(int status) => new([], status);
}

/// <summary>A real HTTP server on a free loopback port. A path without an answer gets 404.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, ServerReply>> routes = new();
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();

    public LoopbackHttpServer()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public int Port { get; }

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    public void On(string path, ServerReply reply) => On(path, _ => reply);

    /// <param name="answer">Runs on the server's thread.</param>
    public void On(string path, Func<ReceivedRequest, ServerReply> answer) => routes[path] = answer;

    /// <summary>Stops listening, so that further connections are refused.</summary>
    public void Dispose() => listener.Dispose();

    private static ReceivedRequest Read(BinaryReader reader)
    {
        var head = new StringBuilder();
        while (head is not [.., '\r', '\n', '\r', '\n'])
            head.Append((char)reader.ReadByte());

        var lines = head.ToString().Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines[1..].Select(line => line.Split(": ", 2))
            .ToDictionary(header => header[0], header => header[1], StringComparer.OrdinalIgnoreCase);
        var start = lines[0].Split(' ');
        return new(start[0], start[1], headers, reader.ReadBytes(int.Parse(headers.GetValueOrDefault("Content-Length", "0"))));
    }

    private void Serve()
    {
        while (true)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The client has gone; there may be others.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Answer(NetworkStream stream)
    {
        var request = Read(new BinaryReader(stream));
        requests.Enqueue(request);
        var reply = routes.TryGetValue(request.Path, out var answer) ? answer(request) : ServerReply.Error(404);
        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write([.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
    }
}
