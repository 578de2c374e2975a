namespace PellamGame;

/// <summary>
/// Keeps the loading overlay up, over every click and the back key, until it is released; callers that only showed the
/// overlay cannot lower it meanwhile. A hold that can be given up offers Cancel once it has lasted a while.
/// </summary>
public sealed class LoadingHold
{
    readonly MainController root;

    internal LoadingHold(MainController root, Action? cancel, string? saying) => (this.root, Cancel, Saying) = (root, cancel, saying);

    /// <summary>What Cancel does; none when the wait cannot be given up.</summary>
    public Action? Cancel { get; }

    /// <summary>The text key of what the wait is for, shown under the spinner; none says only that the game is busy.</summary>
    public string? Saying { get; }

    public void Release() => root.Release(this);
}
