namespace PellamGame;

/// <summary>Stops a running battle for as long as the popup that carries it covers the field.</summary>
public sealed class BattleHold : Component
{
    float? heldTimeScale;

    protected override void OnEnable()
    {
        if (GamePlayController.IsPlaying)
        {
            heldTimeScale = Time.Scale;
            GamePlayController.instance.gameStatus = GameStatus.Pause;
            Time.Scale = 0;
        }
    }

    // A popup's closing runs in game time, so the battle has to go on for it to end.
    protected override void OnUpdate()
    {
        if (this.Controller().IsClosing)
        {
            Release();
        }
    }

    protected override void OnDisable() => Release();

    void Release()
    {
        if (heldTimeScale is { } scale && GamePlayController.instance is { gameStatus: GameStatus.Pause } battle)
        {
            battle.gameStatus = GameStatus.Play;
            Time.Scale = scale;
        }

        heldTimeScale = null;
    }
}
