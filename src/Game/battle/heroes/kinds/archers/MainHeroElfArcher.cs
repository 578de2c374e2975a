namespace PellamGame;

/// <summary>The archer whose first skill is an aimed, piercing arrow, and whose passive shoots two fans in a row.</summary>
public class MainHeroElfArcher : ArcherHero
{
    public Template skill1Prefabs = null!;
    public ArcherLineSkill archerLineSkill = null!;

    bool secondFanIsDue;

    public override void SpinAttackEndEvent()
    {
        if (IsPassiveTurn)
        {
            DoPassive();
            _passiveTurnCount = 0;
            secondFanIsDue = true;
        }
        else if (secondFanIsDue)
        {
            DoPassive();
            secondFanIsDue = false;
        }
        else
        {
            ShootArrow();
        }
    }

    public override void UsedSkill1(Vector2 direction)
    {
        base.UsedSkill1(direction);
        if (skill1Ready)
        {
            LookAt(Node.Position + direction);
            SoundManager.GetInstance().PlaySound(SoundManager.skill_1_02);
            HalfwayThrough(_skill1Asset, () => LaunchSkill1Bullet(skill1Prefabs, direction));
        }
    }

    public override void OnEndSkill1(Vector2 direction)
    {
        // An automatic use may overtake an aim that is still open, which must not give a second arrow.
        archerLineSkill.SetActive(false);
        base.OnEndSkill1(direction);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        archerLineSkill.UsedSkillLine += OnEndSkill1;
    }

    protected override void PressSkill1()
    {
        archerLineSkill.SetActive(false);
        archerLineSkill.SetActive(true);
    }
}
