namespace PellamGame;

/// <summary>The loot-box popup: offers a box for sale, and opens prize boxes and the day's free ones.</summary>
public sealed class PopupLootBoxInfo : BoxOpener
{
    const float LeadSeconds = 0.7f, ShakeSeconds = 1.6f, SecondsPerPrize = 1;
    const int FreeButton = 2;

    public LootBoxItemUI lootBoxItemUI = null!;
    public List<ItemBonusUI> listItemBonus = [];

    /// <summary>The stage that covers the offer while boxes open.</summary>
    public Node openLootBoxObj = null!;

    /// <summary>One card for each box of a batch; a larger batch goes round them again.</summary>
    public ItemBonusUI[] listItemRevice = [];

    /// <summary>The two buttons that buy, then the free one.</summary>
    public Node[] btnOpen = [];

    public Label lblFreeInfo = null!;

    LootBoxItemUI? _lootBoxFree;
    bool isOpenFreelootbox;
    bool lootBoxTutorial;
    bool isOpening;
    int CountItem;

    /// <summary>Offers the box, and buys <paramref name="numbOpen"/> of it at once.</summary>
    public void SetLootBoxData(TreaSureModel _lootBox, int numbOpen, bool isTutorial)
    {
        ShowBox(_lootBox, free: false);
        lootBoxTutorial = isTutorial;
        if (numbOpen > 0)
        {
            OpenLootBox(numbOpen);
        }
    }

    /// <summary>Opens boxes that were won.</summary>
    public void OpenLootBox(TreaSureModel _lootBox, int numbOpen)
    {
        SetLootBoxData(_lootBox, 0, false);
        Array.ForEach(btnOpen, button => button.SetActive(false));
        StartOpening(numbOpen);
    }

    /// <summary>Buys one box or ten.</summary>
    public void OpenLootBox(int numb)
    {
        if (!isOpening && curLootBox.CostOf(numb).CheckBalance())
        {
            numbLootBoxOpen = numb;
            BoxSales.CountOpened(curLootBox, numb);
            OpenLootBoxAction();
        }
    }

    public void OpenLootBoxAction()
    {
        BoxSales.Pay(curLootBox.CostOf(numbLootBoxOpen));
        BoxSales.CountForQuests(curLootBox, numbLootBoxOpen);
        StartOpening(numbLootBoxOpen);
    }

    public void SetLootBoxFreeData(TreaSureModel _lootBox, LootBoxItemUI lootBoxFree)
    {
        ShowBox(_lootBox, free: true);
        _lootBoxFree = lootBoxFree;
        lblFreeInfo.Key = lootBoxFree.Free.OfCoins ? "box_free_coins_info" : "box_free_gem_info";
        OpenFreeLootBox();
    }

    /// <summary>
    /// Uses up the day's free box in the frame that grants its prizes, so that they are stored together: a stop during
    /// the show, or before Claim, can neither leave the prizes paid and the box still free, nor the box used and unpaid.
    /// </summary>
    public void OpenFreeLootBox()
    {
        if (isOpening || _lootBoxFree is not { canOpen: true } cell)
        {
            return;
        }

        cell.Free.UseOne();
        cell.ReloadData();
        isOpenFreelootbox = true;
        StartOpening(1);
        BoxSales.CountFreeForQuests(curLootBox);
    }

    public void OpenLootboxTutorial()
    {
        if (!lootBoxTutorial)
        {
            CutShort();
            lootBoxTutorial = true;
            StartOpening(1);
        }
    }

    public void ClosePopupReward()
    {
        ShowFreeBoxUsed();
        if (lootBoxTutorial)
        {
            lootBoxTutorial = false;
            GamePopupController.instance?.ShowPopupCastle();
        }

        GamePopupController.instance?.ClosePopup();
        if (this.Controller() is { IsClosing: false } host)
        {
            host.ClosePopup();
        }
    }

    /// <summary>Adds entries to the list of what the box may hold.</summary>
    public void ShowListITem(List<TreasureItemModel> listItems)
    {
        foreach (var entry in listItems)
        {
            if (CountItem == listItemBonus.Count)
            {
                listItemBonus.Add(listItemBonus[0].Clone(listItemBonus[0].Node.Parent));
            }

            listItemBonus[CountItem].SetActive(true);
            listItemBonus[CountItem++].SetLootBoxData(entry);
        }
    }

    // Leaving by the back key closes the result too.
    protected override void OnDisable()
    {
        base.OnDisable();
        ShowFreeBoxUsed();
    }

    /// <summary>Brings the shop up to date with a free box that was used up as it opened.</summary>
    void ShowFreeBoxUsed()
    {
        if (isOpenFreelootbox && _lootBoxFree is { } cell)
        {
            OrNull(cell)?.ReloadData();
            Scenes.FindAll<LootBoxFreeUI>().ForEach(notice => notice.ReloadData());
            if (!cell.Free.OfCoins)
            {
                // The notice has gone from above the boxes, which would leave them half out of view.
                Scenes.FindAll<TabShopController>().ForEach(shop => shop.ScrollToLootBox());
            }
        }

        isOpenFreelootbox = false;
    }

    void ShowBox(TreaSureModel box, bool free)
    {
        CutShort();
        ShowFreeBoxUsed();
        (isOpening, CountItem) = (false, 0);
        openLootBoxObj.SetActive(false);
        lblFreeInfo.SetActive(free);
        foreach (var (index, button) in btnOpen.Index())
        {
            button.SetActive(free == (index == FreeButton));
        }

        lootBoxItemUI.SetLootBoxData(box);
        ShowClosedBox(box, lootBoxItemUI);
        listItemBonus.ForEach(cell => cell.SetActive(false));
    }

    void StartOpening(int count)
    {
        (isOpening, numbLootBoxOpen) = (true, count);
        if (lootBoxTutorial)
        {
            DrawTutorialPrize(curLootBox);
        }
        else
        {
            Draw(curLootBox, count);
        }

        StartRoutine(Open());
    }

    IEnumerator Open()
    {
        btnClose.SetActive(false);
        Array.ForEach(listItemRevice, cell => cell.SetActive(false));
        yield return Wait.Seconds(LeadSeconds);
        openLootBoxObj.SetActive(true);
        ShowClosedBox(curLootBox, lootBoxItemUI);
        yield return ShakeOpen(ShakeSeconds);
        for (var box = 0; box < numbLootBoxOpen; box++)
        {
            yield return BringOut(listItemRevice[box % listItemRevice.Length]);
            yield return Wait.Seconds(PauseAfterBox);
        }

        yield return OfferToClose();
    }

    IEnumerator BringOut(ItemBonusUI card)
    {
        if (lootBoxTutorial)
        {
            var ally = NextPrize();
            ally.items.itemName = GameDataManager.GetInstance().GetAlliesHeroWithID(ally.items.itemID)!.name;
            Reveal(card, ally);
            yield break;
        }

        for (var slot = 0; slot < SlotsPerBox; slot++)
        {
            Reveal(card, NextPrize());
            yield return Wait.Seconds(SecondsPerPrize);
        }
    }
}
