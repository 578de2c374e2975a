using System.Diagnostics;

namespace PellamDev;

/// <summary>
/// A game in a second process that earns and stores coins frame after frame, and prints the coins shown once each frame
/// is stored, with the moment the frame began on the system's steady clock, so that another process can take its files
/// away while it plays, kill it at any moment, and tell which frames began after it took them.
/// </summary>
public static class PlayOn
{
    public const string VictimCommand = "play-on-victim";

    /// <summary>The line printed once the game is at home, before the first gain.</summary>
    public const string HomeCue = "home";

    const int Gain = 100;

    /// <summary>Begins the line printed when an alert comes up, followed by its text's first line.</summary>
    public const string AlertCue = "alert:";

    /// <summary>The second process. It ends only when it is killed.</summary>
    public static int BeVictim(string dataFolder)
    {
        var game = Journey.Resume(dataFolder).GoHome();
        Console.WriteLine(HomeCue);
        var alertShown = false;
        while (true)
        {
            var began = Stopwatch.GetTimestamp();
            Saves.Player.IncreaseMoney(Gain, CurrencyDestination.Others);
            PlayerManager.GetInstance().SavePlayerData();
            game.Step(2);
            Console.WriteLine($"{Saves.Player.money} {began}");
            var alert = MainController.GetInstance().popupAlert;
            if (alert.ActiveSelf != alertShown && (alertShown = alert.ActiveSelf))
            {
                Console.WriteLine($"{AlertCue} {alert.Require<AlertController>().lblContent.Text.Split('\n')[0]}");
            }

            Console.Out.Flush();
        }
    }
}
