/*
 * Runs a lightning hero whose bolts fork when his passive is present. Skill 1 is aimed first:
 * UsedSkillManual opens the aim, whose event calls OnEndSkill1, and that uses the skill and starts
 * its cooldown. Skill 2 adds a timed bonus to the shared hero sheet, and Strike turns that bonus
 * into a percentage for each bolt. Skill 3 hands the hero to the storm control.
 */
namespace PellamGame;

/// <summary>The thunder hero: forking lightning, a thrown hammer, an overcharge fed by the crowd, and a storm.</summary>
public class MainHeroThor : LightningHero
{
    public const int ForkedTargets = 4;
    const float HammerSeconds = 6, BurstSeconds = 5;
    const float OverchargeReach = 8;

    public ArcherLineSkill archerLineSkill = null!;
    public Template skill1Prefabs = null!, skill2Prefabs = null!;

    /// <summary>The aura of the overcharge.</summary>
    public Node skill2FX = null!;
    public MageSkill3Control skill3Controll = null!;

    public override void SpinAttackEndEvent()
    {
        // Without a living target nothing is counted, so numbAttack rises only for attacks that
        // really strike.
        if (FindTarget())
        {
            numbAttack++;
            Strike();
            SoundManager.GetInstance().PlaySoundShoot(CurHero, Node);
            CheckItemModule();
        }
    }

    public override void UsedSkill1(Vector2 direction)
    {
        base.UsedSkill1(direction);
        if (skill1Ready)
        {
            LookAt(Node.Position + direction);
            SoundManager.GetInstance().PlaySound("hammer_1");
            HalfwayThrough(_skill1Asset, () => LaunchSkill1Bullet(skill1Prefabs, direction).Node.Destroy(HammerSeconds));
        }
    }

    public void OnEndSkill1(Vector2 direction)
    {
        // An automatic use may overtake an aim that is still open, which must not give a second hammer.
        archerLineSkill.SetActive(false);
        UseAndCoolDown(1, direction);
    }

    public override void UsedSkill2()
    {
        base.UsedSkill2();
        AtEndOfSkill2(OnUsedSkill2);
        _mainHeroIngame.CounterSkill(2);
        SoundManager.GetInstance().PlaySound("Overcharged");
    }

    public void OnUsedSkill2()
    {
        skill2Prefabs.Create(bulletStartPos.Position).Destroy(BurstSeconds);
        skill2FX.SetActive(true);

        var skill = CurHero.skillList[1];
        var crowd = Physics.OverlapCircle(Node.Position, OverchargeReach, AreaHit.EnemyLayer).Count;
        // Each enemy in reach adds the skill's percentage, up to maxStack. At 5 percent with a
        // maxStack of 10, four enemies give 20, and damage of 200 then gains 200 * 20 / 100 = 40.
        // With no enemy near, the bonus is 0.
        var percent = skill.GetSkillDamageBulf() * Math.Min(skill.maxStack, crowd);
        Log.Info($"bonus DMG: {percent}");
        var bonus = _heroDataModel.damage * percent / 100;
        _heroDataModel.bonusDamage += bonus;
        // The routine receives the very amount that was added, so it takes off the same number
        // even if damage has changed in the meantime.
        StartRoutine(RemoveBuffSkill2(skill.duaration, bonus));
    }

    public IEnumerator RemoveBuffSkill2(float time, float dmg)
    {
        yield return Wait.Seconds(time);
        _heroDataModel.bonusDamage -= dmg;
        skill2FX.SetActive(false);
    }

    public override void UsedSkill3(Vector2 direction)
    {
        base.UsedSkill3(direction);
        skill3Controll.SetMainHero(CurHero, null);
    }

    public override long GetDPSHero() => ReportDps("Knight DPS:");

    public override void UsedSkillManual(int skillID)
    {
        if (skillID == 1)
        {
            // Switching off first makes an aim that is already open go through its activation
            // again.
            archerLineSkill.SetActive(false);
            archerLineSkill.SetActive(true);
        }
        else
        {
            UseAndCoolDown(skillID, Vector2.UnitY);
        }
    }

    public override void AutoUsedSkill(int skillID, Node enemy)
    {
        if (skillID == 1)
        {
            // The offset from hero to enemy serves as the direction. It is not normalized here, so
            // its length is the distance.
            OnEndSkill1(enemy.Position - Node.Position);
        }
        else
        {
            UsedSkillManual(skillID);
        }
    }

    protected override void OnCreate() => archerLineSkill.UsedSkillLine += OnEndSkill1;

    protected override void Strike()
    {
        // A bolt deals a percentage of the plain damage, so the overcharge has to be expressed as one.
        var sheet = _heroDataModel;
        // With damage 200 and bonus 40 this gives 100 + 100 * 40 / 200 = 120. The check keeps a
        // sheet without damage from dividing by zero and leaves it at 100.
        var percent = 100 + (sheet.damage > 0 ? 100 * sheet.bonusDamage / sheet.damage : 0);
        var strike = _spawnPoolBullet.Spawn<ThorThunderControl>(bulletPrefab, bulletStartPos.Position);
        strike.Init(bulletStartPos, sheet, curEnemy, HasPassive ? ForkedTargets : 1, percent);
    }
}
