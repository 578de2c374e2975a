using System.Diagnostics;
using System.Text;

namespace PellamEngine;

/// <summary>Web requests that never block the frame. A routine waits for one by yielding it.</summary>
public static class Http
{
    /// <summary>What a reply may hold unless the caller says otherwise.</summary>
    public const long DefaultReplyBytes = 1024 * 1024;

    /// <summary>A picture's address may pass it on to where the picture is kept; a form is never sent on.</summary>
    const int MostRedirections = 5;

    static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(15);
    static readonly List<Task> Pending = [];
    static HttpMessageHandler? network;
    static HttpMessageHandler? following;

    /// <param name="address">Where the form goes.</param>
    /// <param name="fields">The form, sent in this order.</param>
    /// <param name="handler">Answers in place of the network when given.</param>
    /// <param name="maxReplyBytes">A longer reply is cut off while it arrives, and the call fails.</param>
    /// <remarks>A redirection is not followed: it would carry the signed form to another address. It comes back as its status.</remarks>
    public static HttpCall PostForm(
        string address, IEnumerable<KeyValuePair<string, string>> fields, HttpMessageHandler? handler = null,
        long maxReplyBytes = DefaultReplyBytes) =>
        Send(
            () => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) },
            handler ?? (network ??= new SocketsHttpHandler { AllowAutoRedirect = false }), maxReplyBytes);

    public static HttpCall Get(string address, HttpMessageHandler? handler = null, long maxReplyBytes = DefaultReplyBytes) =>
        Send(
            () => new HttpRequestMessage(HttpMethod.Get, address),
            handler ?? (following ??= new SocketsHttpHandler { MaxAutomaticRedirections = MostRedirections }), maxReplyBytes);

    /// <summary>Lets a host whose frames outrun real time give the network a moment.</summary>
    public static void WaitForPending(TimeSpan atMost)
    {
        if (Pending.Count > 0)
        {
            Task.WaitAll([.. Pending], atMost);
            Pending.RemoveAll(static task => task.IsCompleted);
        }
    }

    static HttpCall Send(Func<HttpRequestMessage> makeRequest, HttpMessageHandler handler, long maxReplyBytes)
    {
        // The timeout is kept by the call itself, so that it also covers a body that trickles in.
        var client = new HttpClient(handler, disposeHandler: false) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
        var call = new HttpCall(makeRequest, client, CallTimeout, maxReplyBytes);
        Pending.RemoveAll(static task => task.IsCompleted);
        Pending.Add(call.Completion);
        return call;
    }
}

/// <summary>One request. A reply with an error status is still a reply: its body can be read and <see cref="Error"/> is null.</summary>
public sealed class HttpCall : Wait
{
    const int ChunkBytes = 64 * 1024;

    internal HttpCall(Func<HttpRequestMessage> makeRequest, HttpClient client, TimeSpan timeout, long maxReplyBytes) =>
        Completion = Exchange(makeRequest, client, timeout, maxReplyBytes);

    public override bool IsOver => Completion.IsCompleted;

    /// <summary>Why no reply came; null when one did.</summary>
    public string? Error { get; private set; }

    /// <summary>No whole reply came in the time that a call is given.</summary>
    public bool TimedOut { get; private set; }

    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>From sending to the end of the reply, or to the failure.</summary>
    public TimeSpan Elapsed { get; private set; }

    internal Task Completion { get; }

    static async Task<byte[]> ReadBounded(HttpContent content, long maxBytes, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > maxBytes)
        {
            throw new TooLongException(maxBytes);
        }

        using var body = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var chunk = new byte[(int)Math.Min(ChunkBytes, maxBytes + 1)];
        int read;
        while ((read = await body.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > maxBytes)
            {
                throw new TooLongException(maxBytes);
            }

            kept.Write(chunk, 0, read);
        }

        return kept.ToArray();
    }

    async Task Exchange(Func<HttpRequestMessage> makeRequest, HttpClient client, TimeSpan timeout, long maxReplyBytes)
    {
        var clock = Stopwatch.StartNew();
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var request = makeRequest();
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            Status = (int)reply.StatusCode;
            Bytes = await ReadBounded(reply.Content, maxReplyBytes, cancel.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            TimedOut = true;
            Error = FormattableString.Invariant($"No whole reply came within {timeout.TotalSeconds:0} s.");
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
        finally
        {
            Elapsed = clock.Elapsed;
            client.Dispose();
        }
    }

    sealed class TooLongException(long maxBytes) : IOException(FormattableString.Invariant($"The reply is longer than {maxBytes} bytes."));
}
