/*
 * Shows one week of the calendar and hands over the gift of the active day. OnEnable works out the
 * active week and day from Player.loginDay and shows that week; the arrows change only curWeek, so
 * other weeks can be viewed but not claimed. A claim pays out first, then UseUpDay advances and
 * stores the position, lowers the flag and redraws the marks. The rare sets in the other half of
 * the class end in the same UseUpDay.
 */
using static PellamGame.LoginGifts;

namespace PellamGame;

/// <summary>The four-week calendar: one week at a time, and after the fourth the first again.</summary>
public sealed partial class NewDailyGiftUI : GiftPage
{
    const int CoinsDay = 1;
    const int RecipeDay = 2;
    const int RandomAllyDay = 3;
    const int SmallGemsDay = 4;
    const int ArmorDay = 5;
    const int LargeGemsDay = 6;
    const int AllyDay = 7;
    const int RecipeKinds = 3;

    public DailyBonusItemUI[] listDailyBonusItem = [];
    public Button btnNextWeek = null!;
    public Button btnPrevWeek = null!;
    public Label lblWeek = null!;
    public Rig day7Allies = null!;
    public Label lbl7DayWorth = null!;

    /// <summary>The week shown.</summary>
    public int curWeek = 1;

    // Where the next gift lies.
    public int activeWeek = 1;
    /// <summary>
    /// Runs from 1 to 7, but reaches 8 after the seventh day's claim until the page is enabled
    /// again.
    /// </summary>
    public int activeDayOnWeek = 1;

    bool CanClaim => CalendarWaits && curWeek == activeWeek;

    public void NextWeek() => ShowWeek(curWeek + 1);

    public void PrevWeek() => ShowWeek(curWeek - 1);

    public void ClaimDailyGift()
    {
        // With nothing to claim in this week the button reads "close" and does just that.
        if (!CanClaim)
        {
            ClosePopup();
            return;
        }

        switch (activeDayOnWeek)
        {
            case CoinsDay:
                FireBaseReportManager.GetInstance().EarnGold(CurrencySource.DailyGift, Coins(curWeek));
                PayOut(new CurrencyPrize(Coins: Coins(curWeek)));
                break;
            case RecipeDay:
                // The recipe and armor days do not close the gift popup, since each opens a view
                // of its own to show what was given.
                GiveRecipe();
                break;
            case RandomAllyDay:
                GiveAlly(DrawAlly());
                ClosePopup();
                break;
            case SmallGemsDay:
                PayOut(new CurrencyPrize(Gems: SmallGems));
                break;
            case ArmorDay:
                ClaimEpicItem();
                break;
            case LargeGemsDay:
                PayOut(new CurrencyPrize(Gems: LargeGems));
                break;
            // The guard itself hands over the ally. If the player has it already no case matches,
            // so the popup stays open, and the day is used up all the same.
            case AllyDay when GiveAlly(OfWeek(curWeek).AllyId):
                ClosePopup();
                break;
        }
        // Must come after the payout, which still reads the day being claimed from
        // activeDayOnWeek.
        UseUpDay();
    }

    public void LoadPrizeWeek()
    {
        btnNextWeek.Interactable = curWeek < Weeks;
        btnPrevWeek.Interactable = curWeek > 1;
        lblWeek.Say("week", curWeek);
        ShowClaims();
        foreach (var cell in listDailyBonusItem)
        {
            cell.Node.Require<Animator>().Play(GiftCellLayout.Entrance);
        }

        var week = OfWeek(curWeek);
        var pictures = GamePrefabsManager.instance;
        // Coins grow by the factor 10 × week - 9, so 1, 11, 21 and 31 times the base amount;
        // recipe levels run 3, 4, 5, 6.
        var (coins, recipeLevel) = (MPHelper.FormatNumber(Coins(curWeek)), RecipeLevel(curWeek));
        Cell(CoinsDay).SetItemPrize(() => coins);
        Cell(RecipeDay).SetItemPrize(() => Translation.Format("gift_recipe", recipeLevel));
        Cell(RandomAllyDay).SetItemPrize(() => Translation.Get("gift_random_hero"));
        Cell(ArmorDay).SetItemPrize(() => Translation.Get("epic_armor"));
        Cell(ArmorDay).imgItem.Sprite = pictures.GetBonusItemSprite(week.Armor);
        Cell(AllyDay).SetItemPrize(() => Translation.Get(week.AllyName));
        // Ally ids count from 1: ally 8 in week 1 is read from index 7, here and for the rig
        // below.
        Cell(AllyDay).imgItem.Sprite = pictures.listImgItemAllyHero[week.AllyId - 1];
        lbl7DayWorth.Say("day_7_gift", week.Worth);
        day7Allies.Data = RigData.Find(pictures.listHeroSupportDataAssets[week.AllyId - 1]);
        day7Allies.Play("idle", loop: true);
    }

    protected override void OnEnable()
    {
        // loginDay counts from 1 and is never wrapped. At 30, 29 days are taken: 29 % 7 + 1 gives
        // day 2, and 29 / 7 % 4 + 1 gives week 1 again. A loginDay of 0 is treated as 1.
        var daysTaken = Math.Max(Player.loginDay - 1, 0);
        activeDayOnWeek = daysTaken % DaysPerWeek + 1;
        activeWeek = daysTaken / DaysPerWeek % Weeks + 1;
        ShowWeek(activeWeek);
    }

    /// <summary>False when the player has the ally already, and so gets nothing.</summary>
    static bool GiveAlly(int id)
    {
        if (GameDataManager.GetInstance().playerData.GetAlliesHeroWithID(id) != null)
        {
            return false;
        }

        var ally = new BonusItems { bonusItemTypes = BonusItemType.AllyHero, itemID = id };
        GameItemManager.GetInstance().ClaimBonusItem(ally, show: true);
        return true;
    }

    DailyBonusItemUI Cell(int day) => listDailyBonusItem[day - 1];

    void ShowWeek(int week)
    {
        curWeek = Math.Clamp(week, 1, Weeks);
        LoadPrizeWeek();
    }

    void ShowClaims()
    {
        lblClaim.Key = CanClaim ? "claim" : "close";
        for (var day = 1; day <= DaysPerWeek; day++)
        {
            // Weeks are compared within the current round only, so in a new round the later weeks
            // show as unclaimed again.
            var claimed = curWeek < activeWeek || (curWeek == activeWeek && day < activeDayOnWeek);
            Cell(day).SetNewDailyGift(CanClaim && day == activeDayOnWeek, claimed, day);
        }
    }

    void ClaimEpicItem() => ShowListItemBonus([OfWeek(curWeek).Armor]);

    void PayOut(CurrencyPrize prize)
    {
        prize.Pay(Cell(activeDayOnWeek));
        ClosePopup();
    }

    void GiveRecipe()
    {
        var recipe = new LevelBonusItemModel
        {
            bonusItemTypes = BonusItemType.Recipe,
            bonusValue = RecipeLevel(activeWeek),
            numbBonus = 1,
            extendValue = Rng.Range(0, 10) % RecipeKinds,
        };
        GameItemManager.GetInstance().ClaimLevelBonusItem(recipe);
        MainController.GetInstance().ShowPopupRecipe(recipe);
    }

    void UseUpDay()
    {
        // Advance before MarkTaken, which stores the player data; the other way round the old day
        // would be saved.
        Player.loginDay++;
        MarkTaken(DailyKeys.LoginGift);

        // The week on show stays until the page is opened again, also after its last day.
        activeDayOnWeek++;
        // The flag is down by now, so no cell is claimable and the caption turns to "close".
        ShowClaims();
    }
}
