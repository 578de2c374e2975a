namespace PellamGame;

/// <summary>A page of the gift popup that hands over items on a pane.</summary>
public abstract class GiftPage : Component
{
    public Label lblClaim = null!;
    public Node popupClaim = null!;
    public ItemBonusPackUI[] listITemBonusUI = [];

    /// <summary>Grants and lists the entries, as many as the pane has cells for.</summary>
    public void ShowListItemBonus(IReadOnlyList<BonusItems> listBonusItems)
    {
        foreach (var (i, cell) in listITemBonusUI.Index())
        {
            cell.SetActive(i < listBonusItems.Count);
            if (i < listBonusItems.Count)
            {
                GameItemManager.GetInstance().ClaimBonusItem(listBonusItems[i], show: false);
                cell.SetItemBonus(listBonusItems[i], 0);
            }
        }
        popupClaim.ShowPopup();
    }

    public void ClosePopup() => this.Controller().ClosePopup();
}
