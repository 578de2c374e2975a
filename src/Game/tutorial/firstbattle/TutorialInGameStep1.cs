/*
 * Opens the stepped battle with three sentences. NextAction moves through them, revealing the
 * enemies' path at the second and the hand at the third, where the Next button goes away.
 * FinishAction then shows the battle objects, enables the castle and closes the layer.
 */
namespace PellamGame;

/// <summary>The opening of the stepped tutorial battle: three sentences, and a hand that starts the fight.</summary>
public sealed class TutorialInGameStep1 : Component
{
    const int PathStep = 1, HandStep = 2;

    public Node chatBox = null!, chatPos = null!, enemyLine = null!, hand = null!, btnNext = null!;
    public Node gameController = null!, _popup = null!;
    public CastleIngameController _castle = null!;
    public Label lblChatText = null!, langTouchScene = null!, langEnemyWay = null!;
    public int step;
    public string[] listChattext = ["tutorial_1", "tutorial_2", "tutorial_3"];

    public void NextAction()
    {
        // Raised before use: the first press makes step 1 and shows tutorial_2. The remainder
        // keeps the index within the list.
        lblChatText.Key = listChattext[++step % listChattext.Length];
        if (step == PathStep)
        {
            enemyLine.SetActive(true);
        }
        else if (step == HandStep)
        {
            hand.SetActive(true);
            btnNext.SetActive(false);
        }
    }

    public void FinishAction()
    {
        // Presses before the last sentence are ignored, so the battle cannot start early.
        if (step == HandStep)
        {
            gameController.SetActive(true);
            _castle.Enabled = true;
            _popup.SetActive(false);
            SetActive(false);
        }
    }

    protected override void OnStart()
    {
        enemyLine.SetActive(false);
        lblChatText.Key = listChattext[step];
        chatBox.TweenLocalMoveY(chatPos.LocalPosition.Y, 0.4f).Delayed(1);
        (langTouchScene.Key, langEnemyWay.Key) = ("touch_scene", "enemy_way");
    }
}
