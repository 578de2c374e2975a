namespace PellamGame;

/// <summary>Lists what a purchase has brought. The goods are the player's already.</summary>
public sealed class PopupClaimIAPUI : Component
{
    public List<ItemBonusPackUI> listItemBonusClaim = [];
    public InAppModel? bonusModel;
    public Label langClaim = null!;

    public static void FillCells(List<ItemBonusPackUI> cells, InAppModel pack) =>
        Cells.Fill(cells, pack.listBonusItems, (cell, entry) => cell.SetItemBonus(entry, entry.levelBonus));

    public void ShowBonusPack(InAppModel pack)
    {
        langClaim.Key = "claim";
        bonusModel = pack;
        FillCells(listItemBonusClaim, pack);
    }
}
