/*
 * Describes the bosses of the hunt, each with one entry of strength and rewards for each star.
 * Copying runs downwards: a boss copies its stars one by one, and each star copies its plain
 * fields and then its bonus items.
 */
namespace PellamGame;

/// <summary>The bosses of the boss hunt.</summary>
public class ListBossModel
{
    public List<BossHunterModel> listBossModel = [];
}

/// <summary>A boss of the boss hunt; its id is also its enemy id.</summary>
public class BossHunterModel
{
    [RecordId]
    public int bossID;
    public string bossName = "";
    public string bossDescription = "";

    /// <summary>One entry for each star.</summary>
    public List<BossModel> listBossModel = [];

    public EnemyGoal enemyGoal = new();
    public int curLevel = 1;
    public int levelRequest;
    public List<SkillModel> skillList = [];
    public bool unlock;

    public string ShownName() => Translation.Get($"enemy_{bossID}_name");

    /// <summary>
    /// Meant for a fresh target: the stars are appended, so a second copy into the same object
    /// would list them twice. The target keeps its own curLevel, levelRequest, skillList and
    /// unlock.
    /// </summary>
    public void CopyFromOther(BossHunterModel _other)
    {
        bossID = _other.bossID;
        bossName = _other.bossName;
        bossDescription = _other.bossDescription;
        listBossModel.AddRange(_other.listBossModel.CopyEach((copy, star) => copy.CopyFromOther(star)));
        // Only the two multipliers are carried over; the target keeps its own EnemyGoal object
        // with its enemyID and enemyName.
        enemyGoal.enemyZoneValue = _other.enemyGoal.enemyZoneValue;
        enemyGoal.moneyZoneValue = _other.enemyGoal.moneyZoneValue;
    }
}

/// <summary>A hunter boss at one star: its strength, its waves and its rewards.</summary>
public class BossModel
{
    public int bossLevel;
    public EnemyType enemyType;
    public float speed, extraHighSpeed;
    public float damage, atkRate, atkRange, crit, slow, stun;
    public float blood, armor, regain;
    public float trueBlood, trueDamage;
    public float enemyZoneValue = 1;
    public float minWaveBlood, maxWaveBlood;
    public int numbSkill;
    public int coinRefund, gemRefund;
    public float commonPrizeRate, rarePrizeRate, epicPrizeRate, legendDaryPrizeRate;
    public List<LevelBonusItemModel> listBonusItem = [];

    public void CopyFromOther(BossModel _other)
    {
        // The four prize rates are left out, so the target keeps the values it had.
        ObjectCopier.CopyFields(_other, this,
            except: [nameof(commonPrizeRate), nameof(rarePrizeRate), nameof(epicPrizeRate), nameof(legendDaryPrizeRate)]);
        // Has to follow CopyFields, which would otherwise put the source's own list back in place
        // of the copied one.
        listBonusItem = LevelBonusItemModel.CopyAll(_other.listBonusItem);
    }
}
