/*
 * Serves byte arrays over plain HTTP on the local machine and records what was asked and posted.
 * The constructor starts listening and accepts in the background, and each connection is answered
 * by its own task. Tests fill Files, point the client at Host and may hold answers back with Gate.
 * The collections are concurrent because tests and answering tasks use them at the same time.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillora.Tests.Support;

/// <summary>A real HTTP file host with one folder.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Host then reports.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly string _folder;

    public LoopbackServer(string folder)
    {
        _folder = folder;
        _listener.Start();
        _ = Task.Run(async () =>
        {
            // Answers are not awaited, so one held by the gate does not stop others. Disposing the
            // listener makes the accept throw, which ends the loop.
            while (true)
                _ = Answer(await _listener.AcceptTcpClientAsync());
        });
    }

    public string Host => $"http://{_listener.LocalEndpoint}";

    /// <summary>
    /// Keyed by the request path with the folder removed. A missing name is answered with 404.
    /// </summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>The type and the text of each request that had a body.</summary>
    public ConcurrentQueue<string> Posted { get; } = [];

    /// <summary>While set, every answer waits for it.</summary>
    public TaskCompletionSource? Gate { get; set; }

    public void Dispose()
    {
        // Releases the answers still waiting, which would otherwise never finish.
        Gate?.TrySetResult();
        _listener.Dispose();
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            // From "GET /folder/name HTTP/1.1" this takes the middle part and removes the folder.
            string name = (await reader.ReadLineAsync())!.Split(' ')[1].Replace(_folder, "");
            Dictionary<string, string> headers = [];
            // The empty line after the headers does not split in two, so the pattern fails and the
            // loop ends.
            while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var key, var value])
                headers[key] = value;
            if (headers.TryGetValue("Content-Length", out string? length))
            {
                char[] content = new char[int.Parse(length)];
                await reader.ReadBlockAsync(content);
                Posted.Enqueue($"{headers["Content-Type"]} {new string(content)}");
            }
            // Recorded before the gate, so a test can see a request whose answer is still held.
            Asked.Enqueue(name);
            await (Gate?.Task ?? Task.CompletedTask);

            var (status, body) = Files.TryGetValue(name, out byte[]? file) ? ("200 OK", file) : ("404 Not Found", []);
            string head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(body);
        }
    }
}
