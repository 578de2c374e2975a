namespace PellamGame;

/// <summary>The shop's black market: a few random offers that change when their period ends, or sooner for gems.</summary>
public sealed partial class BlackMarket : Component
{
    public Label lblResetTime = null!;
    public Label lblResetCost = null!;
    public List<ItemBlackMarketUI> listItemBlackMarketUI = [];

    /// <summary>Seconds left in the period.</summary>
    float _timeCounterReset;

    bool isLoadListItem;

    static BlackMarketModel Terms => BlackMarketManager.GetInstance().blackMarketModel;

    static BlackMarketDBModel State => BlackMarketManager.GetInstance().blackmarketDBModel;

    static int RedrawPrice => (int)(Terms.resetCost * Math.Pow(Terms.nextResetCost, State.numbReset));

    /// <summary>The paid redraw. It does not start a new period.</summary>
    public void ResetBlackMarketAction()
    {
        var cost = Cost.Gems(RedrawPrice);
        if (cost.CheckBalance())
        {
            cost.Pay(CurrencyDestination.BlackMarket);
            State.numbReset++;
            LoadListNewBlackMarket();
            SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        }
    }

    protected override void OnEnable()
    {
        // A clock set back does not lengthen the period.
        var elapsed = StoredTime.Read(State.openTime) is { } opened ? Math.Max((Clock.Now - opened).TotalSeconds, 0) : Terms.resetTime;
        _timeCounterReset = (float)(Terms.resetTime - elapsed);
        if (_timeCounterReset <= 0)
        {
            StartPeriod();
        }
        else if (!isLoadListItem)
        {
            LoadListSaveBlackMarket();
        }

        isLoadListItem = true;
        StartRoutine(CounterTimerReset());
    }

    void StartPeriod()
    {
        _timeCounterReset = Terms.resetTime;
        (State.openTime, State.numbReset) = (StoredTime.Write(Clock.Now), 0);
        LoadListNewBlackMarket();
    }

    IEnumerator CounterTimerReset()
    {
        while (true)
        {
            var left = MPHelper.ForMatTimeCounter((int)_timeCounterReset);
            lblResetTime.Compose(() => $"{Translation.Get("txt_reset_in")} {left}");
            yield return Wait.Seconds(1);
            if (--_timeCounterReset <= 0)
            {
                StartPeriod();
            }
        }
    }

    /// <summary>The offers, then a cell that sells the next slot while one is left.</summary>
    void ShowOffers()
    {
        List<BlackMarketItemModel?> entries = [.. offersByCell];
        if (State.slotExpand < Terms.slotExpand)
        {
            entries.Add(null);
        }

        Cells.Fill(listItemBlackMarketUI, entries, (cell, offer) =>
        {
            if (offer == null)
            {
                cell.SetAddSlot(Terms, State);
            }
            else
            {
                cell.SetBlackMarketItem(offer);
            }
        });
        lblResetCost.Text = $"{RedrawPrice}";
    }
}
