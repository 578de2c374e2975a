namespace PellamGame;

public enum EnemyType { Knight, Archer, Magic, Boss }

/// <summary>The enemy catalogue.</summary>
public class ListEnemy
{
    public List<EnemyModel> listEnemy = [];

    public EnemyModel? Find(int charID) => listEnemy.Find(enemy => enemy.charID == charID);
}

/// <summary>A kind of enemy; every spawned enemy has its own copy.</summary>
public class EnemyModel : CatalogueRecord
{
    [RecordId]
    public int charID;
    public int level, evolutionLevel;
    public EnemyType enemyType;
    public DamageType damageType;
    public float speed, extraHighSpeed;
    public float damage, atkRate, atkRange, crit;
    public float blood, armor, regain;
    public float slow, stun, fallBack, percentEffect;
    public bool isSelect;
    public int coinRefund, minCoinRefund, maxcoinRefund;
    public float trueBlood, trueDamage;

    /// <summary>Multipliers of hit points and coins, from the stage's <see cref="EnemyGoal"/>.</summary>
    public float enemyZoneValue = 1, moneyZoneValue = 1;

    /// <summary>Divides the coin drop when a stage is replayed.</summary>
    public float replayValue = 1;

    /// <summary>The kind's weight in a stage's coins and hit points.</summary>
    public float coinsFactor, bloodFactor;

    public List<EvolutionLevel> evolutionList = [];
    public List<LevelUpCharacter> levelUpList = [];
    public List<SkillModel> skillList = [];

    /// <summary>The lists end up shared with the source.</summary>
    public void CopyByOther(EnemyModel _other) => ObjectCopier.CopyFields(_other, this, except: nameof(replayValue));
}

/// <summary>How a stage or boss fight scales the hit points and coins of one kind of enemy.</summary>
public class EnemyGoal
{
    public int enemyID;
    public string enemyName = "";
    public float enemyZoneValue = 1, moneyZoneValue = 1;
}
