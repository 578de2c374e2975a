using System.Diagnostics;

namespace PellamDev;

/// <summary>
/// Runs one move of the player's files in a second process, which ends itself outright at a chosen point between two of
/// its steps, as a power cut or a crash would end it.
/// </summary>
public static class MoveKill
{
    public const string VictimCommand = "move-victim";

    /// <summary>The coins that the running game earns just before its save is found replaced.</summary>
    public const int EarnedBeforeRescue = 2000;

    const int Weapon = 10;

    /// <summary>What a process that ends by SIGKILL reports as its exit code.</summary>
    const int KilledExitCode = 128 + 9;

    const int NotStoppedExitCode = 3;

    const float LongestMoveSeconds = 30;

    public enum Move
    {
        /// <summary>"Keep it aside, start anew" in the launch message.</summary>
        KeepAside,

        /// <summary>"Start from the copy" in the launch message.</summary>
        Restore,

        /// <summary>New Game in the settings.</summary>
        NewGame,

        /// <summary>Another save moved over the running game's, which then stores a gain.</summary>
        Replace,

        /// <summary>A start, ended once it shows the launch message or the game.</summary>
        Start,

        /// <summary>
        /// As <see cref="Replace"/> after a gain of as much was stored, and cued on the output just after the move, to be
        /// killed at a chosen delay after it.
        /// </summary>
        ReplaceCued,

        /// <summary>Another save moved over the running game's after a gain was stored, and a stop before the game looks again.</summary>
        ReplaceUnseen,
    }

    /// <summary>The other save that <see cref="Move.Replace"/> moves over the running game's.</summary>
    public static string OtherSaveOf(string dataFolder) => dataFolder + ".other.sqlite";

    /// <summary>The line that <see cref="Move.ReplaceCued"/> writes once the other save is in place.</summary>
    public const string MovedCue = "moved";

    /// <summary>
    /// Whether a start shows what it comes to: the launch message, the title, the first battle, or the word that another
    /// file found in the save's place was kept aside and the game put back, which covers the title until it is closed.
    /// </summary>
    public static bool ShowsStart(Journey game) =>
        game.Sees("SaveChoices") || game.CanClick("Start") || Scenes.Current == SceneNames.FirstBattle || ToldReplaced(game);

    /// <summary>Whether the game says that another file was found in place of its save and kept aside.</summary>
    public static bool ToldReplaced(Journey game) => game.SeesText(Translation.Get("save_replaced").Split('\n')[0]);

    /// <summary>Runs the move on the folder and kills the process <paramref name="delay"/> after its cue.</summary>
    public static void RunAndKill(Move move, string dataFolder, TimeSpan delay)
    {
        string[] arguments = [typeof(MoveKill).Assembly.Location, VictimCommand, move.ToString(), "none", dataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (victim.StandardOutput.ReadLine() is { } line && line != MovedCue)
        {
        }

        Thread.Sleep(delay);
        victim.Kill();
        victim.WaitForExit();
    }

    /// <summary>Runs the move on the folder, and fails unless the process was killed at <paramref name="point"/>.</summary>
    public static void Run(Move move, string point, string dataFolder)
    {
        string[] arguments = [typeof(MoveKill).Assembly.Location, VictimCommand, move.ToString(), point, dataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = victim.StandardOutput.ReadToEnd();
        victim.WaitForExit();
        if (victim.ExitCode != KilledExitCode)
        {
            throw new JourneyException($"{move} ended with {victim.ExitCode} and was not killed at \"{point}\":\n{output}");
        }
    }

    /// <summary>The second process.</summary>
    public static int BeVictim(Move move, string point, string dataFolder)
    {
        StopPoint.Choose(point);
        var game = Journey.Resume(dataFolder);
        switch (move)
        {
            case Move.KeepAside:
                game.WaitFor("SaveChoices", 20).Click("KeepAside");
                break;
            case Move.Restore:
                game.WaitFor("SaveChoices", 20).Click("Restore");
                break;
            case Move.NewGame:
                game.GoHome().Click("Settings").Click("new_game").Click("Confirm > yes");
                break;
            case Move.Replace or Move.ReplaceCued:
                game.GoHome();
                if (move == Move.ReplaceCued)
                {
                    Saves.Player.IncreaseMoney(EarnedBeforeRescue, CurrencyDestination.Others);
                    PlayerManager.GetInstance().SavePlayerData();
                    game.Step(2);
                }

                File.Move(OtherSaveOf(dataFolder), Path.Combine(dataFolder, PlayerManager.DB_NAME), overwrite: true);
                if (move == Move.ReplaceCued)
                {
                    Console.WriteLine(MovedCue);
                    Console.Out.Flush();
                }

                Saves.GiveItems(1, Weapon);
                Saves.Player.IncreaseMoney(EarnedBeforeRescue, CurrencyDestination.Others);
                PlayerManager.GetInstance().SavePlayerData();
                break;
            case Move.ReplaceUnseen:
                game.GoHome();
                Saves.Player.IncreaseMoney(EarnedBeforeRescue, CurrencyDestination.Others);
                PlayerManager.GetInstance().SavePlayerData();
                game.Step(2);
                File.Move(OtherSaveOf(dataFolder), Path.Combine(dataFolder, PlayerManager.DB_NAME), overwrite: true);
                StopPoint.Choose(point);
                StopPoint.Pass(point);
                break;
            case Move.Start:
                game.WaitUntil(() => ShowsStart(game), 30);
                game.Step(10);
                StopPoint.Choose(point);
                StopPoint.Pass(point);
                break;
        }

        game.Wait(0).Step((int)(LongestMoveSeconds / HeadlessRun.FrameSeconds));
        return NotStoppedExitCode;
    }
}
