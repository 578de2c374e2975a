/*
 * Teaches attacking and the two automatic modes while the battle is held. Enter types the first
 * sentence and points at the enemy; each press of the hand then runs HandTutAction, where tutStep
 * picks the attack toggle, the skill toggle or the return to battle.
 */
namespace PellamGame;

/// <summary>The lesson on attacking and on the two automatic modes.</summary>
public sealed class TutAttack_AutoButton : BattleLesson
{
    public Toggle btnAutoAtk = null!, btnAutoSkill = null!;

    public string[] chatText =
    [
        "When enemy appear click or hold on scene to attack",
        "You can turn on or turn off auto attack",
        "Same with auto skill",
    ];

    public override void HandTutAction()
    {
        // Further presses are refused until Explain has typed its sentence and sent the hand off;
        // otherwise tutStep would run ahead of the text.
        handTut.Interactable = false;
        switch (tutStep++)
        {
            case 0:
                StartRoutine(Explain(chatText[1], btnAutoAtk, 0.2f));
                break;
            case 1:
                btnAutoAtk.IsOn = true;
                StartRoutine(Explain(chatText[2], btnAutoSkill, 0.4f));
                break;
            default:
                ResumeBattle();
                TutorialController.SwitchOnAutoModes(btnAutoAtk, btnAutoSkill);
                break;
        }
    }

    protected override IEnumerator Enter()
    {
        yield return Wait.EndOfFrame;
        yield return HoldBattle();
        yield return Chat(chatText[0], 0.5f);
        PointAt(EnemyPoint);
    }

    IEnumerator Explain(string key, Node toggle, float moveSeconds)
    {
        yield return Chat(key, 0.2f);
        MoveHand(OnControl(toggle), moveSeconds);
        handTut.Interactable = true;
    }
}
