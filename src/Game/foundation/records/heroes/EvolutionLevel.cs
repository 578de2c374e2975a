namespace PellamGame;

/// <summary>One star of a hero: its prices, its level cap and the stats at level 1.</summary>
public class EvolutionLevel : CatalogueRecord
{
    public int level;
    public int maxLevel;
    [RecordId]
    public int evolutionID;
    public int goldEvolution, gemEvolution;
    public int goldLvUp, gemLvUp;
    public float damage, atkRate, atkRange, timeReload, crit, critRate;
    public float blood, armor, regain;
    public float slow, stun, fallBack, percentEffect;
    public LevelUpCharacter _levelUpModel = new();
}

/// <summary>What each level adds to the stats of one star.</summary>
public class LevelUpCharacter
{
    public int stt;
    public int evolutionID;
    public float damage, atkRate, atkRange, range, timeReload, crit, critRate;
    public float blood, armor, regain;
    public float slow, stun, fallBack, percentEffect;
}
