namespace PellamGame;

/// <summary>The shop's loot boxes: one cell for each box, as far as there are cells.</summary>
public sealed class ShopLootBoxController : Component
{
    public LootBoxItemUI[] listLootboxItemUI = [];

    /// <summary>Freezes the cells where they are, once they have been laid out.</summary>
    public IEnumerator DisableUI()
    {
        yield return Wait.Seconds(0.5f);
        listLootboxItemUI[0].Node.Parent!.Get<Layout>()?.Enabled = false;
    }

    protected override void OnStart()
    {
        var boxes = LootBoxManager.GetInstance().GetListLootBoxes().listTreaSureModel;
        foreach (var (index, cell) in listLootboxItemUI.Index())
        {
            if (index < boxes.Count)
            {
                cell.SetLootBoxData(boxes[index]);
            }

            cell.SetActive(index < boxes.Count);
        }
    }
}
