namespace PellamGame;

/// <summary>The way to the game service: the one at the configured address, or else the local stand-in.</summary>
public static class GameService
{
    /// <summary>
    /// The login, a score and a board of a hundred players: a few kilobytes. A larger reply is not from a sound service.
    /// </summary>
    public const long ReplyBytes = 64 * 1024;

    static LocalGameService? standIn;

    public static bool IsLocal => ServiceSettings.Current.serviceAddress.Length == 0;

    /// <param name="url">A servlet's address.</param>
    /// <param name="fields">The signed form.</param>
    /// <param name="maxReplyBytes">A longer reply fails while it arrives.</param>
    public static ServiceCall Post(string url, IEnumerable<KeyValuePair<string, string>> fields, long maxReplyBytes = ReplyBytes) =>
        new(ServletOf(url), Http.PostForm(url, fields, Handler(), maxReplyBytes));

    public static void ShowError() =>
        MainController.GetInstance().ShowAlert("", Translation.Get("service_error"));

    /// <summary>The servlet's name, such as "SetConfigServlet", for the log.</summary>
    static string ServletOf(string url) => url.TrimEnd('?')[(url.TrimEnd('?').LastIndexOf('/') + 1)..];

    static HttpMessageHandler? Handler()
    {
        if (!MPHelper.checkInternetAvail())
        {
            return new NoNetwork();
        }

        if (IsLocal && standIn == null)
        {
            standIn = new LocalGameService(Path.Combine(App.DataFolder, LocalGameService.FileName), ServiceSettings.Current.signingKey);
            App.Ended += standIn.Dispose;
        }

        return IsLocal ? standIn : null;
    }

    sealed class NoNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException("There is no network."));
    }
}
