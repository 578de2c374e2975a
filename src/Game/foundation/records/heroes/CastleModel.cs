namespace PellamGame;

/// <summary>The castle catalogue.</summary>
public class ListCastle
{
    public List<CastleModel> listCastle = [];
}

/// <summary>A castle with its levels and skills.</summary>
public class CastleModel : CatalogueRecord
{
    [RecordId]
    public int castleId;

    /// <summary>From 1; selects the row of <see cref="listLevelUp"/>.</summary>
    public int level;

    public float blood, armor, regain;
    public int slot;
    public List<CastleLevelupModel> listLevelUp = [];
    public List<SkillModel> skillList = [];
    public List<CastleSkillModel> casltleSkillList = [];

    /// <summary>The line-up as the castle's database row stores it.</summary>
    public string slotCastle = "";

    public GameItemsType gameItemType;

    /// <summary>The lists end up shared with the source.</summary>
    public void CopyFromOther(CastleModel other) => ObjectCopier.CopyFields(other, this);
}

/// <summary>One level of a castle.</summary>
public class CastleLevelupModel : CatalogueRecord
{
    public int level;
    public float blood, armor, regain;
    public int slot;
    public int gemUpgrade, coinUpgrade;
}

/// <summary>A skill that the castle gains at <see cref="castleLevel"/>.</summary>
public class CastleSkillModel : CatalogueRecord
{
    public int skillID;
    public int castleLevel;
    public SkillKind Kind;
    public float damage, shield;
    public string prefabPath = "";
}
