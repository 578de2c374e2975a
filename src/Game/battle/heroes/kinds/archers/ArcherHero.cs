namespace PellamGame;

/// <summary>What both archers share: single arrows, the five-arrow fan, the castle support and the rain of arrows.</summary>
public abstract class ArcherHero : MainHeroIngameController
{
    const float AutoCircleDelay = 0.2f;

    /// <summary>World units to the side of the point aimed at, so the fan is wider for a near target.</summary>
    static readonly float[] FanOffsets = [0, 1.5f, 3, -3, -1.5f];

    public Template skill2Prefabs = null!;
    public ArcherAOESkill archerAOESkill = null!;

    public override void DoPassive()
    {
        foreach (var offset in FanOffsets)
        {
            Shoot(bulletPrefab, attackDirection - new Vector2(offset, 0), _heroDataModel);
        }
    }

    public override void UsedSkill2()
    {
        base.UsedSkill2();
        _castle.UsedSkillSupport(CurHero.skillList[1], _skill2Data);
        HalfwayThrough(_skill2Asset, () => skill2Prefabs.Create(Node.Position));
    }

    public override long GetDPSHero() => ReportDps("Archer DPS:");

    public override void UsedSkillManual(int skillID)
    {
        if (skillID == 1)
        {
            PressSkill1();
        }
        else if (skillID == 3)
        {
            ShowCircle(automatic: false);
        }
    }

    public override void AutoUsedSkill(int skillID, Node enemy)
    {
        if (skillID == 1)
        {
            OnEndSkill1(enemy.Position - Node.Position);
        }
        else if (skillID == 3)
        {
            ShowCircle(automatic: true);
            archerAOESkill.Node.Position = enemy.Position;
            After(AutoCircleDelay, archerAOESkill.aoeSkillControll.ShowAoeSkillData);
            _mainHeroIngame.CounterSkill(3);
        }
    }

    public virtual void OnEndSkill1(Vector2 direction)
    {
        UsedSkill1(direction);
        _mainHeroIngame.CounterSkill(1);
    }

    public void OnEndSkillAOE(Vector2 direction)
    {
        UsedSkill3(direction);
        _mainHeroIngame.CounterSkill(3);
    }

    protected override void OnCreate() => archerAOESkill.UsedSkillAOE += OnEndSkillAOE;

    protected abstract void PressSkill1();

    protected void ShootArrow()
    {
        numbAttack++;
        Shoot(bulletPrefab, attackDirection, _heroDataModel);
        CheckItemModule();
    }

    void ShowCircle(bool automatic)
    {
        // Showing it afresh begins a new aim, also when the last one is still open.
        archerAOESkill.SetActive(false);
        archerAOESkill.SetActive(true);
        archerAOESkill.autoSkill = automatic;
        archerAOESkill.aoeSkillControll.SetAoeSkillData(NewSkillData(3), null);
    }
}
