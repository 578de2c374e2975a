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

    /// <summary>Where a hand points at a control: the circle rings it, and the hand, which takes the tap, leaves its words free.</summary>
    protected static (Vector2 Circle, Vector2 Hand) OnControl(Node control) =>
        (control.WorldRect.Centre, TutorialHand.PointOn(control.WorldRect, TutorialHand.OutsideEdge).Point);

    protected void PointAt(Vector2 world) => PointAt((world, world));

    protected void PointAt((Vector2 Circle, Vector2 Hand) at)
    {
        tutCicle.Position = at.Circle;
        handTut.Node.Position = at.Hand;
        handTut.Interactable = true;
        tutCicle.SetActive(true);
        handTut.SetActive(true);
    }

    protected Tween MoveHand(Vector2 world, float seconds, float delay = 0) => MoveHand((world, world), seconds, delay);

    protected Tween MoveHand((Vector2 Circle, Vector2 Hand) to, float seconds, float delay = 0)
    {
        tutCicle.TweenMove(to.Circle, seconds).Delayed(delay);
        return handTut.Node.TweenMove(to.Hand, seconds).Delayed(delay);
    }

    protected void ResumeBattle()
    {
        tutBlackCover.SetActive(false);
        tutCicle.SetActive(false);
        SetActive(false);
        gamePlayController.gameStatus = GameStatus.Play;
    }
}
