namespace PellamGame;

/// <summary>The card with the boss's skills. The battle goes on under it, so it leaves by itself.</summary>
public sealed class BossInfoCard : Component
{
    const float ShownSeconds = 6;

    protected override void OnEnable() => After(ShownSeconds, this.Closer());

    protected override void OnDisable() => CancelDelayedCalls();
}
