namespace PellamGame;

/// <summary>The way to the game service: the one at the configured address, or else the local stand-in.</summary>
public static class GameService
{
    /// <summary>
    /// The login, a score and a board of a hundred players: a few kilobytes. A larger reply is not from a sound service.
    /// </summary>
    public const long ReplyBytes = 64 * 1024;

    static LocalGameService? standIn;

    /// <summary>The player has been told in this run that the service settings cannot be read.</summary>
    static bool toldOfSettings;

    public static bool IsLocal => ServiceSettings.Current is { Unreadable: null, serviceAddress.Length: 0 };

    /// <summary>The service settings cannot be read, so no exchange is made.</summary>
    public static bool IsCutOff => ServiceSettings.Current.Unreadable != null;

    /// <param name="url">A servlet's address.</param>
    /// <param name="fields">The signed form.</param>
    /// <param name="maxReplyBytes">A longer reply fails while it arrives.</param>
    public static ServiceCall Post(string url, IEnumerable<KeyValuePair<string, string>> fields, long maxReplyBytes = ReplyBytes)
    {
        if (IsCutOff && !toldOfSettings)
        {
            toldOfSettings = true;
            TellSettingsUnreadable();
        }

        return new(ServletOf(url), Http.PostForm(url, fields, Handler(), maxReplyBytes));
    }

    public static void ShowError() =>
        MainController.GetInstance().ShowAlert("", Translation.Get("service_error"));

    /// <summary>Says that the service settings cannot be read, and that progress is not backed up until they are mended.</summary>
    public static void TellSettingsUnreadable() =>
        MainController.GetInstance().ShowAlert("", Translation.Format("service_settings_unreadable", ServiceSettings.Current.Unreadable ?? ServiceSettings.FileName));

    /// <summary>The servlet's name, such as "SetConfigServlet", for the log.</summary>
    static string ServletOf(string url) => url.TrimEnd('?')[(url.TrimEnd('?').LastIndexOf('/') + 1)..];

    static HttpMessageHandler? Handler()
    {
        if (!MPHelper.checkInternetAvail())
        {
            return new NoNetwork();
        }

        if (IsCutOff)
        {
            return new Refused();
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

    sealed class Refused : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException($"{ServiceSettings.FileName} cannot be read."));
    }
}
