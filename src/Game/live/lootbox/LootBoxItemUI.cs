/*
 * Presents a box with its prices and, for the Coins and Gem kinds, the state of its daily free
 * open. SetLootBoxData and enabling both lead to ReloadData, which redraws from the box and the
 * player record. A purchase is checked, paid and then handed to the loot-box popup with its count.
 * A free open passes the cell itself to the popup, which uses up the free box through Free and
 * reloads the cell. canOpen is the gate both of them test.
 */
namespace PellamGame;

/// <summary>Which daily free box a cell gives: only the first two kinds give any.</summary>
public enum LootBoxType { Coins, Gem, Allies, Other }

/// <summary>Shows one loot box and sells it, singly, by the ten or as the day's free box.</summary>
public sealed class LootBoxItemUI : Component
{
    public Label lblName = null!;
    public Image imgLootBox = null!;
    public Node gemObj = null!, CoinsObj = null!, gemX10Obj = null!, coinX10Obj = null!;
    public Label _txtGemCost = null!, _txtCoinCost = null!, _txtGemCostx10 = null!, _txtCoinCostx10 = null!;
    public LootBoxType curLootboxType = LootBoxType.Other;

    // Only a cell with a free box has these two.
    public Label lblTime = null!;
    public Node btnFree = null!;

    public TreaSureModel? treasureModel;
    public bool canOpen = true;

    [NotCopied]
    Routine? _counterTimer;
    /// <summary>
    /// Seconds of the current wait, set by ShowFreeState and lowered by the countdown.
    /// </summary>
    float _timeCounterReset = -1;
    int numbLootBoxOpen;
    bool lootBoxTutorial;

    /// <summary>
    /// Any kind but Coins gives the gem boxes, so this has meaning just for Coins and Gem cells.
    /// </summary>
    public FreeBoxes Free => new(curLootboxType == LootBoxType.Coins);

    /// <summary>
    /// Rounded up, so that 0.4 s still reads as 1 and a wait is not shown as zero.
    /// </summary>
    int SecondsToWait => (int)MathF.Ceiling(_timeCounterReset);

    public void SetLootBoxData(TreaSureModel _lootBox)
    {
        treasureModel = _lootBox;
        ReloadData();
    }

    public TreaSureModel? GetCurrentTreasureModel() => treasureModel;

    public void ReloadData()
    {
        if (treasureModel is not { } box)
        {
            return;
        }

        lblName.Key = box.name;
        imgLootBox.Sprite = box.ClosedPicture();
        ShowPrices(box);
        // Other kinds must not get further: ShowFreeState writes to btnFree and lblTime, which are
        // null in a cell without a free box.
        if (curLootboxType is LootBoxType.Coins or LootBoxType.Gem)
        {
            ShowFreeState();
        }
    }

    /// <summary>Buys one box or ten. Gems are spent only after a confirmation.</summary>
    public void OpenLootBox(int numb)
    {
        if (treasureModel is not { } box || !box.CostOf(numb).CheckBalance())
        {
            return;
        }

        // Held for the local function, so that the amount in the question is the amount paid.
        var cost = box.CostOf(numb);
        if (box.IsSoldForGems())
        {
            var question = Translation.Format("open_lootbox_msg", numb, Translation.Get(box.name), cost.Amount);
            MainController.GetInstance().ShowPopupConfirm("", question, Translation.Get("open"), PayAndOpen);
        }
        else
        {
            PayAndOpen();
        }

        void PayAndOpen()
        {
            BoxSales.Pay(cost);
            numbLootBoxOpen = numb;
            OpenLootBox();
        }
    }

    public void OpenLootBox()
    {
        if (treasureModel != null)
        {
            MainController.GetInstance().ShowPopupLootBoxInfo(treasureModel, numbLootBoxOpen, lootBoxTutorial);
            // Cleared once passed on, so that the next purchase is not opened as the tutorial's.
            lootBoxTutorial = false;
        }
    }

    public void OpenLootBoxTutorial()
    {
        (lootBoxTutorial, numbLootBoxOpen) = (true, 1);
        OpenLootBox();
    }

    public void OpenFreeLootBox()
    {
        if (canOpen && treasureModel != null)
        {
            GamePopupController.instance?.ShowPopupLootBoxFreeInfo(treasureModel, this);
        }
    }

    /// <summary>Shows the closed box and opens nothing.</summary>
    public void LootBoxInfo()
    {
        if (treasureModel != null)
        {
            GamePopupController.instance?.ShowPopupLootBoxInfo(treasureModel, 0, false);
        }
    }

    /// <summary>
    /// The wait is worked out again from the stored time, so time spent hidden counts too.
    /// </summary>
    protected override void OnEnable() => ReloadData();

    void ShowPrices(TreaSureModel box)
    {
        // One test picks the currency for both the single price and the price for ten.
        var inGems = box.IsSoldForGems();
        gemObj.SetActive(inGems);
        gemX10Obj.SetActive(inGems);
        CoinsObj.SetActive(!inGems);
        coinX10Obj.SetActive(!inGems);
        (inGems ? _txtGemCost : _txtCoinCost).Text = MPHelper.FormatGameMoney(inGems ? box.x1Gem : box.x1Coin);
        (inGems ? _txtGemCostx10 : _txtCoinCostx10).Text = MPHelper.FormatGameMoney(inGems ? box.x10Gem : box.x10Coin);
    }

    void ShowFreeState()
    {
        // Without this, a reload during a wait would leave two routines lowering the same counter,
        // and the box would seem free too early.
        _counterTimer?.Stop();
        // A coin box opened 100 s ago has 300 - 100 = 200 s left.
        _timeCounterReset = Free.SecondsLeft(Free.Cooldown);
        // Tested before the wait, since a cooldown that ends is of no use when no box is left
        // today.
        if (Free.Left < 1)
        {
            SetFree(false, () => Translation.Get("box_free_used_up"));
        }
        else if (_timeCounterReset > 0)
        {
            ShowCooldown();
            _counterTimer = StartRoutine(CounterTimerReset());
        }
        else
        {
            SetFree(true, Free.OfCoins ? () => "" : () => Translation.Get("box_free"));
        }
    }

    IEnumerator CounterTimerReset()
    {
        // From 2.4 the note shows 3, 2 and 1, and the button comes back after the third wait.
        while (_timeCounterReset > 0)
        {
            ShowCooldown();
            yield return Wait.Seconds(1);
            _timeCounterReset--;
        }

        SetFree(true, () => "");
    }

    void ShowCooldown()
    {
        // Formatted outside the function, so that the note keeps this tick's time whenever it is
        // composed.
        var left = MPHelper.ForMatTimeCounter(SecondsToWait);
        SetFree(false, () => Translation.Format("box_free_in", left));
    }

    void SetFree(bool allowed, Func<string> note)
    {
        canOpen = allowed;
        btnFree.SetActive(allowed);
        lblTime.Compose(note);
    }
}
