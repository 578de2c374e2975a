namespace PellamGame;

/// <summary>A treasure chest, opened with a key, with gems or by a video. Higher levels show better chests.</summary>
public sealed partial class TreasuareItemUI : Component
{
    const int LevelsPerChest = 3;
    const int CoinChestGems = 15;

    public Label lblName = null!;
    public Image imgTreasuare = null!;
    public Label lblPrize = null!;
    public Node btnGem = null!;
    public Node numbKeyObj = null!;
    public Label lblNumbKey = null!;

    /// <summary>The cell's place in its row: 0, 1 or 2.</summary>
    public int treasuareIndex;

    public int treasuareID;

    /// <summary>The gems for one opening. It is the cell's own, so the shop's prices for the same box stay as they are.</summary>
    public int treasuarePrize;

    TreaSureModel treasureModel = null!;
    LootBoxDBModel _lootBoxDBModel = null!;

    static LootBoxManager Boxes => LootBoxManager.GetInstance();

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>The chest that a cell without keys shows from level 3 on.</summary>
    public static int ChestFor(int index, int level) => Math.Min(index + level / LevelsPerChest, index switch
    {
        1 => 3,
        2 => 4,
        _ => int.MaxValue,
    });

    public void CheckTreasuareProgress()
    {
        if (Boxes.GetCounters(treasuareID).numbKey < 1 && Player.level >= LevelsPerChest)
        {
            treasuareID = ChestFor(treasuareIndex, Player.level);
        }

        if (Boxes.GetTreaSureModelWithID(treasuareID) is not { } chest)
        {
            SetActive(false);
            return;
        }

        treasureModel = chest;

        // A single chest here costs what it does in a batch of ten.
        treasuarePrize = chest.IsSoldForGems() ? chest.x10Gem / BoxSales.Batch : CoinChestGems;
        ReloadData();
    }

    public void ReloadData()
    {
        _lootBoxDBModel = Boxes.GetCounters(treasuareID);
        lblName.Key = treasureModel.name;
        imgTreasuare.Sprite = treasureModel.ClosedPicture();
        lblNumbKey.Text = $"x{_lootBoxDBModel.numbKey}";
        numbKeyObj.SetActive(_lootBoxDBModel.numbKey > 0);
        btnGem.SetActive(_lootBoxDBModel.numbKey < 1);
        lblPrize.Text = $"{treasuarePrize}";
        CheckOpenFreeAds();
    }

    public void OpenTreasuare(int numbOpen) => MainController.GetInstance().ShowPopupLootBoxInfo(treasureModel, numbOpen, false);

    public void OpenTreasureByKey()
    {
        if (_lootBoxDBModel.numbKey > 0)
        {
            _lootBoxDBModel.numbKey--;
            OpenTreasuare(1);
        }

        SaveCounters();
    }

    public void OpenTreasuareByGem()
    {
        var cost = Cost.Gems(treasuarePrize);
        if (cost.CheckBalance())
        {
            BoxSales.Pay(cost);
            BoxSales.CountForQuests(treasureModel, 1);
            OpenTreasuare(1);
        }
    }

    protected override void OnEnable()
    {
        AdsManager.Service.RewardedVideo += OnRewardedVideo;
        CheckTreasuareProgress();
    }

    protected override void OnDisable() => AdsManager.Service.RewardedVideo -= OnRewardedVideo;

    /// <summary>Two cells can show the same chest, and then share its keys and its wait.</summary>
    void SaveCounters()
    {
        Boxes.SaveLootBoxDbModel(_lootBoxDBModel);
        foreach (var cell in Node.Parent!.GetAllInChildren<TreasuareItemUI>().Where(cell => cell.treasuareID == treasuareID))
        {
            cell.ReloadData();
        }
    }
}
