using System.Text;

namespace PellamEngine;

/// <summary>Web requests that never block the frame. A routine waits for one by yielding it.</summary>
public static class Http
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
    static readonly List<Task> Pending = [];
    static HttpMessageHandler? network;

    /// <param name="address">Where the form goes.</param>
    /// <param name="fields">The form, sent in this order.</param>
    /// <param name="handler">Answers in place of the network when given.</param>
    public static HttpCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields, HttpMessageHandler? handler = null) =>
        Send(() => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) }, handler);

    public static HttpCall Get(string address, HttpMessageHandler? handler = null) =>
        Send(() => new HttpRequestMessage(HttpMethod.Get, address), handler);

    /// <summary>Lets a host whose frames outrun real time give the network a moment.</summary>
    public static void WaitForPending(TimeSpan atMost)
    {
        if (Pending.Count > 0)
        {
            Task.WaitAll([.. Pending], atMost);
            Pending.RemoveAll(static task => task.IsCompleted);
        }
    }

    static HttpCall Send(Func<HttpRequestMessage> makeRequest, HttpMessageHandler? handler)
    {
        var call = new HttpCall(makeRequest, new HttpClient(handler ?? (network ??= new SocketsHttpHandler()), disposeHandler: false)
        {
            Timeout = Timeout,
        });
        Pending.RemoveAll(static task => task.IsCompleted);
        Pending.Add(call.Completion);
        return call;
    }
}

/// <summary>One request. A reply with an error status is still a reply: its body can be read and <see cref="Error"/> is null.</summary>
public sealed class HttpCall : Wait
{
    internal HttpCall(Func<HttpRequestMessage> makeRequest, HttpClient client) => Completion = Exchange(makeRequest, client);

    public override bool IsOver => Completion.IsCompleted;

    /// <summary>Why no reply came; null when one did.</summary>
    public string? Error { get; private set; }

    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    internal Task Completion { get; }

    async Task Exchange(Func<HttpRequestMessage> makeRequest, HttpClient client)
    {
        try
        {
            using var request = makeRequest();
            using var reply = await client.SendAsync(request).ConfigureAwait(false);
            Status = (int)reply.StatusCode;
            Bytes = await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
        finally
        {
            client.Dispose();
        }
    }
}
