namespace PellamGame;

/// <summary>One season of the battle pass: its tiers, the claim of all that are reached, and the sale of the golden pass.</summary>
public sealed partial class BattlePassDetailUI : PackSeller
{
    const float PointsCheckSeconds = 3;

    /// <summary>The tiers before this index are in view without scrolling.</summary>
    const int FirstScrolledTier = 4;

    public int battlePassID = EventDataManager.StarSeason;
    public int packID = PackIds.GoldenPass;

    /// <summary>The index of the highest tier reached, or -1.</summary>
    public int curGiftID = -1;

    /// <summary>Grows as needed, from copies of the first.</summary>
    public List<BattlePassCellUI> listBattlePassCell = [];
    public BattlePassSeasonModel battlePassSeasonModel = null!;
    public EventBattlePassDBModel eventPassDBModel = null!;
    public Node btnBuyBattlePass = null!;
    public Node btnActiveBattlePass = null!;
    public Node vipBattlePassCover = null!;
    public Template popupBuyBattlePass = null!;
    public Label lblSeasonName = null!;
    public Label lblPoint = null!;
    public Label lblCurrentLevel = null!;
    public Label lblPrice = null!;
    public Slider imgProgress = null!;
    public ScrollView scrollRect = null!;

    protected override InAppModel? Pack => ListIAPManager.GetInstance().GetInAppModelWithPackID(packID);

    int Points => eventPassDBModel.eventPoint;
    bool OwnsPass => eventPassDBModel.battlePass > 0;

    public void LoadBattlePass()
    {
        lblSeasonName.Key = battlePassSeasonModel.name;
        btnBuyBattlePass.SetActive(!OwnsPass && !isOffSale);
        btnActiveBattlePass.SetActive(OwnsPass);
        vipBattlePassCover.SetActive(!OwnsPass);
        lblPoint.Text = $"{Points}";
        ShowLevel(levelIsClaimed: Points / battlePassSeasonModel.numbStep <= eventPassDBModel.giftID);

        var tiers = battlePassSeasonModel.listBtPassAssetModels;
        while (listBattlePassCell.Count < tiers.Count)
        {
            listBattlePassCell.Add(listBattlePassCell[0].Clone());
        }
        foreach (var (i, tier) in tiers.Index())
        {
            listBattlePassCell[i].SetData(battlePassSeasonModel, tier, tiers.ElementAtOrDefault(i + 1));
            listBattlePassCell[i].ShowClaimAll(false);
        }
        CheckItemPrize(tiers.FindLastIndex(tier => Points >= tier.battlePoint));
    }

    public void CheckItemPrize(int prize)
    {
        curGiftID = prize;
        if (prize >= 0)
        {
            listBattlePassCell[prize].ShowClaimAll(eventPassDBModel.CheckCanOpenGift(prize));
        }
        if (prize >= FirstScrolledTier)
        {
            StartRoutine(ScrollToDayGift(listBattlePassCell[prize - 1]));
        }
    }

    public void ClaimListItem()
    {
        var reached = curGiftID + 1;
        var rewards = new List<LevelBonusItemModel>();
        foreach (var row in listBattlePassCell.Take(reached))
        {
            row.CheckClaimItem(rewards);
            row.ShowClaimAll(false);
        }

        // The points fall after a new game or a restored save; what was claimed before stays claimed.
        eventPassDBModel.giftID = reached;
        eventPassDBModel.freeID = Math.Max(eventPassDBModel.freeID, reached);
        if (OwnsPass)
        {
            eventPassDBModel.goldenPassID = Math.Max(eventPassDBModel.goldenPassID, reached);
        }
        EventDataManager.GetInstance().SaveEventDataModel(eventPassDBModel);
        MainController.GetInstance().ShowPopupClaimListItem(rewards, CurrencySource.StarReward);
        ShowLevel(levelIsClaimed: true);
    }

    public void BuyIAPPack() => Buy();

    public void ShowPopupBuyPass() => popupBuyBattlePass.Create(Node.Parent).ShowPopup();

    /// <summary>Brings a row to the top of the list.</summary>
    public void SnapTo(Node target)
    {
        Layout.Refresh(scrollRect);
        var belowTop = (scrollRect.Content.WorldRect.Max.Y - target.WorldRect.Max.Y) / target.WorldScale.Y;
        scrollRect.Offset = Math.Clamp(belowTop, 0, scrollRect.MaxOffset);
    }

    protected override void OnCreate()
    {
        battlePassSeasonModel = BattlePassAssetData.Load().GetBattlePassSeasonWithID(battlePassID)
            ?? throw new InvalidDataException($"The battle pass has no season {battlePassID}.");
        eventPassDBModel = EventDataManager.GetInstance().GetEventDataMode(battlePassID)!;
    }

    protected override void OnStart()
    {
        lblPrice.Text = Pack?.PriceText ?? "";
        LoadBattlePass();
        StartRoutine(LoadSeasonTime());
        StartRoutine(UpdateTicket());
    }

    protected override void Grant(Tariff tariff)
    {
        eventPassDBModel.battlePass = 1;
        EventDataManager.GetInstance().SaveEventDataModel(eventPassDBModel);
        LoadBattlePass();
    }

    /// <summary>
    /// The tiers lie one step apart, the first a step from nothing, so the medallion names the tier that the bar fills
    /// towards. A tier that has just been filled stays on show, full, until it is claimed.
    /// </summary>
    void ShowLevel(bool levelIsClaimed)
    {
        var step = battlePassSeasonModel.numbStep;
        var (filled, rest) = Math.DivRem(Points, step);
        var staysFull = rest == 0 && filled > 0 && !levelIsClaimed;
        imgProgress.MaxValue = step;
        imgProgress.Value = staysFull ? step : rest;
        lblCurrentLevel.Text = $"{(staysFull ? filled : filled + 1)}";
    }

    IEnumerator ScrollToDayGift(Node target)
    {
        yield return Wait.Seconds(0.2f);
        yield return Wait.EndOfFrame;
        SnapTo(target);
    }

    IEnumerator UpdateTicket()
    {
        while (true)
        {
            var shown = Points;
            yield return Wait.Seconds(PointsCheckSeconds);
            if (Points != shown)
            {
                LoadBattlePass();
            }
        }
    }
}
