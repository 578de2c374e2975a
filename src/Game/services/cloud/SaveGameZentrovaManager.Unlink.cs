namespace PellamGame;

// An unlink while this device's whole game is still on its way would leave the account with part of each of two games for
// good: its other game's tables beside the ones already sent. The unlink first sends what the account has not taken, under
// a cover that a failure, the upload's own timeout or Cancel ends; the link stays until the account holds the whole game.
public sealed partial class SaveGameZentrovaManager
{
    const float FinishingStepSeconds = 0.1f;

    /// <summary>
    /// Stored while the unlink waits for the rest of the game, so that a game closed or killed under its cover says at
    /// the next start that the account is still linked.
    /// </summary>
    const string UnlinkAskedKey = "cloud.unlinkAsked";

    OwedTables? replacing;
    Routine? finishing;
    LoadingHold? finishingHold;

    /// <summary>This device's whole game is on its way to the account, and the account has not taken all of it.</summary>
    public bool IsReplacing => Replacing.Names.Count > 0;

    /// <summary>The tables of this device's whole game that the account has not taken yet, kept in the save like the owed ones.</summary>
    OwedTables Replacing => replacing ??= OwedTables.Load(OwedTables.ReplacingKey);

    static bool UnlinkAsked
    {
        get => Db.Query<GamePropertyDB>("select * from GamePropertyDB where pKey = ?", UnlinkAskedKey).FirstOrDefault()?.pValue == "1";
        set => Db.Save(new GamePropertyDB { pKey = UnlinkAskedKey, pValue = value ? "1" : "0" });
    }

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    /// <summary>Unlinks at once, or once the account holds this device's whole game. The player is told which it was.</summary>
    public void UnlinkWhenWhole(Action unlink)
    {
        if (!IsReplacing)
        {
            unlink();
            return;
        }

        if (finishingHold == null)
        {
            UnlinkAsked = true;
            finishingHold = MainController.GetInstance().HoldLoading(CancelFinishing, "unlink_sending_rest");
            var steps = finishing = StartRoutine(FinishReplacement(unlink));
            StartRoutine(EndWhenStopped(steps));
        }
    }

    /// <summary>
    /// Each table left goes once more, unless the whole game's own upload of it is on its way. Any of them failing ends the
    /// wait: the service is not taking them now, and the player should not sit under a cover for every table in turn.
    /// </summary>
    IEnumerator FinishReplacement(Action unlink)
    {
        var failedBefore = SyncedTable.All.ToDictionary(table => table.Name, table => failures.GetValueOrDefault(table.Name));
        var sent = new HashSet<string>();
        while (SyncedTable.All.FirstOrDefault(table => Replacing.Contains(table.Name)) is { } next)
        {
            var failed = Replacing.Names.Any(name => failures.GetValueOrDefault(name) > failedBefore[name]);
            if (!failed && onTheirWay.GetValueOrDefault(next.Name) is { Count: > 0 })
            {
                yield return Wait.Seconds(FinishingStepSeconds);
            }
            else if (!failed && sent.Add(next.Name))
            {
                yield return next.Upload(_saveGameController);
            }
            else
            {
                // A table that went and is still left was refused, or was not sent at all, as without a session.
                EndFinishing("unlink_kept_unfinished");
                yield break;
            }
        }

        EndFinishing(null);
        unlink();
        MainController.GetInstance().ShowAlert("", Translation.Get("unlink_after_whole_game"));
    }

    IEnumerator EndWhenStopped(Routine steps)
    {
        yield return steps;
        if (finishingHold != null && finishing == steps)
        {
            EndFinishing("unlink_kept_unfinished");
        }
    }

    void CancelFinishing()
    {
        finishing?.Stop();
        if (finishingHold != null)
        {
            EndFinishing("unlink_kept_unfinished");
        }
    }

    /// <param name="outcome">Why the link is kept; none when the unlink goes ahead.</param>
    void EndFinishing(string? outcome)
    {
        UnlinkAsked = false;
        finishingHold?.Release();
        finishingHold = null;
        if (outcome != null)
        {
            MainController.GetInstance().ShowAlert("", Translation.Get(outcome));
        }
    }

    /// <summary>
    /// An unlink that the game's close cut short left the account linked, which the player would not guess: the cover said
    /// it would unlink. Said once the home screen is up, as the rest of the game goes at the start.
    /// </summary>
    IEnumerator SayUnlinkCutShort()
    {
        yield return Wait.Until(() => Scenes.Current == SceneNames.Home && !MainController.GetInstance().HoldsScreen);
        if (UnlinkAsked && finishingHold == null)
        {
            UnlinkAsked = false;
            if (LoginRow.IsLoggedIn)
            {
                MainController.GetInstance().ShowAlert("", Translation.Get("unlink_cut_short"));
            }
        }
    }
}
