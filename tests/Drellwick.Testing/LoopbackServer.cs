using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drellwick.Testing;

/// <summary>A real HTTP server on this computer that serves a folder, and misbehaves where it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>As an override, keeps the connection open and says nothing.</summary>
    public const string Silence = "";

    public const string NotFound = "HTTP/1.1 404 Not Found\r\nConnection: close\r\n\r\n";

    private const string AuthorizationHeader = "Authorization: ";

    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly string _folder;

    /// <param name="prefix">The path, between slashes, under which the folder appears.</param>
    public LoopbackServer(string folder, string prefix = "/")
    {
        (_folder, Prefix) = (folder, prefix);
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Url { get; }

    public ConcurrentQueue<(string Path, string? Authorization)> Requests { get; } = new();

    /// <summary>The raw reply to send for a path, in place of its file.</summary>
    public ConcurrentDictionary<string, string> Overrides { get; } = new();

    private string Prefix { get; }

    public static string RedirectTo(string url) =>
        $"HTTP/1.1 302 Found\r\nLocation: {url}\r\nConnection: close\r\n\r\n";

    public static string Ok(string body, int? claimedLength = null) =>
        $"HTTP/1.1 200 OK\r\nContent-Length: {claimedLength ?? Encoding.UTF8.GetByteCount(body)}\r\n"
        + $"Connection: close\r\n\r\n{body}";

    public void Dispose() => _listener.Dispose();

    // Ends by failing, unobserved, when the listener is disposed.
    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = AnswerAsync(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        var path = head[0].Split(' ')[1];
        var authorization = head.Find(line => line.StartsWith(AuthorizationHeader, StringComparison.Ordinal));
        Requests.Enqueue((path, authorization?[AuthorizationHeader.Length..]));

        var reply = Overrides.GetValueOrDefault(path) ?? FileAt(path);
        await (reply == Silence ? reader.ReadToEndAsync() : stream.WriteAsync(Encoding.UTF8.GetBytes(reply)).AsTask());
    }

    private string FileAt(string path) =>
        path.StartsWith(Prefix, StringComparison.Ordinal)
        && Path.Combine(_folder, path[Prefix.Length..]) is var file && File.Exists(file)
            ? Ok(File.ReadAllText(file))
            : NotFound;
}
