/*
 * Looks up a material's stage indexes in MapManager and deals them out to a fixed set of cells,
 * one stage to each.
 */
namespace PellamGame;

/// <summary>Lists the stages that drop a crafting material.</summary>
public sealed class MapCollectController : Component
{
    public MapCollectCell[] listCollectCell = [];
    public Image imgItem = null!;
    public Label lblName = null!;

    public void SetItemId(ItemModel item)
    {
        imgItem.Sprite = GamePrefabsManager.instance.GetItemSprite(item);
        lblName.Key = item.name;
        var stages = MapManager.StagesDropping(item.itemID);
        foreach (var (i, cell) in listCollectCell.Index())
        {
            // A row such as [4, 11] fills the first two cells and hides the others; stages beyond
            // the last cell are not shown.
            cell.SetActive(i < stages.Length);
            if (i < stages.Length)
            {
                cell.SetLevelData(stages[i]);
            }
        }
    }
}
