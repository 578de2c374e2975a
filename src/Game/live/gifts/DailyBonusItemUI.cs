/*
 * Shows one day of a gift calendar and carries out its claim. The Set methods derive the day's
 * state from the player's progress, and todayGift then guards both ways to claim. CollectDailyGift
 * pays the gift held in the cell and advances loginDay, while CollectGift7Day pays by the player's
 * position in the seven-day list and advances gift7day. Both clear todayGift, mark the gift as
 * taken and redraw the cell, so a second press does nothing.
 */
using static PellamGame.LoginGifts;

namespace PellamGame;

/// <summary>One day of a login calendar or of the seven-day gift.</summary>
public sealed class DailyBonusItemUI : Component
{
    const int DaysPerMonth = 30;
    const float PulseSeconds = 0.5f;

    public Label lblDay = null!;
    public Label lblNumbItem = null!;
    public Image imgItem = null!;

    /// <summary>The rarity frame, which is also the picture's background.</summary>
    public Image imgBoder = null!;
    public Node canCollectObj = null!;
    public Node hasCollectObj = null!;
    public BonusItems? _items;

    /// <summary>This is today's gift, and it has not been claimed.</summary>
    public bool todayGift;
    public Popup7DayBonusUI? popup7dayGift;

    static GameDataManager Hub => GameDataManager.GetInstance();

    /// <summary>Shows what the day gives, in words that follow the language.</summary>
    public void SetItemPrize(Func<string> prize) => lblNumbItem.Compose(prize);

    /// <summary>Shows a day of the four-week calendar.</summary>
    public void SetNewDailyGift(bool canClaim, bool hasClaim, int day)
    {
        lblDay.Say("day", day);
        ShowState(canClaim, hasClaim);
    }

    /// <summary>Shows a day of the thirty-day calendar.</summary>
    public void SetDailyBonusItem(BonusItems items, int day)
    {
        _items = items;
        // Being the player's current day is not enough: CalendarWaits must also hold, so the next
        // day stays closed after a claim has advanced loginDay.
        todayGift = CalendarWaits && day == Player.loginDay;
        SetNewDailyGift(todayGift, day < Player.loginDay, day);
        lblNumbItem.Text = $"{items.numbItems}";
        imgItem.Sprite = GamePrefabsManager.instance.GetBonusItemSprite(items);
        // Money gets a fixed frame; the frame of other gifts follows their own rarity.
        var isMoney = items.bonusItemTypes is BonusItemType.Coins or BonusItemType.Gem;
        imgBoder.Sprite = Rarity.Frame(isMoney ? GameItemsType.Rare : RewardRarity.Of(items));
    }

    public void CollectDailyGift()
    {
        if (todayGift && _items is { } gift)
        {
            Log.Guard(gift, Collect);
        }
    }

    /// <summary>Shows a day of the seven-day gift, counted from 0.</summary>
    public void SeBonusGift7Day(bool canClaim, int day, Popup7DayBonusUI _popup7Day)
    {
        popup7dayGift = _popup7Day;
        todayGift = canClaim;
        // Days count from 0 but are labelled from 1. With gift7day at 2, days 0 and 1 show as
        // claimed, and day 2 can be claimed under the number 3.
        SetNewDailyGift(canClaim && day == Player.gift7day, day < Player.gift7day, day + 1);
    }

    public void CollectGift7Day()
    {
        if (!todayGift)
        {
            return;
        }

        // Cleared before the payment, so that another press during it finds nothing to claim.
        todayGift = false;
        // Must come before the increment, because gift7day is still the index of the gift being
        // paid.
        ClaimBonus7Day(Player.gift7day);
        Player.gift7day++;
        ShowState(canClaim: false, hasClaim: true);
        MarkTaken(DailyKeys.SevenDayGift);
    }

    public void ClaimBonus7Day(int day)
    {
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        // The cases are tried in order: a day with items ignores its hero and money, and money is
        // paid only when there is neither. Items leave the popup open to list them, while the
        // other two close it.
        switch (SevenDays.ElementAtOrDefault(day))
        {
            case { Items: { } items }:
                popup7dayGift?.ShowListItemBonus(items);
                break;
            case { HeroId: > 0 and var heroId }:
                GameItemManager.GetInstance().UnlockMainHero(heroId);
                GamePopupController.instance?.ShowPopupAlliesReward(Hub.GetMainHeroWithId(heroId)!, true);
                popup7dayGift?.ClosePopup();
                break;
            case { Money: var money }:
                // The report names one currency, and coins come first if the day has both.
                if (money.Coins > 0)
                {
                    FireBaseReportManager.GetInstance().EarnGold(CurrencySource.DailyGift, money.Coins);
                }
                else
                {
                    FireBaseReportManager.GetInstance().EarnCash(CurrencySource.DailyGift, money.Gems);
                }
                money.Pay(imgItem);
                popup7dayGift?.ClosePopup();
                break;
        }
    }

    void Collect(BonusItems gift)
    {
        todayGift = false;
        // Day 29 leads to 30, and day 30 wraps round to 1, since 30 % 30 + 1 is 1.
        Player.loginDay = Player.loginDay % DaysPerMonth + 1;
        GameItemManager.GetInstance().ClaimBonusItem(gift, show: true);
        ShowState(canClaim: false, hasClaim: true);
        MarkTaken(DailyKeys.LoginGift);

        // A box has its own opening popup.
        if (gift.bonusItemTypes != BonusItemType.LootBox)
        {
            SingletonClass<DailyGiftController>.Instance?.ShowBonusItem(gift, Node);
        }
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
    }

    void ShowState(bool canClaim, bool hasClaim)
    {
        hasCollectObj.SetActive(hasClaim);
        canCollectObj.SetActive(canClaim);
        // The pulse has no end of its own. It is stopped and the alpha restored on each change, or
        // the mark could stay half faded or get a second pulse.
        canCollectObj.KillTweens();
        canCollectObj.Alpha = 1;
        if (canClaim)
        {
            canCollectObj.TweenAlpha(0.5f, PulseSeconds).BackAndForthForever();
        }
    }
}
