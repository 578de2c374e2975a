namespace PellamGame;

/// <summary>
/// Scrolls the stage map to the player's stage, and points a new player at that stage. It sits on the world strip,
/// and its hands lie over the strip's cells, so that they are on screen while the map itself is closed.
/// </summary>
public sealed class MapController : Component
{
    public const string TutorialKey = "ShowMapTutorial";
    public const int LastTutorialStage = 4;

    const string ReadyTutorialKey = "ReadyTutorial";
    const int FirstHintStep = 3, SecondHintStep = 7, LastTutorialStep = 8;

    /// <summary>How far below the view's top the target comes to lie, in pixels.</summary>
    const float SnapDepth = 600;

    public ScrollView scrollRect = null!;
    public SnapScroll worldScroll = null!;

    /// <summary>One node for each zone, whose children are its stages.</summary>
    public Node[] listStageMap = [];

    /// <summary>By the player's stage.</summary>
    public Node[] listHandTutorial = [];

    public void SnapTo(Node target)
    {
        Layout.Refresh(scrollRect.Node);
        var depth = -scrollRect.Content.ToLocal(target.Position).Y;
        scrollRect.Offset = Math.Clamp(depth - SnapDepth, 0, scrollRect.MaxOffset);
    }

    public void ReloadTutorial()
    {
        var step = Campaign.Player.Tutorial;
        if (step == FirstHintStep || (step == SecondHintStep && Prefs.GetInt(ReadyTutorialKey) == 0))
        {
            Prefs.SetInt(TutorialKey, 1);
        }
        else if (step > LastTutorialStep)
        {
            Prefs.SetInt(TutorialKey, 0);
        }

        if (Prefs.GetInt(TutorialKey) == 1)
        {
            StartRoutine(ShowTutorial());
        }
        else
        {
            HideAllTutorial();
        }
    }

    public void HideAllTutorial()
    {
        foreach (var hand in listHandTutorial)
        {
            hand.SetActive(false);
        }
        scrollRect.Enabled = worldScroll.Enabled = true;
    }

    public IEnumerator ShowTutorial()
    {
        yield return Wait.Seconds(0.5f);
        var player = Campaign.Player;
        if (player.zoneID != 1 || player.stageID > LastTutorialStage || player.Tutorial > LastTutorialStep)
        {
            yield break;
        }

        HideAllTutorial();
        var hand = listHandTutorial[player.stageID];
        hand.SetActive(true);
        hand.KillTweens();
        hand.SetScale(1);
        hand.TweenScale(0.7f, 0.3f).Delayed(1).BackAndForthForever();

        SingletonClass<GameTabbar>.Instance?.canChangeTab = false;
        worldScroll.GoTo(0);
        scrollRect.Enabled = worldScroll.Enabled = false;
    }

    protected override void OnCreate()
    {
        var player = Campaign.Player;
        if (listStageMap.ElementAtOrDefault(player.zoneID - 1) is { } zone)
        {
            SnapTo(zone.Children[Math.Min(player.stageID, GameConstant.StagesPerZone - 1)]);
        }
    }

    protected override void OnEnable() => ReloadTutorial();
}
