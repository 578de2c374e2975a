namespace PellamGame.BaseController;

/// <summary>Introduces the boss shortly after a fight has begun, and reports the fight.</summary>
public sealed class BossHunterGameController : Component
{
    const float SecondsBeforeInfo = 3;

    public PopupController popupBossInfo = null!;

    protected override void OnStart() => After(SecondsBeforeInfo, () =>
    {
        popupBossInfo.ShowPopup();
        FireBaseReportManager.GetInstance().FightBossHunter();
    });
}
