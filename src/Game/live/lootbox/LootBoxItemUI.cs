namespace PellamGame;

/// <summary>One loot box's cell in the shop.</summary>
public sealed class LootBoxItemUI : Component
{
    public TreaSureModel? curLootBox;

    // TODO(live): the whole cell.
    public void SetLootBoxData(TreaSureModel box) => curLootBox = box;
}
