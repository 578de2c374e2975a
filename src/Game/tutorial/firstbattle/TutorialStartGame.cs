namespace PellamGame;

/// <summary>Opens the skill callout and the spell callout, each when the player has had a moment to just watch.</summary>
public sealed class TutorialStartGame : Component
{
    const float BreatherSeconds = 4;

    public TutorialUsedSkill tutorialUsedSkill = null!;
    public SkillHeroInGameUI hero1Skill = null!;
    public TutorialSpellStartUI tutorialSpell = null!;
    public StartGamePlayControl lessons = null!;

    /// <summary>The spell callout has been opened.</summary>
    public bool tutSpell;

    float secondsSinceLesson;
    int lastArrivalFrame;

    bool MayInterrupt => secondsSinceLesson >= BreatherSeconds && !IsTeaching && !GamePlayController.instance._isSlowMotion;

    bool IsTeaching =>
        !GamePlayController.IsPlaying || lessons.popupTutSpell.Node.ActiveSelf || lessons.popupTutAttach_AutoBtn.Node.ActiveSelf;

    public void OnStartCounterSkillFinish() => StartRoutine(OpenSkillCallout());

    protected override void OnStart() => hero1Skill.OnStartCounterSkillFinish += OnStartCounterSkillFinish;

    protected override void OnUpdate() => secondsSinceLesson = IsTeaching ? 0 : secondsSinceLesson + Time.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        if (StartGamePlayControl.EnemyOf(other) is not { } enemy)
        {
            return;
        }

        lastArrivalFrame = Time.Frame;

        // The callout practises what the spell lesson has shown, so it waits for that.
        var isDue = !tutSpell && MayInterrupt && lessons.popupTutSpell.tutStep > 0;
        if (isDue && StartGamePlayControl.IsBuffed(enemy) && enemy._curEnemy.blood > 0)
        {
            tutSpell = true;
            tutorialSpell.SetActive(true);
            tutorialSpell.ShowTutorialSpeel(enemy.Node);
        }
    }

    IEnumerator OpenSkillCallout()
    {
        // With an enemy at the line there is something to aim at.
        yield return Wait.Until(() => MayInterrupt && lessons.tutCount > 0 && Time.Frame - lastArrivalFrame <= 1);

        // The hero may have used the skill by himself meanwhile.
        hero1Skill.ResetCooldown();
        tutorialUsedSkill.SetActive(true);
        tutorialUsedSkill.ShowTutorial(1);
    }
}
