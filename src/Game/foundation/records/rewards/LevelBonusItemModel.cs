using System.Globalization;

namespace PellamGame;

/// <summary>One reward of a prize table: stages, bosses, the battle pass, level-ups, the wheel.</summary>
public class LevelBonusItemModel
{
    public int id;
    public BonusItemType bonusItemTypes;

    /// <summary>The amount of coins, gems, stamina or talent tickets; a recipe's level; otherwise an id.</summary>
    [NeverNegative]
    public long bonusValue;

    /// <summary>The count of items, raid tickets, recipes or keys.</summary>
    public long numbBonus;

    public int itemRank = 1;

    /// <summary>A recipe's class: 0 knight, 1 archer, 2 mage.</summary>
    public int extendValue;

    public int itemLevel = 1;

    public static List<LevelBonusItemModel> CopyAll(List<LevelBonusItemModel> rewards) =>
        rewards.CopyEach((copy, reward) => copy.CopyFromOther(reward));

    public void CopyFromOther(LevelBonusItemModel other) =>
        ObjectCopier.CopyFields(other, this, except: [nameof(extendValue), nameof(itemLevel)]);

    public void PasterFromData(IReadOnlyDictionary<string, object> data)
    {
        string Text(string key) => Convert.ToString(data[key], CultureInfo.InvariantCulture) ?? "";

        id = int.Parse(Text(nameof(id)), CultureInfo.InvariantCulture);
        itemRank = int.Parse(Text(nameof(itemRank)), CultureInfo.InvariantCulture);
        bonusValue = long.Parse(Text(nameof(bonusValue)), CultureInfo.InvariantCulture);
        numbBonus = long.Parse(Text(nameof(numbBonus)), CultureInfo.InvariantCulture);
        bonusItemTypes = Enum.Parse<BonusItemType>(Text(nameof(bonusItemTypes)));
    }
}
