/*
 * Draws a prize in two steps: a tier, by odds that shift with past misses, then a random entry of
 * that tier's list, without regard to its dropRate. GetRandomItem also moves and saves the
 * counters, so each call counts as an opening. The tutorial prize is fixed and touches no
 * counters.
 */
namespace PellamGame;

public partial class TreaSureModel
{
    const int WholeBox = 0;
    const int TutorialAllyId = 1;

    /// <summary>Draws the prize of slot 1, 2 or 3, or with slot 0 a prize at the box's own odds.</summary>
    public TreasureItemModel GetItemLootBox(int slot) => GetItemTreasure((LootTier)GetRandomItem(slot) switch
    {
        LootTier.Normal => listItemsNormal,
        LootTier.Medium => listItemsMedium,
        LootTier.Hard => listItemsHard,
        _ => listItemsSuperHard,
    });

    /// <summary>Draws a <see cref="LootTier"/> and saves the counters that the draw has moved.</summary>
    public int GetRandomItem(int slot)
    {
        var boxes = LootBoxManager.GetInstance();
        var row = _lootBoxDBModel = boxes.GetCounters(id);
        var slotMisses = PityCounters.Read(row, slot);
        var boxMisses = PityCounters.Read(row, WholeBox);
        var tier = TierOdds.Of(RatesOf(slot), caps: this, slotMisses).Draw();
        row.numbOpen++;
        slotMisses.After(tier).Write(row, slot);
        // With slot 0 both sets are the same counters, read before either write, so this repeats
        // the first write instead of counting the miss twice.
        boxMisses.After(tier).Write(row, WholeBox);
        boxes.SaveLootBoxDbModel(row);
        return (int)tier;
    }

    /// <summary>
    /// The list must not be empty, as no index would be valid.
    /// </summary>
    public TreasureItemModel GetItemTreasure(List<TreasureItemModel> _listItem) => _listItem[Rng.Range(0, _listItem.Count)];

    public TreasureItemModel GetItemLootBoxTutorial() => new()
    {
        numb = 1,
        items = { bonusItemTypes = BonusItemType.AllyHero, itemID = TutorialAllyId },
    };

    TreasureSlotModel RatesOf(int slot) => slot switch
    {
        1 => slot1,
        2 => slot2,
        3 => slot3,
        _ => this,
    };
}
