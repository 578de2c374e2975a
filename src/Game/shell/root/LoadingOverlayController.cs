namespace PellamGame;

/// <summary>The spinner over the game while it waits. A wait that can be given up offers Cancel after a while.</summary>
public sealed class LoadingOverlayController : Component
{
    /// <summary>Real seconds; a shorter wait is not worth giving up, and Cancel would only tempt the player.</summary>
    public const float CancelAfterSeconds = 10;

    public Node btnCancel = null!;

    /// <summary>What the wait is for, when a hold says it.</summary>
    public Label lblSaying = null!;

    LoadingHold? hold;
    float heldSince;

    /// <param name="cancellable">The hold whose Cancel the button calls; none hides the button.</param>
    public void Offer(LoadingHold? cancellable)
    {
        if (cancellable != hold)
        {
            (hold, heldSince) = (cancellable, Time.Real);
            btnCancel.SetActive(false);
        }
    }

    /// <param name="key">The text key of what the wait is for; none hides the words.</param>
    public void Say(string? key)
    {
        lblSaying.Node.SetActive(key != null);
        lblSaying.Key = key ?? "";
    }

    public void Cancel() => hold?.Cancel?.Invoke();

    protected override void OnUpdate()
    {
        if (hold != null && !btnCancel.ActiveSelf && Time.Real - heldSince >= CancelAfterSeconds)
        {
            btnCancel.SetActive(true);
        }
    }
}
