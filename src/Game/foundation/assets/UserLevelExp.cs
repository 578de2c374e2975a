namespace PellamGame;

/// <summary>The table of player levels; the row at index L is that of level L.</summary>
public class UserLevelExp
{
    public List<UserLevelDataModel> Userlevel = [];

    public static UserLevelExp Load() => FileUtils.LoadJsonFile<UserLevelExp>("UserLevelExp");
}

/// <summary>One player level.</summary>
public class UserLevelDataModel
{
    public int Level;

    /// <summary>The experience needed to leave this level.</summary>
    public int EXP_require;

    public int talent_ticket;
    public int max_slot_hero, max_slot_ally;

    /// <summary>The chances, in percent, of drawing a talent of each rarity.</summary>
    public float common, rare, epic, legendary;
}
