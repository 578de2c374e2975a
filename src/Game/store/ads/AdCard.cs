namespace PellamGame;

/// <summary>The stand-in advertisement: it runs for a few real seconds unless it is closed first.</summary>
public sealed class AdCard : Component
{
    public const float Seconds = 4;

    public Slider progress = null!;
    public bool paused;

    /// <summary>Told, once, whether the card ran to its end.</summary>
    public Action<bool> ended = null!;

    float elapsed;

    public void Close() => End(watched: false);

    protected override void OnUpdate()
    {
        elapsed += paused ? 0 : Time.UnscaledDelta;
        progress.Value = elapsed / Seconds;
        if (elapsed >= Seconds)
        {
            End(watched: true);
        }
    }

    void End(bool watched)
    {
        Node.SetActive(false);
        Node.Destroy();
        ended(watched);
    }
}
