using static PellamGame.TutorialProgress;

namespace PellamGame;

/// <summary>
/// Leads a new player from one home lesson to the next. It decides from the saved state alone, so after a restart it
/// takes up whatever is due, and it speaks only when nothing else is open.
/// </summary>
public sealed class HomeGuide : Component
{
    const float PollSeconds = 0.3f;

    /// <summary>Long enough for a tab's own lesson, or a popup of the arrival, to come first.</summary>
    const int QuietPolls = 4;

    // The stages by which the lessons are due, so that battles lie between them.
    const int QuestStage = 4, LootBoxStage = 5, UpgradeItemStage = 6, AutoEquipStage = 7;

    /// <summary>Each is made when its tab is in front, as it points at that tab's controls.</summary>
    public Template questStep = null!, lootBoxStep = null!, castleStep = null!, leaderStep = null!;

    bool hasPointedAtMap;

    /// <summary>The guide has a lesson for the player's next visit home.</summary>
    public static bool LessonWaits => Counter < Done
        && (NextLessonIsDue || TutorialHelper.UpdateHero_Status() || TutorialHelper.Craft_Status() || TutorialHelper.EquipItem_Status());

    static bool NextLessonIsDue => Counter switch
    {
        < LootBox => Stage >= QuestStage,
        // The box holds the first ally, whose lesson the first win of stage 3 arms.
        LootBox => Stage >= LootBoxStage || TutorialHelper.EquipAlly_Status(),
        UpgradeItem => Stage >= UpgradeItemStage,
        AutoEquip => Stage >= AutoEquipStage,
        _ => true,
    };

    static int Stage => Campaign.PlayerIndex;

    static GamePopupController Hub => GamePopupController.instance!;

    static HomeController.HomeTab Tab => HomeController.instance!.curHomeTab;

    static bool IsQuiet => !MainController.GetInstance().IsCovered && !HomeController.instance!.imgBg.ActiveSelf
        && Scenes.Find<PopupController>() == null && Scenes.Find<TutorialStep>() == null;

    protected override void OnStart() => StartRoutine(Watch());

    IEnumerator Watch()
    {
        var quiet = 0;
        while (Counter < Done)
        {
            yield return Wait.Seconds(PollSeconds);
            quiet = IsQuiet ? quiet + 1 : 0;
            if (quiet >= QuietPolls && Counter < Done)
            {
                quiet = 0;
                Lead();
            }
        }
    }

    void Lead()
    {
        if (Tab == HomeController.HomeTab.Fight)
        {
            Prompt();
            return;
        }

        var step = (Tab, Counter) switch
        {
            (HomeController.HomeTab.Shop, LootBox) when NextLessonIsDue => lootBoxStep,
            (HomeController.HomeTab.Upgrade, Castle) => castleStep,
            (HomeController.HomeTab.Upgrade, Leader) => leaderStep,
            _ => null,
        };
        if (step != null)
        {
            step.Create(Node).SetActive(true);
        }
        else if (TabsHeld)
        {
            LeadBack();
        }
    }

    /// <summary>The map's hand holds the tabs, but this tab hides it: a box whose opening was cut short leaves the player here.</summary>
    static bool TabsHeld => Scenes.Find<GameTabbar>() is { canChangeTab: false };

    /// <summary>Prompts for the lesson that is due, or else sends the player back to the map's hand.</summary>
    static void LeadBack()
    {
        if (Counter == Castle)
        {
            Hub.ShowPopupCastle();
        }
        else if (Counter is Leader or LootBox && NextLessonIsDue)
        {
            Hub.ShowPopupTutorialEquipHero();
        }
        else
        {
            Hub.ShowPopupTutorialFight();
        }
    }

    void Prompt()
    {
        if (Counter is UpgradeItem or AutoEquip && NextLessonIsDue)
        {
            TutorialHelper.EquipItem_Enable();
        }

        if (TutorialHelper.UpdateHero_Status() || TutorialHelper.EquipItem_Status())
        {
            Hub.ShowPopupTutorialEquipItems();
        }
        else if (TutorialHelper.Craft_Status())
        {
            Hub.ShowPopupTutorialCraft();
        }
        else if (Counter < LootBox && NextLessonIsDue)
        {
            questStep.Create(Node).SetActive(true);
        }
        else if (Counter == Castle)
        {
            Hub.ShowPopupCastle();
        }
        else if (Counter is Leader or LootBox && NextLessonIsDue)
        {
            Hub.ShowPopupTutorialEquipHero();
        }
        else if (!hasPointedAtMap && Stage <= MapController.LastTutorialStage)
        {
            hasPointedAtMap = true;
            PointAtNextStage();
        }
    }

    static void PointAtNextStage()
    {
        if (Stage == 1)
        {
            Hub.ShowPopupTutorialFight();
            return;
        }

        PointAtMap(true);
        Scenes.Find<MapController>()?.ReloadTutorial();
    }
}
