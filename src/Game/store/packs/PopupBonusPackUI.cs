namespace PellamGame;

/// <summary>The pack window: one pack with all it holds, and buttons to page through a list of them.</summary>
public sealed class PopupBonusPackUI : PackDisplay
{
    public const int NoPage = -1;

    public Label? lblName;
    public Label? lblDes;
    public Label lblPrice = null!;
    public Label? lblSale;

    /// <summary>The struck-out former price.</summary>
    public Label? lblRealPrice;

    public Label? lblDetail;
    public Label? langBuy;
    public Node? btnNext;
    public Node? btnPrev;

    /// <summary>This window sells the subscription.</summary>
    public bool isPackSubscribe;

    public List<InAppModel> listBonusPack = [];

    /// <summary>The id of a pack that is shown on its own, or 0.</summary>
    public int bonusIAPPack;

    public int curBonusPack = NoPage;

    /// <summary>Raised when the claim list appears after a purchase.</summary>
    public event Action? OnBuyBonusPakSuccess;

    protected override float ClaimListDelay => 2.4f;

    static ListIAPManager Catalogue => ListIAPManager.GetInstance();

    public void SetBonusPackData(InAppModel? pack)
    {
        if (pack == null)
        {
            return;
        }

        ShowContents(pack);
        lblName?.Key = pack.packName;
        lblDes?.Key = pack.description;
        ShowPrice(pack);
        lblRealPrice?.Text = pack.FormerPriceText;
        lblSale?.Text = "-" + SaleText(pack);
        if (isPackSubscribe)
        {
            var price = pack.PriceText;
            lblDetail?.Compose(() => Translation.Get("sub_note_price") + PriceOf(price));
        }

        ShowWhetherSold();
    }

    /// <summary>Pages the special packs. A window that already has a page keeps it.</summary>
    public void SetBonusPack(int numbBonusPackOpen)
    {
        listBonusPack = Catalogue.GetListSpecialPack();
        if (curBonusPack < 0)
        {
            curBonusPack = numbBonusPackOpen % listBonusPack.Count;
        }

        ShowBonusPack();
    }

    public void SetSpecialPack() => SetBonusPack(0);

    /// <summary>A sale-off pack is shown among the others; any other pack alone.</summary>
    public void SetBonusIAPPack(int bonusPack)
    {
        if (bonusPack >= PackIds.FirstSaleOff)
        {
            listBonusPack = Catalogue.GetListSaleOffPack();
            curBonusPack = bonusPack - PackIds.FirstSaleOff;
            ShowBonusPack();
        }
        else
        {
            bonusIAPPack = bonusPack;
            ShowAlone(bonusPack);
        }
    }

    public void ShowBonusPack()
    {
        SetBonusPackData(listBonusPack[curBonusPack]);
        ShowPaging(true);
    }

    public void NextPackAction() => TurnPage(1);

    public void PrevPackAction() => TurnPage(-1);

    public void TermOfUseAction() => StoreScreens.OpenTermsOfUse();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowWhetherSold();
    }

    protected override void ShowOnButton(InAppModel pack, bool sold)
    {
        // The window's button puts a caption over the price; a card's button has the price alone.
        langBuy?.Compose(() => sold ? "" : Translation.Get("buy").ToUpperInvariant());
        if (sold)
        {
            lblPrice.Key = "pack_bought";
        }
        else
        {
            ShowPrice(pack);
        }
    }

    protected override void OnStart()
    {
        if (isPackSubscribe)
        {
            ShowAlone(PackIds.Subscription);
        }
    }

    protected override void Grant(Tariff tariff)
    {
        if (bonusIAPPack > 0)
        {
            PurchaseRecords.MarkSinglePack(bonusIAPPack);
        }

        GrantContents(tariff, bonusModel!, PackGrant.Reported.Coins, null);
        TimedPackGrant.MarkSaleOffBought(bonusModel!);
    }

    protected override void ShowPopupClaim(InAppModel bought)
    {
        base.ShowPopupClaim(bought);
        OnBuyBonusPakSuccess?.Invoke();
    }

    void ShowPrice(InAppModel pack)
    {
        var price = pack.PriceText;
        lblPrice.Compose(() => PriceOf(price));
    }

    string PriceOf(string price) => isPackSubscribe ? $"{price}/{Translation.Get("month")}" : price;

    void ShowAlone(int packID)
    {
        SetBonusPackData(Catalogue.GetInAppModelWithPackID(packID));
        ShowPaging(false);
    }

    void ShowPaging(bool show)
    {
        btnNext?.SetActive(show);
        btnPrev?.SetActive(show);
    }

    void TurnPage(int by)
    {
        curBonusPack = (curBonusPack + by + listBonusPack.Count) % listBonusPack.Count;
        ShowBonusPack();
    }
}
