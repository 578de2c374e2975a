namespace PellamGame;

/// <summary>A countdown that opens its window's packs when clicked.</summary>
public sealed class StartPackUI : PackCountdown
{
    public const int StarterType = 0;
    public const int BonusType = 1;

    const float LaterBonusSeconds = 5 * 60;

    public int packType;

    /// <summary>Raised when the window is found to have run out, but not by the countdown's own roll-over.</summary>
    public event Action? OnTimeCounterEnd;

    protected override bool FollowsStarter => packType == StarterType;

    protected override float LaterSeconds => FollowsStarter ? StarterSeconds : LaterBonusSeconds;

    public void SetPackType(int packType)
    {
        this.packType = packType;
        StopAllRoutines();
        TakeRow();
        CounterTimeReset();
    }

    public void ShowStartPack()
    {
        if (FollowsStarter)
        {
            MainController.GetInstance().ShowPopupBonusStartPack();
        }
        else
        {
            MainController.GetInstance().ShowPopupBonusSpecialPack();
        }
    }

    protected override void OnStart() => SetPackType(packType);

    protected override void OnFoundRunOut() => OnTimeCounterEnd?.Invoke();
}
