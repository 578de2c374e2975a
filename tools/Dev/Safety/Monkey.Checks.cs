namespace PellamDev;

public sealed partial class Monkey
{
    // Seconds without a change of scene or a free home screen, after which the monkey looks for a way out, and gives up.
    const float RestlessSeconds = 90, StuckSeconds = 400;

    /// <summary>A currency bar may lag this long behind a balance, while a reward is being presented.</summary>
    const float LagSeconds = 12;

    const int DrawEvery = 10;

    readonly DrawList drawn = new();
    float lastFree, lastTrueBar;
    string lastScene = "";

    bool WantsOut => Time.Real - lastFree > RestlessSeconds;

    // Starting a new game drops the castle at once, a moment before the splash comes.
    static bool ProfileIsLoaded => Scenes.Current is not ("" or SceneNames.Splash) && CastleManager.instance?.curCastleDBModel != null;

    void Inspect()
    {
        if (Scenes.Current != lastScene || HomeIsFree())
        {
            (lastScene, lastFree) = (Scenes.Current, Time.Real);
        }
        else if (Time.Real - lastFree > StuckSeconds)
        {
            var controls = Journey.ClickableControls().Select(control => PlaceOf(control.Node)).Distinct();
            Report(FaultKind.Stuck, $"No way out at time scale {Time.Scale} through: {string.Join(", ", controls)}");
            Restart();
        }

        if (ProfileIsLoaded)
        {
            CheckBalances();
        }

        // Drawing can throw too, but is slow without a window.
        if (findings.Actions % DrawEvery == 0)
        {
            game.Host.Run.Draw(drawn, pixelScale: 0.1f);
        }
    }

    static bool HomeIsFree() => Scenes.Find<GameTabbar>() is { } bar
        && bar.Node.GetAllInChildren<Control>().Count(tab => Journey.PressPoint(tab.Node) != null) > 1;

    void CheckBalances()
    {
        foreach (var (name, _) in Holdings.Now().Where(entry => entry.Value < 0))
        {
            Report(FaultKind.NegativeBalance, name);
        }

        // Tickets are kept in the key-value table only.
        foreach (var row in PlayerManager.GetInstance().ds._connection.Table<GamePropertyDB>().Where(row => row.pValue.StartsWith('-')))
        {
            Report(FaultKind.NegativeBalance, row.pKey);
        }

        var balances = (MPHelper.FormatGameMoney(Saves.Player.money), MPHelper.FormatGameMoney(Saves.Player.diamond));
        if (PlayerController.Topmost is not { } bar || (bar.lblMoney.Text, bar.lblGem.Text) == balances)
        {
            lastTrueBar = Time.Real;
        }
        else if (Time.Real - lastTrueBar > LagSeconds)
        {
            Report(FaultKind.Mismatch, $"The bar shows {(bar.lblMoney.Text, bar.lblGem.Text)} for {balances}.");
            PlayerController.Refresh();
        }
    }

    /// <summary>Quits, checks that the save holds what the game held, and launches it again some time later.</summary>
    void Restart()
    {
        Note("restart");
        findings.Restarts++;
        (lastFree, lastTrueBar) = (0, 0);

        // While saving is suspended the file has been replaced on purpose.
        var comparable = ProfileIsLoaded && !PlayerManager.GetInstance().ds._connection.IsSuspended;
        Guarded(game.Host.Quit);
        if (comparable)
        {
            var shown = Holdings.Now();
            game.Host.Restart();
            Holdings.Load();
            if (string.Join("; ", Holdings.Differences(shown, Holdings.Now())) is { Length: > 0 } differences)
            {
                Report(FaultKind.Mismatch, "After a restart " + differences);
            }
        }

        game.Restart(AnyAbsence());
    }
}
