namespace Zentrova.Debug;

/// <summary>The developers' menu. It lies over everything but the scene cover, and goes with its scene.</summary>
public sealed class CheatPanel : Component
{
    public const string CheatPanelPath = "CheatCanvas";

    static readonly Template Prefab = new(CheatPanelPath, CheatPanelLayout.Build);
    static CheatPanel? instance;

    SkillHeroInGameUI? _heroSkill1, _heroSkill2, _heroSkill3;

    public static CheatPanel Instance
    {
        get => instance = OrNull(instance) ?? Prefab.Create<CheatPanel>();
        set => instance = value;
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Makes the leading hero's three skills ready.</summary>
    public void ResetSkills()
    {
        FindAllSKillUI();
        _heroSkill1?.ResetCooldown();
        _heroSkill2?.ResetCooldown();
        _heroSkill3?.ResetCooldown();
    }

    public void FindAllSKillUI()
    {
        var group = Scenes.Find<GamePlayController>()?._skillGroup;
        _heroSkill1 = OrNull(_heroSkill1) ?? group?.heroSkill1;
        _heroSkill2 = OrNull(_heroSkill2) ?? group?.heroSkill2;
        _heroSkill3 = OrNull(_heroSkill3) ?? group?.heroSkill3;
    }

    /// <summary>The readout stays on from scene to scene.</summary>
    public static void ToggleFrameTime()
    {
        if (Scenes.Find<FPSDisplay>() is { } shown)
        {
            shown.Node.Destroy();
        }
        else
        {
            OverlayLayout.FrameTime().Under(Scenes.PersistentRoot);
        }
    }

    public static void ShowThirtyDayCalendar()
    {
        var popup = PopupManager.Open<PopupSystemGift7Day>().Require<GiftPopup>();

        // The popup chooses a tab of its own when it starts.
        popup.After(0, () => popup.thirtyDayTab.IsOn = true);
    }
}
