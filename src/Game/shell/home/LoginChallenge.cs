namespace PellamGame;

/// <summary>Asks the game service whether this device may play. Only an outright refusal stops it.</summary>
public static class LoginChallenge
{
    const int Refused = 2;

    public static IEnumerator ChallengeServer()
    {
        var call = GameService.Post(SaveGameConfig.URL_LOGIN, Request.Login(App.Device.Id, App.Device.Name, SaveGameConfig.deviceType));
        yield return call;
        if (call.Error == null)
        {
            ChallengeServer_Postback(call.Text);
            yield return Wait.Seconds(0.25f);
        }

        MainController.GetInstance().ShowPopupLoading(false);
    }

    /// <summary>A reply that cannot be read leaves the game playable.</summary>
    public static void ChallengeServer_Postback(string dataJson)
    {
        if (ServiceReply.Read(dataJson)?.Status == Refused)
        {
            SaveGameConfig.GO_AHEAD = false;
        }
    }
}
