/*
 * Turns an item into lines of stats. Stats reads every value at the item's current level, MainStat
 * names the one that leads, and Listed filters and orders them. SetItemDetail then fills the lines
 * from the top and hides those left over.
 */
namespace PellamGame;

/// <summary>An item's stat list: the main stat first, then every other that the item has.</summary>
public sealed class GameItemDetail : Component
{
    public ItemLineUI[] listItemLineUI = [];

    public void SetItemDetail(ItemModel item)
    {
        var main = MainStat(item);
        var stats = Listed(Stats(item), main);
        // The loop runs over the lines, not the stats, so stats beyond the last line are dropped
        // without an error.
        foreach (var (index, line) in listItemLineUI.Index())
        {
            line.SetActive(index < stats.Count);
            if (index < stats.Count)
            {
                line.SetItemLineData(stats[index].Key, stats[index].Value, stats[index].Increase);
            }
        }
    }

    /// <summary>
    /// Lists a few made-up stats, so that the sorting code the list runs is compiled before the first item is shown.
    /// </summary>
    public static void WarmSorting() => Listed([("damage", 0, 0), ("armor", 2, 0), ("crit", 1, 0)], "damage");

    /// <summary>
    /// The main stat stays even at zero, while others need a value above zero. False sorts before
    /// true, so the main stat comes first, and the sort is stable, so the rest keep their order
    /// from Stats. The sample in WarmSorting gives damage, armor, crit.
    /// </summary>
    static List<(string Key, float Value, float Increase)> Listed((string Key, float Value, float Increase)[] stats, string? main) =>
        stats.Where(stat => stat.Key == main || stat.Value > 0).OrderBy(stat => stat.Key != main).ToList();

    /// <summary>
    /// An artifact tries "rate", then "crit", and otherwise leads with "damage". A null result
    /// means that no stat is forced into the list.
    /// </summary>
    static string? MainStat(ItemModel item) => item.itemType switch
    {
        ItemType.Armor => item.GetItemArmorBulf() != 0 ? "armor" : "blood",
        ItemType.Artifact when item.GetItemAtkRate(item.level) > 0 => "rate",
        ItemType.Artifact when item.GetItemCrit(item.level) > 0 => "crit",
        ItemType.Weapon or ItemType.Artifact => "damage",
        _ => null,
    };

    /// <summary>
    /// Each entry holds the key, the value now and the gain per level. The order here is the order
    /// on screen after the main stat, and also decides which stats are lost when lines run out.
    /// </summary>
    static (string Key, float Value, float Increase)[] Stats(ItemModel item) =>
    [
        ("damage", item.GetItemDamage(item.level), item.lvUpDamage),
        ("armor", item.GetItemArmorBulf(item.level), item.lvUpArmorBulf),
        ("rate", item.GetItemAtkRate(item.level), item.lvUpAtkRate),
        ("crit", item.GetItemCrit(item.level), item.lvUpCrit),
        ("blood", item.GetItemBloodBulf(item.level), item.lvUpBloodBulf),
        ("damage_percent", item.GetItemDamagePecentBulf(item.level), item.lvUpInCreaseDamage),
        ("armor_percent", item.GetItemArmorBulfPecent(item.level), item.lvUpArmorBulfPecent),
        ("rate_percent", item.GetItemAtkRatePecentBulf(item.level), item.lvUpAtkRateBulfPecent),
        ("blood_percent", item.GetItemBloodBulfPecent(item.level), item.lvUpBloodBulfPecent),
        ("regain_percent", item.GetItemRegain(item.level), item.lvUpRegainBulf),
        ("crit_bulf_percent", item.GetItemCritBulf(item.level), item.lvUpCritBufPecent),
        ("slow_percent", item.GetItemSlow(item.level), item.lvUpSlow),
        ("stun_duration", item.GetItemStun(item.level), item.lvUpStun),
        ("knockback", item.GetItemFailBack(item.level), item.lvUpFallBack),
        ("dps", item.GetItemDps(item.level), item.lvUpDpsDamage),
    ];
}
