namespace PellamGame;

// The chooser of a rare set, which the player may take in place of day 2's recipe.
public sealed partial class NewDailyGiftUI
{
    public Node popupListItemRare = null!;
    public Label lblNotesListItemRare = null!;
    public Label lblClaimItemRare = null!;

    /// <summary>The shade over each set.</summary>
    public Node[] listImgBg = [];
    public int curRareSet = -1;

    bool CanClaimSet => CanClaim && activeDayOnWeek == RecipeDay;

    public void ShowListRareEquipment()
    {
        lblClaimItemRare.Key = CanClaimSet ? "claim" : "close";
        lblNotesListItemRare.SetActive(CanClaimSet);

        // No set looks chosen, so none may be left chosen from an earlier look.
        curRareSet = -1;
        Array.ForEach(listImgBg, shade => shade.SetActive(CanClaimSet));
        popupListItemRare.ShowPopup();
    }

    public void SelectSetItemRare(int index)
    {
        curRareSet = index;
        foreach (var (i, shade) in listImgBg.Index())
        {
            shade.SetActive(i != index);
        }
    }

    public void ClaimSetRare()
    {
        if (!CanClaimSet)
        {
            popupListItemRare.Require<PopupController>().ClosePopup();
        }
        else if (curRareSet >= 0)
        {
            popupListItemRare.SetActive(false);
            ShowListItemBonus(LoginGifts.RareSets[curRareSet]);
            UseUpDay();
        }
    }
}
