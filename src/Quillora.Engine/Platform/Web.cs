/*
 * Starts web requests and hands their replies back through the frame loop. Get and Post both go to
 * Begin, which picks a source for the reply, wraps it in a call and adds that to the run's pending
 * list. Deliver later takes finished calls off the list, sets their reply and runs their callback.
 * Failures while fetching become replies too, so callers check the reply instead of catching.
 */
using System.Net.Http.Headers;

namespace Quillora.Engine.Platform;

/// <summary>
/// Web requests with a time limit, which end on the main thread in a later frame. An address without a host
/// ("/dict/v1/word") never leaves the process: the handler that serves its path answers it.
/// </summary>
public static class Web
{
    /// <summary>
    /// The client's own timeout is off because Fetch sets a limit for each request; the default
    /// would cut off longer ones.
    /// </summary>
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public static bool IsReachable => Settings.Current.Flag("Online");

    public static WebCall Get(string address, float limitSeconds, Action<WebReply>? onDone = null) =>
        Begin(address, null, null, limitSeconds, onDone);

    public static WebCall Post(string address, byte[] body, string contentType, float limitSeconds,
        Action<WebReply>? onDone = null) =>
        Begin(address, body, contentType, limitSeconds, onDone);

    /// <summary>Answers hostless addresses that begin with <paramref name="path"/>; the handler gets address and body.</summary>
    public static void Serve(string path, Func<string, byte[], WebReply> handler) => Runtime.Current.Web.Handlers[path] = handler;

    internal static void Deliver()
    {
        var pending = Runtime.Current.Web.Pending;
        // Only calls pending at the start are visited, so one begun by a callback waits for the
        // next delivery even if its work is already complete.
        for (int i = 0, due = pending.Count; due > 0; due--)
        {
            var call = pending[i];
            if (!call.Work.IsCompleted)
            {
                i++;
                continue;
            }
            // Removal shifts the next call into this index, so i stays put; it comes before the
            // callback, which may add to the list.
            pending.RemoveAt(i);
            call.Reply = call.Work.Result;
            Log.Guard(call, static call => call.OnDone?.Invoke(call.Reply!));
        }
    }

    static WebCall Begin(string address, byte[]? body, string? contentType, float limitSeconds, Action<WebReply>? onDone)
    {
        // The network check comes first, so hostless addresses fail as well while "Online" is
        // false.
        var work = !IsReachable ? Task.FromResult(WebReply.Failed("No network"))
            : address.StartsWith('/') ? Task.FromResult(AnswerLocally(address, body ?? []))
            : Task.Run(() => Fetch(address, body, contentType, limitSeconds));
        var call = new WebCall(work, onDone);
        Runtime.Current.Web.Pending.Add(call);
        return call;
    }

    /// <summary>
    /// The handler runs at once, inside Get or Post, and what it throws reaches their caller. The
    /// first matching prefix found answers, not the longest.
    /// </summary>
    static WebReply AnswerLocally(string address, byte[] body)
    {
        foreach (var (path, handler) in Runtime.Current.Web.Handlers)
        {
            if (address.StartsWith(path, StringComparison.Ordinal))
                return handler(address, body);
        }
        return WebReply.Failed("Not found", 404);
    }

    static async Task<WebReply> Fetch(string address, byte[]? body, string? contentType, float limitSeconds)
    {
        try
        {
            // A limit of zero or less means none; otherwise one limit spans both sending and
            // reading the body.
            using var limit = new CancellationTokenSource(
                limitSeconds > 0 ? TimeSpan.FromSeconds(limitSeconds) : Timeout.InfiniteTimeSpan);
            using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, address);
            if (body != null)
                request.Content =
                    new ByteArrayContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType!) } };

            using var response = await Client.Value.SendAsync(request, limit.Token);
            int status = (int)response.StatusCode;
            byte[] bytes = await response.Content.ReadAsByteArrayAsync(limit.Token);
            // An error status keeps its body: a 500 gives those bytes with the error "HTTP 500".
            return new WebReply(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception exception)
        {
            return WebReply.Failed(exception is OperationCanceledException ? "Timed out" : exception.Message);
        }
    }

    internal sealed class State
    {
        public readonly Dictionary<string, Func<string, byte[], WebReply>> Handlers = [];
        public readonly List<WebCall> Pending = [];
    }
}
