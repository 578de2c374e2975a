namespace PellamGame.UI;

/// <summary>Asks a returning player which save to keep: this device's or the account's.</summary>
public sealed class PopupConfirmAccountUI : Component
{
    /// <summary>
    /// Real seconds in which the answers take no click. Either answer replaces a whole game, and the question can come up
    /// at once where the player was about to click, as when a sign-in needs no name.
    /// </summary>
    public const float AnswerDelaySeconds = 0.6f;

    public Label langContent = null!;
    public Label langOverwrite = null!;
    public Label langGetdata = null!;

    /// <summary>The answers, which wait before they take a click.</summary>
    public Control[] answers = [];

    Routine? arming;

    protected override void OnEnable()
    {
        (langOverwrite.Key, langGetdata.Key) = ("overwrite_data", "get_data");
        SayWhereTheGameIsKept();
        GameBeforeRestore.Kept += SayWhereTheGameIsKept;
        arming?.Stop();
        arming = StartRoutine(Arm());
    }

    protected override void OnDisable() => GameBeforeRestore.Kept -= SayWhereTheGameIsKept;

    /// <summary>
    /// Names the file that this device's game would be kept in, so that the player can find it after a slip. A restore
    /// that failed after its copy was made leaves the question open, and the next copy goes beside that one.
    /// </summary>
    void SayWhereTheGameIsKept()
    {
        var save = PlayerManager.GetInstance().ds._connection.FilePath;
        langContent.Compose(() => Translation.Format("account_alert", Path.GetFileName(GameBeforeRestore.NextPath(save))));
    }

    IEnumerator Arm()
    {
        // Counted from the moment the question came, also for presses that a slow frame hands over only later.
        var from = Time.Real + AnswerDelaySeconds;
        foreach (var answer in answers)
        {
            answer.TakesPressesFrom = from;
        }

        // They look as they will, rather than greyed for a moment as if they could not be chosen.
        SetAnswers(interactable: false);
        yield return Wait.RealSeconds(AnswerDelaySeconds);
        SetAnswers(interactable: true);
    }

    void SetAnswers(bool interactable)
    {
        foreach (var answer in answers)
        {
            answer.Interactable = interactable;
            answer.Node.Get<PressLook>()?.GreysOut = interactable;
        }
    }
}
