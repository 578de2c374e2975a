namespace PellamGame;

/// <summary>A chat overlay that holds the battle while it talks about an enemy, and whose hand is a button.</summary>
public abstract class BattleLesson : ChatOverlay
{
    public Button handTut = null!;
    public GamePlayController gamePlayController = null!;
    public Node selectEnemy = null!;
    public int tutStep;

    /// <summary>An enemy's own position is at its feet.</summary>
    protected Vector2 EnemyPoint => selectEnemy.Require<Enemy>().stunObj.Position;

    public void SetEnemy(Node enemy) => selectEnemy = enemy;

    public abstract void HandTutAction();

    protected IEnumerator HoldBattle()
    {
        Node.CatchesClicks = true;
        gamePlayController = GamePlayController.instance;
        gamePlayController.gameStatus = GameStatus.Pause;
        yield return Wait.Seconds(0.5f);
        tutBlackCover.SetActive(true);
        yield return SlideIn();
    }

    protected void PointAt(Vector2 world)
    {
        tutCicle.Position = handTut.Node.Position = world;
        handTut.Interactable = true;
        tutCicle.SetActive(true);
        handTut.SetActive(true);
    }

    protected Tween MoveHand(Vector2 world, float seconds, float delay = 0)
    {
        tutCicle.TweenMove(world, seconds).Delayed(delay);
        return handTut.Node.TweenMove(world, seconds).Delayed(delay);
    }

    protected void ResumeBattle()
    {
        tutBlackCover.SetActive(false);
        tutCicle.SetActive(false);
        SetActive(false);
        gamePlayController.gameStatus = GameStatus.Play;
    }
}
