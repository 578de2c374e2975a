namespace PellamGame;

/// <summary>The lesson in which the guide gives a loot box away; it holds the first ally.</summary>
public sealed class TutorialTreasure : TutorialStep
{
    public LootBoxItemUI itemTreasure = null!;

    /// <summary>A copy of the shop's cell, which shows the same box and sells nothing.</summary>
    public LootBoxItemUI itemTreasureOpen = null!;

    public Node handOpenLootBox = null!;
    public Button btnOpenFree = null!;

    public void showLootBoxInfo()
    {
        Hide(handObj, itemTreasureOpen);
        handOpenLootBox.SetActive(true);
        btnOpenFree.Interactable = false;
    }

    public void OpenLootBox()
    {
        Hide(handOpenLootBox, Node);
        TutorialProgress.Advance(ready: true);
        btnOpenFree.Interactable = true;
    }

    protected override void Open() => Hide(itemTreasureOpen, handOpenLootBox);

    protected override void OnChatArrived()
    {
        itemTreasureOpen.SetActive(true);
        itemTreasureOpen.SetLootBoxData(itemTreasure.treasureModel!);
        itemTreasureOpen.Node.Position = itemTreasure.Node.Position;
        handObj.Position = itemTreasureOpen.imgLootBox.Node.Position;
        handObj.SetActive(true);
    }
}
