namespace PellamGame;

/// <summary>The thirty-day calendar. It walks the same login day as the four-week one, so only developers are shown it.</summary>
public sealed class DailyGiftController : Component
{
    const float RiseSeconds = 0.5f;
    const float HoldSeconds = 1;
    const float StowSeconds = 0.4f;

    /// <summary>Its children are the day cells, in order.</summary>
    public Node listItemUIObj = null!;

    /// <summary>A spare cell, which flies from the claimed day to <see cref="boxPos"/>.</summary>
    public Node bonusItemObj = null!;
    public Node boxPos = null!;
    public Button btnClaim = null!;
    public ListDailyGiftModel listDailyGiftSave = new();

    public void LoadListItem()
    {
        var gifts = listDailyGiftSave.listDailyBonusModel;
        foreach (var (i, cell) in listItemUIObj.Children.Index())
        {
            cell.SetActive(i < gifts.Count);
            if (i < gifts.Count)
            {
                cell.Require<DailyBonusItemUI>().SetDailyBonusItem(gifts[i].bonusItem!, i + 1);
            }
        }
    }

    public void ClaimAction()
    {
        // The four-week calendar counts on past the last cell.
        listItemUIObj.Children.ElementAtOrDefault(LoginGifts.Player.loginDay - 1)?.Require<DailyBonusItemUI>().CollectDailyGift();
        btnClaim.Interactable = false;
    }

    public void ShowBonusItem(BonusItems _item, Node itemObj)
    {
        bonusItemObj.SetActive(true);
        bonusItemObj.SetScale(1);
        bonusItemObj.Position = itemObj.Position;
        var cell = bonusItemObj.Require<DailyBonusItemUI>();
        cell.SetDailyBonusItem(_item, 0);

        // Day 0 would show as a day gone by.
        cell.hasCollectObj.SetActive(false);
        cell.lblDay.Text = "";
        bonusItemObj.TweenScale(2, RiseSeconds);
        bonusItemObj.TweenMove(Vector2.Zero, RiseSeconds).Then(Stow);
    }

    protected override void OnCreate() => listDailyGiftSave = FileUtils.LoadJsonFile<ListDailyGiftModel>("DailyGift");

    protected override void OnEnable()
    {
        LoadListItem();
        btnClaim.Interactable = LoginGifts.CalendarWaits;
    }

    void Stow()
    {
        bonusItemObj.TweenScale(0, StowSeconds).Delayed(HoldSeconds);
        bonusItemObj.TweenMove(boxPos.Position, StowSeconds).Delayed(HoldSeconds)
            .Then(() => GamePopupController.instance?.ClosePopup());
    }
}
