using System.Globalization;
using SQLite;

namespace PellamGame;

/// <summary>One owned ally.</summary>
public class AllyHeroesDBModel : IItemWearer, IKeepsRange
{
    [PrimaryKey]
    public int indexHero { get; set; }

    public int charID { get; set; }
    public int level { get; set; }
    public int evolutionLevel { get; set; }
    public string items { get; set; } = "";

    /// <summary>The level of the ally's one skill, as decimal text.</summary>
    public string skillLevel { get; set; } = "";

    public int itemWeapon { get; set; }
    public int itemArmor { get; set; }
    public int itemArtifact { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }
    public int skill3Level { get; set; }

    /// <summary>The stored skill level as a number; an empty or unreadable text means 1.</summary>
    public int GetSkillLevel() =>
        long.TryParse(skillLevel, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored) ? Amounts.Narrow(Math.Max(stored, 1)) : 1;

    /// <summary>Levels and stars from the first; their tops are the ally's tables, which the profile applies.</summary>
    public void KeepInRange() => (level, evolutionLevel) = (Math.Max(level, 1), Math.Max(evolutionLevel, 1));

    public void EquipItem(ItemModel? newItem, ItemModel? curItem)
    {
        this.ChangeSlot(newItem, curItem);
        PlayerManager.GetInstance().SaveAllyHeroes(this);
    }

    public void UnEquipItem(ItemModel? curItem) => EquipItem(null, curItem);
}
