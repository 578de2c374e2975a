namespace PellamGame;

/// <summary>The opening popup: opens one batch of boxes that have been paid for elsewhere.</summary>
public sealed class PopupOpenTreasuare : BoxOpener
{
    /// <summary>The chest-quest target that counts boxes of every kind.</summary>
    public const int AnyBoxQuestTarget = 4;

    const float LeadSeconds = 0.4f, ShakeSeconds = 1.3f;
    const float FadeSeconds = 0.4f, HoldSeconds = 0.2f, MoveSeconds = 0.2f;

    public Label lblTitle = null!;
    public Label lblDescription = null!;

    /// <summary>Its children mark where the prizes of the three slots come to rest.</summary>
    public Node listItemRevice = null!;

    public Node boxOpenStartPos = null!;
    public ItemBonusUI itemBonusTemd = null!;
    public Node fx_btn = null!;

    /// <summary>
    /// Opens boxes without showing them: their prizes are the player's, and they are counted, in this frame, for a show
    /// that comes later (<see cref="ShowOpened"/>).
    /// </summary>
    public static List<TreasureItemModel> OpenUnseen(TreaSureModel box, int count)
    {
        BoxSales.CountOpened(box, count);
        Record(count);
        return Granted(box, count);
    }

    /// <summary>Shows, in a popup of their own, boxes that were opened unseen.</summary>
    public static void ShowOpened(TreaSureModel box, List<TreasureItemModel> prizes)
    {
        var popup = PopupManager.Open<PopupSystemOpenTreasuare>().Require<PopupOpenTreasuare>();
        popup.ShowBox(box);
        popup.numbLootBoxOpen = prizes.Count / SlotsPerBox;
        popup.ShowLater(prizes);
        popup.StartRoutine(popup.Open());
    }

    public void SetLootBoxData(TreaSureModel _lootBox, int numbOpen)
    {
        ShowBox(_lootBox);
        if (numbOpen > 0)
        {
            OpenLootBox(numbOpen);
        }
        else
        {
            lblDescription.Key = _lootBox.description;
            btnClose.SetActive(true);
        }
    }

    public void OpenLootBox(int numb)
    {
        numbLootBoxOpen = numb;
        BoxSales.CountOpened(curLootBox, numb);
        OpenLootBoxAction();
    }

    public void OpenLootBoxAction()
    {
        Record(numbLootBoxOpen);
        Draw(curLootBox, numbLootBoxOpen);
        StartRoutine(Open());
    }

    static void Record(int count)
    {
        PlayerManager.GetInstance().SaveCurrentChestQuest(AnyBoxQuestTarget, count);
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Refresh();
    }

    void ShowBox(TreaSureModel box)
    {
        ShowClosedBox(box, boxOpenStartPos);
        var name = box.name;
        lblTitle.Compose(() => Translation.Has(name) ? Translation.Get(name) : name);
    }

    IEnumerator Open()
    {
        btnClose.SetActive(false);
        yield return Wait.Seconds(LeadSeconds);
        yield return ShakeOpen(ShakeSeconds);
        for (var box = 0; box < numbLootBoxOpen; box++)
        {
            for (var slot = 0; slot < SlotsPerBox; slot++)
            {
                yield return BringOut(NextPrize(), listItemRevice.Children[slot]);
            }

            yield return Wait.Seconds(PauseAfterBox);
        }

        yield return OfferToClose();
    }

    IEnumerator BringOut(TreasureItemModel prize, Node restingPlace)
    {
        var card = itemBonusTemd.Clone(itemBonusTemd.Node.Parent);
        Reveal(card, prize);
        fx_btn.SetActive(true);
        card.Node.TweenAlpha(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        fx_btn.SetActive(false);
        yield return Wait.Seconds(HoldSeconds);
        card.Node.TweenMove(restingPlace.Position, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);
        fx_btn.SetActive(true);
    }
}
