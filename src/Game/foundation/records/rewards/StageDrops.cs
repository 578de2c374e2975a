namespace PellamGame;

/// <summary>A material that a stage or boss drops.</summary>
public class BonusMaterial
{
    public int materialId;
    public float materialRate, materialRateNormal, materialRateHard;
    public int numbMaterial, minNumbMaterial, maxNumbMaterial;

    public void GetdataFromOther(BonusMaterial _other) => ObjectCopier.CopyFields(_other, this);
}

/// <summary>A recipe that a stage drops, with its chance in percent for each mode.</summary>
public class BonusRecipe
{
    public int recipeID;
    public float recipeRate, recipeRateNormal, recipeRateHard;

    /// <summary>The count given, and the range it is drawn from (the maximum excluded).</summary>
    public int numbRecipe, minNumbRecipe, maxNumbRecipe;

    public float RateIn(LevelMode mode) => mode switch
    {
        LevelMode.Easy => recipeRate,
        LevelMode.Normal => recipeRateNormal,
        LevelMode.Hard => recipeRateHard,
        _ => 0,
    };

    public void CopyFromOther(BonusRecipe _other) => ObjectCopier.CopyFields(_other, this);
}
