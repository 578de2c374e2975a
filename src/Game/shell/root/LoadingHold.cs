namespace PellamGame;

/// <summary>
/// Keeps the loading overlay up, over every click and the back key, until it is released; callers that only showed the
/// overlay cannot lower it meanwhile. A hold that can be given up offers Cancel once it has lasted a while.
/// </summary>
public sealed class LoadingHold
{
    readonly MainController root;

    internal LoadingHold(MainController root, Action? cancel) => (this.root, Cancel) = (root, cancel);

    /// <summary>What Cancel does; none when the wait cannot be given up.</summary>
    public Action? Cancel { get; }

    public void Release() => root.Release(this);
}
