/*
 * Pauses the battle and presents a hero's skill with its name, description and picture.
 * ShowTutorial fills in the texts, places the box and the hand, and starts the animation.
 * OnClickSkill fades the dialog, and OnFinishedClickSkill resumes play and hides the callout, so
 * the battle stands still until that call.
 */
namespace PellamGame;

/// <summary>The callout that introduces a hero's skill once it is ready.</summary>
public sealed class TutorialUsedSkill : Component
{
    public const string ShowState = "tut_skill_show";

    const string DragGuide = "tutorial_skill_drag";
    const string HoldGuide = "tutorial_skill_hold";

    public Animator animator = null!;
    public Node boxTransform = null!, handTut = null!, dialogObj = null!;
    public Label lblSkillName = null!, lblSkillDes = null!, lblSkillGuest = null!;
    public Image imgSkill = null!;
    public SkillHeroInGameUI hero1Skill = null!, hero2Skill = null!, hero3Skill = null!;

    public void ShowTutorial(int step)
    {
        GamePlayController.instance.gameStatus = GameStatus.Pause;
        Describe(hero1Skill.GetCurHero().charID, hero1Skill.GetCurSkill()!);
        if (step is < 1 or > 3)
        {
            return;
        }

        var button = (step == 1 ? hero1Skill : step == 2 ? hero2Skill : hero3Skill).Node.Position;
        // Step 1 takes only the button's x and keeps the box's height: a box at (0, 5) and a
        // button at (3, -9) give (3, 5). The others go right onto the button.
        handTut.Position = boxTransform.Position = step == 1 ? boxTransform.Position with { X = button.X } : button;
        handTut.SetActive(false);
        animator.Play(ShowState);
        lblSkillGuest.Key = step == 3 ? HoldGuide : DragGuide;
        PlayCoroutine(0.2f, () => handTut.SetActive(true));
    }

    public void OnClickSkill() => dialogObj.TweenAlpha(0, 0.5f);

    public void OnFinishedClickSkill()
    {
        GamePlayController.instance.gameStatus = GameStatus.Play;
        SetActive(false);
    }

    public void PlayCoroutine(float delay, Action action) => After(delay, action);

    void Describe(int heroId, SkillModel skill)
    {
        var passive = skill.skillTypes == SkillType.Passive;
        // Hero 1 with skill 2 gives hero_1_skill_2_name and hero_1_skill_2_des; a passive skill
        // uses a shared name and passive_hero_1_des.
        var key = $"hero_{heroId}_skill_{skill.skillID}";
        lblSkillName.Key = passive ? "Passive" : key + "_name";
        lblSkillDes.Key = passive ? $"passive_hero_{heroId}_des" : key + "_des";
        if (!string.IsNullOrEmpty(skill.spritePath))
        {
            // Keeps the present picture when none can be loaded.
            imgSkill.Sprite = MPHelper.LoadSkillImage(skill.spritePath) ?? imgSkill.Sprite;
        }
    }
}
