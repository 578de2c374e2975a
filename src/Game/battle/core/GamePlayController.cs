namespace PellamGame;

public enum GameStatus { Idle = 1, Play, Pause, GameOver, Win }

/// <summary>The state of the running battle.</summary>
public class GamePlayController : Component
{
    public static GamePlayController? instance;

    public GameStatus gameStatus = GameStatus.Play;
    public GameColorSetting _colorSettings = new();
    public Node castle = null!;

    // TODO(battle): the whole controller.
    public void ShowTextDamage(int damage, bool isCrit, Vector2 position) { }

    public void ShowTextDamage(string content, bool isCrit, Vector2 position) { }

    protected override void OnCreate() => instance = this;
}
