/*
 * Runs one timed step, either shooting or using a skill, depending on how it is set up. OnStart
 * stops the heroes from shooting, brings in the chat box and then starts Gesture. FinishAction or
 * UsedSkill ends the step through End, which tells the controller and lets the heroes shoot again.
 */
namespace PellamGame;

/// <summary>A step of the stepped tutorial battle: shooting by hand, or using a hero's skill.</summary>
public sealed class TutorialInGameStep2 : Component
{
    public Node chatBox = null!, chatPos = null!, hand = null!, _popup = null!;
    public Component[] alliesAuto = [];
    public MainHeroAuto mainHeroAuto = null!;
    public TutorialController tutorialController = null!;

    /// <summary>The ends of the hand's gesture; the shooting step has none.</summary>
    public Node? skillPos1, skillPos2;

    public SkillHeroInGameUI skill1 = null!;
    public Node? skillGroupObj;
    public int tutorialStep;
    public Label langTouchShoot = null!, langTutorial = null!;

    /// <summary>The step has been on screen long enough to be dismissed.</summary>
    public bool finish;

    public void FinishAction()
    {
        // Set by Gesture one second after the chat box has arrived, so that a stray early click
        // does not dismiss the text.
        if (finish)
        {
            End(0);
        }
    }

    public void UsedSkill()
    {
        // Ends the step first, because FinishStep puts the battle back into play before the skill
        // is used.
        End(1);
        skill1.UsedSkill(1);
    }

    protected override void OnStart()
    {
        hand.SetActive(false);
        LetShoot(false);
        (langTouchShoot.Key, langTutorial.Key) = ("touch_shoot", $"tutorial_{tutorialStep}");
        chatBox.TweenLocalMoveY(chatPos.LocalPosition.Y, 0.4f).Then(() =>
        {
            hand.SetActive(true);
            // Without a gesture the hand stays where it is.
            hand.LocalPosition = (skillPos1 ?? hand).LocalPosition;
            skillGroupObj?.SetScale(1);
            StartRoutine(Gesture());
        });
    }

    IEnumerator Gesture()
    {
        var start = hand.LocalPosition;
        yield return Wait.Seconds(1);
        finish = true;
        while (skillPos1 != null)
        {
            // There and back takes 0.5 + 0.2 + 0.3 = 1 second, within the 1.2 seconds of a round.
            hand.TweenLocalMove(skillPos2!.LocalPosition, 0.5f).Then(() => hand.TweenLocalMove(start, 0.3f).Delayed(0.2f));
            yield return Wait.Seconds(1.2f);
        }
    }

    void End(int step)
    {
        _popup.SetActive(false);
        SetActive(false);
        tutorialController.FinishStep(step);
        LetShoot(true);
    }

    void LetShoot(bool allowed)
    {
        mainHeroAuto.Enabled = allowed;
        Array.ForEach(alliesAuto, shooter => shooter.Enabled = allowed);
    }
}
