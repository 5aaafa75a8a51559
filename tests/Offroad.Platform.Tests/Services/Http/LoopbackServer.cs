using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Offroad.Platform.Tests.Services.Http;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 for the fetcher's tests: canned answers by path, 404 for the rest, and paths
/// that never answer. It counts connections and stops with the test.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private const int MaxHeadBytes = 8 * 1024;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Dictionary<string, byte[]?> _answers = new(StringComparer.Ordinal);
    private readonly List<TcpClient> _clients = [];
    private readonly Lock _gate = new();
    private readonly Task _accepting;
    private int _connections;

    public LoopbackServer()
    {
        _listener.Start();
        _accepting = Task.Run(AcceptAsync);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>Connections accepted so far.</summary>
    public int Connections => Volatile.Read(ref _connections);

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>Answers <paramref name="path"/> with 200 and <paramref name="body"/>, its length announced or not.</summary>
    public void Serve(string path, byte[] body, bool announceLength = true) =>
        Answer(path, "200 OK", body, announceLength ? [$"Content-Length: {body.Length}"] : []);

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Redirect(string path, string location) =>
        Answer(path, "302 Found", [], [$"Location: {location}", "Content-Length: 0"]);

    /// <summary>Accepts requests of <paramref name="path"/> and never answers them.</summary>
    public void Silent(string path)
    {
        lock (_gate)
        {
            _answers[path] = null;
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_gate)
        {
            foreach (var client in _clients)
            {
                client.Dispose();
            }
        }
        try
        {
            _accepting.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The accept loop ends by cancellation.
        }
        _stop.Dispose();
    }

    private void Answer(string path, string status, byte[] body, string[] headers)
    {
        var head = new StringBuilder($"HTTP/1.1 {status}\r\nConnection: close\r\n");
        foreach (var header in headers)
        {
            head.Append(header).Append("\r\n");
        }
        head.Append("\r\n");
        lock (_gate)
        {
            _answers[path] = [.. Encoding.ASCII.GetBytes(head.ToString()), .. body];
        }
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            Interlocked.Increment(ref _connections);
            lock (_gate)
            {
                _clients.Add(client);
            }
            _ = Task.Run(() => HandleAsync(client));
        }
    }

    private async Task HandleAsync(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var head = await ReadHeadAsync(stream);
            var path = head.Split(' ') is [_, var target, ..] ? target : "/";
            byte[]? answer;
            lock (_gate)
            {
                if (!_answers.TryGetValue(path, out answer))
                {
                    answer = Encoding.ASCII.GetBytes("HTTP/1.1 404 Not Found\r\nConnection: close\r\nContent-Length: 0\r\n\r\n");
                }
            }
            if (answer is null)
            {
                return;
            }
            await stream.WriteAsync(answer, _stop.Token);
            client.Dispose();
        }
        catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException or OperationCanceledException)
        {
            // The client hung up or the server stopped.
        }
    }

    private async Task<string> ReadHeadAsync(NetworkStream stream)
    {
        var head = new List<byte>();
        var buffer = new byte[1024];
        while (head.Count < MaxHeadBytes)
        {
            var read = await stream.ReadAsync(buffer, _stop.Token);
            if (read == 0)
            {
                break;
            }
            head.AddRange(buffer.AsSpan(0, read));
            if (Encoding.ASCII.GetString([.. head]).Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                break;
            }
        }
        return Encoding.ASCII.GetString([.. head]);
    }
}
