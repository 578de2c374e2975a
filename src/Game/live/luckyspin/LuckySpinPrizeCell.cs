/*
 * Shows one milestone against the counters in LuckySpinManager and pays it out. The wheel's
 * ReloadPrize hands in the model; a claim moves the next id on by one, so ids must be consecutive,
 * and then reloads the whole row to bring up the next cell's button.
 */
namespace PellamGame;

/// <summary>One milestone of the lucky wheel. Milestones are claimed in their order.</summary>
public sealed class LuckySpinPrizeCell : Component
{
    public Label lblTitle = null!;
    public Button btnClaim = null!;
    public Node finishedObj = null!;
    public List<ItemBonusPackUI> listBonusItem = [];
    public LuckySpinWheel luckySpinWheel = null!;

    SpinPrizeModel curPrizeModel = null!;

    static LuckySpinManager Counters => LuckySpinManager.instance!;

    public void SetPrizeData(SpinPrizeModel prize)
    {
        curPrizeModel = prize;
        ReloadData();
    }

    public void ReloadData()
    {
        var next = Counters.GetSpinPrize();
        lblTitle.Say("spin_times", curPrizeModel.numbSpin);
        // With 3 as the next id, milestones 1 and 2 are ticked, 3 has the button, and 4 has
        // neither.
        finishedObj.SetActive(curPrizeModel.id < next);
        btnClaim.SetActive(curPrizeModel.id == next);
        btnClaim.Interactable = Counters.GetSpinNumb() >= curPrizeModel.numbSpin;
        Cells.Fill(listBonusItem, curPrizeModel.listFreeItem, (cell, reward) => cell.SetBonusItem(reward));
    }

    public void ClaimAcion()
    {
        btnClaim.Interactable = false;
        MainController.GetInstance().ShowPopupClaimListItem(curPrizeModel.listFreeItem, CurrencySource.LuckySpin);
        Counters.SetSpinPrize(Counters.GetSpinPrize() + 1);
        luckySpinWheel.ReloadPrize();
    }
}
