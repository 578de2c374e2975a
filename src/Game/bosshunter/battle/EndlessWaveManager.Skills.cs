/*
 * Carries out boss skills by changing the enemies on the field or hatching new ones. The three
 * buffs apply the skill's percentage to the enemies listed at that moment and announce it on
 * screen. The two summons go through Summon, which lays eggs that hatch by way of
 * BossCallEnemySpawn.
 */
namespace PellamGame;

// The boss's skills that act on the whole field. The boss runs these routines, so they end with it.
public sealed partial class EndlessWaveManager
{
    const float MessageSeconds = 3;

    /// <summary>The hit points of each summoned enemy, as a share of a wave's.</summary>
    const float SummonShare = 2 / 20f, MiniBossShare = 3 / 5f;

    /// <summary>Its first child shows the hatching.</summary>
    public Template enemyEgg = null!;

    public Label lblBossSkillEffect = null!;
    public Node bossSkillEffectParticle = null!;

    public IEnumerator BuildShield(SkillModel skillModel)
    {
        Announce("boss_buff_armor", skillModel);
        // A percentage of 30 becomes a shield of 0.3. Enemies that enter later get none, since
        // Enlist sets theirs to 0.
        EnemiesOnField.ForEach(enemy => enemy.shield = skillModel.damagePercentIncrease / 100);
        yield return Wait.Seconds(skillModel.duaration);
        EnemiesOnField.ForEach(enemy => enemy.shield = 0);
    }

    public IEnumerator BossSkillRecoverHPAll(SkillModel skillModel)
    {
        EnemiesOnField.ForEach(enemy => enemy.RecoverHP(skillModel.damagePercentIncrease));
        yield return Wait.Frame;
        Announce("boss_buff_hp", skillModel);
    }

    public IEnumerator BossSkillBulfAll(SkillModel skillModel)
    {
        EnemiesOnField.ForEach(enemy => enemy.BulfAll(skillModel.damagePercentIncrease));
        yield return Wait.Frame;
        Announce("boss_buff_all", skillModel);
    }

    /// <summary>
    /// Twenty eggs at 2/20 of a wave's hit points add up to two waves' worth; the five mini bosses
    /// at 3/5 add up to three.
    /// </summary>
    public void BossSkillSummonEnemy() => Summon(BigEnemies, SummonShare, rows: 2, columns: 10, firstX: -4);

    public void BossSkillSummonMiniBoss() => Summon(MiniBosses, MiniBossShare, rows: 1, columns: 5, firstX: -3);

    public IEnumerator BossUsedSkillEffect(string bossEffect)
    {
        lblBossSkillEffect.Text = bossEffect;
        ShowSkillMessage(true);
        yield return Wait.Seconds(MessageSeconds);
        ShowSkillMessage(false);
    }

    /// <summary>
    /// The cast drops decimals in the message alone: 12.5 reads as 12, while the enemies get 12.5.
    /// </summary>
    void Announce(string key, SkillModel skill) =>
        StartRoutine(BossUsedSkillEffect(Translation.Format(key, (int)skill.damagePercentIncrease)));

    void ShowSkillMessage(bool shown)
    {
        lblBossSkillEffect.SetActive(shown);
        bossSkillEffectParticle.SetActive(shown);
    }

    void Summon(int[] kinds, float bloodShare, int rows, int columns, float firstX)
    {
        // Hit points and kind are drawn once, before the throw, so the whole clutch hatches alike.
        var blood = DrawWaveBlood() * bloodShare;
        var kind = DrawKind(kinds);
        EggClutch.Throw(() => enemyEgg.Create(Scenes.Root), enemyBoss!.Node.Position, rows, columns, firstX,
            nest => BossCallEnemySpawn(listEnemyAssets.GetEnemyByID(kind)!, nest, kind, blood));
    }
}
