/*
 * Pauses the battle to show how a spell is dragged onto an enemy. ShowTutorialSpeel marks the
 * enemy, NextAction moves on to the spell and then to the drag, and SelectSpell uses the real
 * spell and resumes play.
 */
namespace PellamGame;

/// <summary>The callout that has the player drag a spell onto an enemy.</summary>
public sealed class TutorialSpellStartUI : Component
{
    public const string EnemyState = "tut_skill_spell", SpellState = "tut_skill_spell_2", DragState = "tut_skill_spell_drag";

    public Animator animator = null!;
    public Node spellUI = null!, boxTransform = null!;
    public SpellInGameCellUI spellBreakBuff = null!;

    /// <summary>A stand-alone copy of the spell's button.</summary>
    public SpellInGameCellUI spellTemd = null!;

    public int step = 1;

    public void ShowTutorialSpeel(Node enemy)
    {
        boxTransform.Position = enemy.Position + Vector2.UnitY;
        animator.Play(EnemyState);
        GamePlayController.instance.gameStatus = GameStatus.Pause;
    }

    public void NextAction()
    {
        // Tests the old value: the first call sees 1 and shows the spell, later calls show the
        // drag.
        if (step++ == 1)
        {
            animator.Play(SpellState);
            return;
        }

        animator.Play(DragState);
        PlayCoroutine(0.5f, () =>
        {
            spellTemd.SetActive(true);
            spellTemd.SetSpellData2(spellBreakBuff.curSpellModel);
        });
    }

    public void ShowSpellUI() => spellUI.TweenAlpha(1, 0.5f);

    public void SelectSpell()
    {
        // Recharged first, so that a running cooldown does not stand in the way of the use.
        spellBreakBuff.Recharge();
        spellBreakBuff.UsedSkill();
        GamePlayController.instance.gameStatus = GameStatus.Play;
        spellTemd.SetActive(false);
        SetActive(false);
    }

    public void PlayCoroutine(float delay, Action action) => After(delay, action);
}
