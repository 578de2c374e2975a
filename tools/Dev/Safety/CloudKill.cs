using System.Diagnostics;

namespace PellamDev;

/// <summary>
/// Sends the whole game to an account in a second process, and kills that outright at a moment that the test chooses,
/// as a crash or a closed lid would end it halfway.
/// </summary>
public static class CloudKill
{
    public const string VictimCommand = "cloud-victim";

    /// <summary>The name that the second process signs in with, which makes a new account.</summary>
    public const string NewAccountName = "Cleo";

    const int NotStoppedExitCode = 3;

    const float LongestSendSeconds = 120;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public enum Choice
    {
        /// <summary>A sign-in that makes a new account, which is then sent every table.</summary>
        NewAccount,

        /// <summary>"Keep this device's game" in the question that the profile puts to a device whose account has a game.</summary>
        KeepThisDevice,

        /// <summary>The same, then Unlink at once, which waits under its cover for the rest of this device's game to go.</summary>
        UnlinkWhileSending,
    }

    /// <summary>Makes the choice on the folder in a second process, and kills it once <paramref name="stopNow"/> holds.</summary>
    public static void Run(Choice choice, string dataFolder, Func<bool> stopNow)
    {
        string[] arguments = [typeof(CloudKill).Assembly.Location, VictimCommand, choice.ToString(), dataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = victim.StandardOutput.ReadToEndAsync();
        var errors = victim.StandardError.ReadToEndAsync();
        var waited = Stopwatch.StartNew();
        while (!stopNow())
        {
            if (victim.HasExited || waited.Elapsed > Patience)
            {
                victim.Kill();
                victim.WaitForExit();
                throw new JourneyException($"{choice} was not stopped halfway ({victim.ExitCode}):\n{output.Result}\n{errors.Result}");
            }

            Thread.Sleep(5);
        }

        victim.Kill();
        victim.WaitForExit();
    }

    /// <summary>The second process.</summary>
    public static int BeVictim(Choice choice, string dataFolder)
    {
        var game = Journey.Resume(dataFolder).GoHome().Click("Profile");
        switch (choice)
        {
            case Choice.NewAccount:
                game.Click("Link").Type("AccountName", NewAccountName).Click("SignIn");
                break;
            case Choice.KeepThisDevice:
                game.WaitFor("AccountQuestion").Click("Overwrite");
                break;
            case Choice.UnlinkWhileSending:
                game.WaitFor("AccountQuestion").Click("Overwrite").Click("Unlink").Click("Confirm > Unlink");
                break;
        }

        game.Step((int)(LongestSendSeconds / HeadlessRun.FrameSeconds));
        return NotStoppedExitCode;
    }
}
