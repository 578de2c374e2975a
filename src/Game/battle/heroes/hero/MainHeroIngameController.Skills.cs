namespace PellamGame;

// The skills' sheets and animations. A kind calls these first and adds the skill's effect.
public partial class MainHeroIngameController
{
    public bool skill1Ready = true, skill2Ready = true, skill3Ready = true;

    /// <summary>A skill's animation is playing, which holds back attacks.</summary>
    public bool isUsedSkill;

    protected readonly HeroDataModel _skill1Data = new(), _skill2Data = new(), _skill3Data = new();

    Action? pendingSkill2;

    public bool GetUsingSkilState() => isUsedSkill;

    public bool GetSkill1State() => skill1Ready;

    public bool GetSkill2State() => skill2Ready;

    public bool GetSkill3State() => skill3Ready;

    /// <summary>The sheet of skill 1, 2 or 3.</summary>
    public HeroDataModel GetSkillData(int skillIndex) => skillIndex switch { <= 1 => _skill1Data, 2 => _skill2Data, _ => _skill3Data };

    /// <summary>Fills the skills' sheets and applies the learned passive skills.</summary>
    public void UpdateSkillData()
    {
        foreach (var (index, skill) in CurHero.skillList.Take(3).Index())
        {
            GetSkillData(index + 1).GetDataFromSkill(skill, CurHero);

            // A passive first skill works only from the level after the one at which it is learned.
            if (CurHero.CheckLearnSkill(index) && (index > 0 || skill.characterLevel < CurHero.level))
            {
                UsedPassiveSkill(skill);
            }
        }
    }

    /// <summary>The skill's button was pressed. The kind starts the cooldown, through the slot, when the skill goes off.</summary>
    public virtual void UsedSkillManual(int skillID)
    {
    }

    /// <summary>Like <see cref="UsedSkillManual"/>, but aimed at an enemy by the hero itself.</summary>
    public virtual void AutoUsedSkill(int skillID, Node enemy)
    {
    }

    public virtual void UsedSkill1(Vector2 direction) => PlaySkill(_skill1Asset, skill1Ready);

    public virtual void UsedSkill2() => PlaySkill(_skill2Asset, skill2Ready);

    public virtual void UsedSkill3(Vector2 direction) => PlaySkill(_skill3Asset, skill3Ready);

    public void UsedSkill1Anim() => PlaySkill(_skill1Asset, ready: true);

    /// <summary>The end event of the second skill's animation.</summary>
    public void ReleaseSkill2()
    {
        var effect = pendingSkill2;
        pendingSkill2 = null;
        effect?.Invoke();
    }

    /// <summary>A sheet of its own for one use of skill 1, 2 or 3.</summary>
    protected HeroDataModel NewSkillData(int skillID) => HeroDataModel.OfSkill(CurHero.skillList[skillID - 1], CurHero);

    /// <summary>Uses skill 1, 2 or 3 and starts its button's cooldown.</summary>
    protected void UseAndCoolDown(int skillID, Vector2 direction)
    {
        switch (skillID)
        {
            case 1:
                UsedSkill1(direction);
                break;
            case 2:
                UsedSkill2();
                break;
            case 3:
                UsedSkill3(direction);
                break;
        }

        _mainHeroIngame.CounterSkill(skillID);
    }

    /// <summary>Holds an effect back until the second skill's animation, if it has begun, reaches its end event.</summary>
    protected void AtEndOfSkill2(Action effect) => pendingSkill2 = skill2Ready ? effect : null;

    /// <summary>A projectile with the first skill's sheet that flies on through the enemies it hits.</summary>
    protected BulletPlayerNormal LaunchSkill1Bullet(Template template, Vector2 direction)
    {
        var bullet = template.Create(bulletStartPos.Position).Tagged(BulletPlayerNormal.SkillTag).Require<BulletPlayerNormal>();
        bullet.SetDirection(direction);
        bullet.SetHeroDataModel(_skill1Data);
        return bullet;
    }

    protected void HalfwayThrough(string clip, Action action) => After(skeletonAnimation.Length(clip) / 2, action);

    void PlaySkill(string clip, bool ready)
    {
        if (ready)
        {
            // Cutting the second skill's animation short must not waste that skill.
            ReleaseSkill2();
            isUsedSkill = true;
            _idleTime = 0;
            SetAnimation(clip, 1, loop: false);
            ReturnToIdleAfter(skeletonAnimation.Length(clip));
        }
    }
}
