/*
 * Shows the free box's name, picture and remaining wait, and hides its node when the player record
 * has none left. Enabling it or calling ReloadData reads the record afresh and starts a new
 * countdown, which ends by showing the box as free.
 */
namespace PellamGame;

public enum LootBoxFreeType { Coins, Gem }

/// <summary>A small display of a free box and the wait for it. It opens nothing, and hides once the day's boxes are gone.</summary>
public sealed class LootBoxFreeUI : Component
{
    public Label lblName = null!;
    public Image imgLootBox = null!;
    public Label lblTime = null!;
    public LootBoxFreeType lootBoxType;
    public bool canOpen = true;

    public TreaSureModel? treasureModel;

    public void SetLootBoxData(TreaSureModel _lootBox)
    {
        treasureModel = _lootBox;
        ReloadData();
    }

    public TreaSureModel? GetCurrentTreasureModel() => treasureModel;

    public void ReloadData()
    {
        // Enabling can come before a box is set, and the box may be missing altogether; the labels
        // then stay as they are.
        if (treasureModel == null)
        {
            return;
        }

        lblName.Key = treasureModel.name;
        imgLootBox.Sprite = treasureModel.ClosedPicture();
        // Ends the earlier countdown, or two would write to lblTime in turn.
        StopAllRoutines();
        var free = new FreeBoxes(lootBoxType == LootBoxFreeType.Coins);
        if (free.Left < 1)
        {
            (canOpen, lblTime.Key) = (false, "box_free_tomorrow");
            SetActive(false);
            return;
        }

        StartRoutine(CounterTimerReset(free.SecondsLeft(FreeBoxes.GemCooldown)));
    }

    protected override void OnEnable() => ReloadData();

    IEnumerator CounterTimerReset(float secondsLeft)
    {
        // From 2.5 the label reads 2, 1 and 0 seconds, then turns free.
        for (; secondsLeft > 0; secondsLeft--)
        {
            (canOpen, lblTime.Text) = (false, MPHelper.ForMatTimeCounter((int)secondsLeft));
            yield return Wait.Seconds(1);
        }

        (canOpen, lblTime.Key) = (true, "box_free");
    }
}
