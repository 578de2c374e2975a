/*
 * Shows what a task pays and pays it when the player claims. ClaimEventAction lets only a finished
 * task through, has GrantPrize draw and pay the amount, and then marks the task as claimed and
 * redraws the cell. ShowPrize describes the same prize beforehand, either as a fixed amount or as
 * the range that DrawAmount draws from. Currencies are paid directly, while the other kinds open a
 * loot box built from the prize's own list.
 */
namespace PellamGame;

// Showing and paying the task's prize.
public sealed partial class EventCell
{
    /// <summary>Keeps the counters of prize boxes apart from those of the shop's.</summary>
    const int PrizeBoxIdBase = 100;
    const int CoinRounding = 1000;

    public Label lblPrizeName = null!;
    public Label lblPrizeValue = null!;
    public Label lblPrizeDes = null!;
    public Node coinsPrize = null!;
    public Node gamePrize = null!;
    public Node raidTicket = null!;
    public Node otherPrize = null!;
    public Image imgBgRare = null!;
    public Image imgCenterBox = null!;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    EventPrizeModel Prize => dailyEventModel.eventPrizeModel;

    /// <summary>A box whose every draw comes from the prize's own list.</summary>
    public static TreaSureModel CreateTreasureBoxPrize(EventPrizeModel _eventPrize) => new()
    {
        id = PrizeBoxIdBase + _eventPrize.id,
        name = _eventPrize.name,
        normalRare = 100,
        slot1 = { normalRare = 100 },
        slot2 = { normalRare = 100 },
        slot3 = { normalRare = 100 },
        listItemsNormal = _eventPrize.listItemsNormal,
        treasureType = _eventPrize.PrizeRare switch
        {
            GameItemsType.Common => TreasureType.Wooden,
            GameItemsType.Rare => TreasureType.Silver,
            GameItemsType.Epic => TreasureType.Gold,
            _ => TreasureType.Platium,
        },
    };

    public void ClaimEventAction()
    {
        // A cell without a task also stops here, since a null status is not equal to Finished.
        if (dailyEventModel?.Status != DailyEventStatus.Finished)
        {
            return;
        }

        GrantPrize();
        // The state must change before the redraw, which hides the claim button by it. From then
        // on a second press is turned away by the check above.
        dailyEventModel.MoveTo(DailyEventStatus.Claimed);
        SetEventData(dailyEventModel);
        ChangeBadges(-1);
    }

    void GrantPrize()
    {
        // Level 1 gets the amount once and any other level twice, for fixed and drawn amounts
        // alike.
        var vipFactor = Player.vipLevel == 1 ? 1 : 2;
        var amount = DrawAmount() * vipFactor;
        switch (Prize.prizeType)
        {
            case EventPrizeType.coins:
                FireBaseReportManager.GetInstance().EarnGold(CurrencySource.Event, amount);
                Pay(new CurrencyPrize(Coins: amount));
                break;
            case EventPrizeType.gem:
                Pay(new CurrencyPrize(Gems: amount));
                break;
            case EventPrizeType.raidTicket:
                Pay(new CurrencyPrize(RaidTickets: amount));
                break;
            case EventPrizeType.allies or EventPrizeType.items or EventPrizeType.material or EventPrizeType.allItem:
                // Here the amount is not money: it goes to the loot box popup along with the box,
                // so the doubling applies to it too.
                GamePopupController.instance?.ShowPopupLootBoxInfo(CreateTreasureBoxPrize(Prize), amount, false);
                break;
        }

        void Pay(CurrencyPrize money)
        {
            money.Pay(btnClaim, vipFactor > 1 ? "Vip X2" : "");
            SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
        }
    }

    /// <summary>
    /// A fixed amount is returned as it is, without the coin multiplier. Drawn coins are cut down
    /// to whole thousands by integer division and then multiplied: 12700 becomes 12000, and with a
    /// multiplier of 3 that pays 36000. Other drawn prizes are neither rounded nor multiplied.
    /// </summary>
    int DrawAmount()
    {
        if (Prize.fixValue >= 1)
        {
            return Prize.fixValue;
        }

        var drawn = Rng.Range(Prize.minValue, Prize.maxValue);
        return Prize.prizeType == EventPrizeType.coins ? drawn / CoinRounding * CoinRounding * Player.GetCoinsMultiply() : drawn;
    }

    void ShowPrize()
    {
        var (picture, wordKey) = Prize.prizeType switch
        {
            EventPrizeType.coins => (coinsPrize, "event_coins_box"),
            EventPrizeType.gem => (gamePrize, "event_gem_box"),
            EventPrizeType.raidTicket => (raidTicket, "event_ticket_box"),
            _ => (otherPrize, Prize.name),
        };
        // The four pictures lie in the same place, so the three that do not match have to be
        // hidden.
        foreach (var candidate in new[] { coinsPrize, gamePrize, raidTicket, otherPrize })
        {
            candidate.SetActive(candidate == picture);
        }
        imgBgRare.Sprite = Rarity.Frame(Prize.PrizeRare);
        // A rarity beyond the end of the list gives no picture instead of an exception.
        imgCenterBox.Sprite = GamePrefabsManager.instance.listImgLootBox.ElementAtOrDefault((int)Prize.PrizeRare);

        if (Prize.fixValue != 0)
        {
            // Currency words and names ending in "Box" already stand for a box. Another name, such
            // as that of an item, is wrapped in the "event_box_of" phrase.
            var namesBox = picture != otherPrize || Prize.name.EndsWith("Box", StringComparison.Ordinal);
            lblPrizeName.Key = Prize.name;
            lblPrizeValue.Text = $"X{Prize.fixValue}";
            lblPrizeDes.Compose(() => Translation.Format("event_prize_fixed",
                namesBox ? Translation.Get(wordKey) : Translation.Format("event_box_of", Translation.Get(wordKey))));
            return;
        }

        // DrawAmount applies the same multiplier to coins, so the range has to include it. The
        // doubling by level is not part of the text.
        var factor = Prize.prizeType == EventPrizeType.coins ? Player.GetCoinsMultiply() : 1;
        var range = $"{MPHelper.FormatNumber(Prize.minValue * factor)} - {MPHelper.FormatNumber(Prize.maxValue * factor)}";
        lblPrizeName.Key = "event_random";
        lblPrizeValue.Text = range;
        lblPrizeDes.Compose(() => Translation.Format("event_prize_range", Translation.Get(wordKey), range));
    }
}
