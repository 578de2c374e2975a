/*
 * Marks the seven cells when the page starts, scrolls to the next gift after a short wait, and on
 * a claim lets that day's cell do the collecting.
 */
using static PellamGame.LoginGifts;

namespace PellamGame;

/// <summary>A new player's seven gifts, one for each day of play.</summary>
public sealed class Popup7DayBonusUI : GiftPage
{
    public DailyBonusItemUI[] listDailyBonus = [];
    public ScrollView scrollRect = null!;

    public void ClaimAction()
    {
        if (SevenDayWaits)
        {
            // SevenDayWaits also requires gift7day to be below seven, which keeps this index in
            // range.
            listDailyBonus[Player.gift7day].CollectGift7Day();
            ShowCaption();
        }
        else
        {
            ClosePopup();
        }
    }

    public IEnumerator ScrollToItem()
    {
        yield return Wait.Seconds(0.25f);
        scrollRect.Enabled = true;
        yield return Wait.Seconds(0.5f);
        // After the seventh gift the remainder is 0, so the view goes to the first cell.
        SnapTo(listDailyBonus[Player.gift7day % listDailyBonus.Length]);
    }

    public void SnapTo(Node target) => scrollRect.ScrollTo(target);

    protected override void OnStart()
    {
        foreach (var (day, cell) in listDailyBonus.Index())
        {
            cell.SeBonusGift7Day(SevenDayWaits && day == Player.gift7day, day, this);
        }
        ShowCaption();
        StartRoutine(ScrollToItem());
    }

    void ShowCaption() => lblClaim.Key = SevenDayWaits ? "claim" : "close";
}
