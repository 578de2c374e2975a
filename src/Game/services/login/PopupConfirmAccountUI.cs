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
        (langContent.Key, langOverwrite.Key, langGetdata.Key) = ("account_alert", "overwrite_data", "get_data");
        arming?.Stop();
        arming = StartRoutine(Arm());
    }

    IEnumerator Arm()
    {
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
