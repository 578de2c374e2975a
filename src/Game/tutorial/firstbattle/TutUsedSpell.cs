/*
 * Teaches the player to break buffs with a spell. Enter lets the fight run for three seconds,
 * settles on a living enemy, holds the battle, then reveals the recharged spell bar and repeats a
 * drag from button to enemy. Pressing the hand runs HandTutAction, which resumes the battle and
 * casts at that enemy.
 */
namespace PellamGame;

/// <summary>The lesson that breaks an enemy's buffs with a spell.</summary>
public sealed class TutUsedSpell : BattleLesson
{
    const float LeadSeconds = 3;
    const float GestureSeconds = 3.5f;

    public Node listSpell = null!;
    public SpellInGameCellUI btnSpell = null!;
    public string[] chatText = ["Enemies have strong buffs, use spell to destroy it."];

    public override void HandTutAction()
    {
        tutStep++;
        ResumeBattle();
        btnSpell.UsedSkill();
        btnSpell.LetGoAt(EnemyPoint);
    }

    protected override IEnumerator Enter()
    {
        Node.CatchesClicks = false;
        yield return Wait.Seconds(LeadSeconds);
        KeepALivingEnemy();
        yield return HoldBattle();
        yield return Chat(chatText[0], 0.5f, readingSeconds: 0.5f);
        btnSpell.Recharge();
        listSpell.IgnoresPointer = false;
        yield return listSpell.TweenAlpha(1, 0.5f);
        var button = OnControl(btnSpell.Node);
        PointAt(button);
        while (true)
        {
            // One round takes 1 + 0.8 + 1 + 0.4 = 3.2 seconds, so it ends before the next begins
            // after 3.5.
            MoveHand(EnemyPoint, 0.8f, delay: 1).Then(() => MoveHand(button, 0.4f, delay: 1));
            yield return Wait.Seconds(GestureSeconds);
        }
    }

    // The heroes fight on during the lead, and may have felled the one that opened the lesson.
    void KeepALivingEnemy()
    {
        var chosen = selectEnemy.Require<Enemy>();
        if (!ListEnemyOnRange.IsTargetable(chosen))
        {
            var living = GamePlayController.instance.EnemyOnRange.listEnemy.ConvertAll(node => node.Require<Enemy>())
                .FindAll(ListEnemyOnRange.IsTargetable);
            // Prefers a buffed enemy, then any targetable one, and keeps the chosen one if none is
            // left, so the lesson still has a target.
            selectEnemy = (living.Find(StartGamePlayControl.IsBuffed) ?? living.FirstOrDefault() ?? chosen).Node;
        }
    }
}
