namespace PellamGame;

/// <summary>The way to the game service: the one at the configured address, or else the local stand-in.</summary>
public static class GameService
{
    static LocalGameService? standIn;

    public static bool IsLocal => ServiceSettings.Current.serviceAddress.Length == 0;

    public static HttpCall Post(string url, IEnumerable<KeyValuePair<string, string>> fields) => Http.PostForm(url, fields, Handler());

    public static void ShowError() =>
        MainController.GetInstance().ShowAlert("", Translation.Get("service_error"));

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
