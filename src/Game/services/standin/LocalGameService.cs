using System.Net;
using System.Web;

namespace PellamGame;

/// <summary>Stands in for the game service behind the HTTP client. It answers off the main thread, in the order asked.</summary>
public sealed class LocalGameService(string path, string signingKey) : HttpMessageHandler
{
    public const string FileName = "local-service.sqlite";

    /// <summary>Only gives the requests a well-formed address; it is never looked up.</summary>
    public const string Address = "http://service.invalid";

    readonly Lock turn = new();
    LocalServlets? servlets;
    Task lastAnswer = Task.CompletedTask;
    bool closed;

    /// <summary>The JSON reply to a form-encoded body; none when there is no such servlet.</summary>
    public string? Answer(string servlet, string body)
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            servlets ??= new LocalServlets(path, signingKey);
            return servlets.Answer(servlet, HttpUtility.ParseQueryString(body)) is { } reply ? Json.Write(reply) : null;
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var answer = lastAnswer.ContinueWith(_ => Respond(request), TaskScheduler.Default);
        lastAnswer = answer;
        return answer;
    }

    protected override void Dispose(bool disposing)
    {
        lock (turn)
        {
            closed = true;
            servlets?.Dispose();
        }

        base.Dispose(disposing);
    }

    HttpResponseMessage Respond(HttpRequestMessage request)
    {
        using var body = new StreamReader(request.Content!.ReadAsStream());
        return Answer(request.RequestUri!.AbsolutePath, body.ReadToEnd()) is { } reply
            ? new HttpResponseMessage { Content = new StringContent(reply) }
            : new HttpResponseMessage(HttpStatusCode.NotFound);
    }
}
