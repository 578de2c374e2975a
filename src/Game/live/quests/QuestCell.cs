/*
 * Shows one quest as a cell and lets the player act on it. Init stores the quest, and UpdateData
 * then finds its first unclaimed step, has QuestProgress measure it, and passes the result to the
 * dots, the rewards and the button. The flags left by that refresh decide what Act does and what
 * QuestPanel counts for its badges. They are a snapshot, so a changed counter shows only after the
 * next UpdateData.
 */
using Tabbar = PellamGame.GameTabbar.Tabbar;

namespace PellamGame;

/// <summary>One quest, at the first of its steps that has not been claimed.</summary>
public sealed class QuestCell : Component
{
    /// <summary>Until the tutorial has passed this step, it alone leads the player between the tabs.</summary>
    const int LastGuidedStep = 7;
    const int SpinCoinsPerZone = 10_000;

    public Label _txtTitle = null!;
    public Label _txtContent = null!;
    public Image imgKind = null!;
    public QuestProgressionGroup _progressionGroup = null!;
    public RewardGroup _rewardGroup = null!;
    public Button _btnClaim = null!;

    QuestModel? _quest;
    QuestTypeModel? _currentQuest;
    bool _questIsDone;
    /// <summary>
    /// Can stay true once all is claimed, because the last step is still measured. IsWaiting
    /// therefore tests _questIsDone as well.
    /// </summary>
    bool _canClaim;
    float _currentProgression;

    /// <summary>A reward waits to be claimed.</summary>
    public bool IsWaiting => _canClaim && !_questIsDone;

    static PlayerManager Store => PlayerManager.GetInstance();
    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    bool IsDaily => _quest?.SequenceType == QuestSequenceType.Daily;

    /// <summary>Whether a step has been shown yet.</summary>
    public bool CheckUpdatedData() => _currentQuest != null;

    public bool CheckIsDone() => _questIsDone;

    public QuestTypeModel? GetCurrentChildQuest() => _currentQuest;

    /// <summary>
    /// False for an empty list. QuestPanel leaves this cell out when it asks whether all dailies
    /// are done, or the quest would wait for itself.
    /// </summary>
    public bool IsTheLastDailyQuest() => IsDaily && _quest?.listQuestType is [.., { questType: QuestType.CompleteAllDaily }];

    public bool CheckClaimable(bool updateData)
    {
        // Without an update this answers from the last refresh, which is how QuestPanel finds the
        // cells that were unmet until now.
        if (updateData)
        {
            UpdateData();
        }
        return _canClaim;
    }

    public void Init(QuestModel quest)
    {
        _quest = quest;
        // A quest without steps returns early from UpdateData, so its button stays disabled.
        _btnClaim.Interactable = false;
        UpdateData();
    }

    public void UpdateData()
    {
        var quest = _quest!;
        var steps = quest.listQuestType;
        _txtTitle.Key = quest.name;
        _txtContent.Text = quest.description;
        if (steps.Count == 0)
        {
            return;
        }

        // FindIndex gives -1 when no step is left. Of three steps with the first claimed, open is
        // 1 and the dots get 2 of 3; with all claimed, the last step stays on show.
        var open = steps.FindIndex(step => !Store.CheckQuestClaimState(IsDaily, quest.id, step.Id));
        _questIsDone = open < 0;
        var shown = _questIsDone ? steps.Count - 1 : open;
        // Needs _questIsDone for the button, and sets the _currentProgression and _canClaim read
        // below.
        UpdateCurrentProgressionContent(quest, steps[shown]);
        _progressionGroup.UpdateProgression(shown + 1, steps.Count, _questIsDone, _currentProgression);
        if (_questIsDone)
        {
            Node.MoveToFront();
        }
        else if (_canClaim)
        {
            // Claimable quests go to the start of the list and finished ones to the other end; the
            // rest are not moved.
            Node.SiblingIndex = 0;
        }
    }

    /// <summary>The one button claims when it can, and otherwise leads to where progress is made.</summary>
    public void Act()
    {
        if (IsWaiting)
        {
            ClaimReward();
        }
        else
        {
            NavigateTo();
        }
    }

    /// <summary>
    /// Needs a shown step, which IsWaiting guarantees when Act calls.
    /// </summary>
    public void ClaimReward() => GameItemManager.GetInstance().ClaimQuestReward(IsDaily, _currentQuest!, _quest!.id, _btnClaim, () =>
    {
        QuestPanel.Instance?.RemoveNotification(1, IsDaily ? 1 : 0, IsDaily ? 0 : 1);
        // All cells are refreshed, since the step for completing all dailies depends on the others
        // being done.
        QuestPanel.Instance?.UpdateData();
    });

    public void NavigateTo()
    {
        // During the guided steps the button only closes the panel.
        if (Player.Tutorial > LastGuidedStep && _currentQuest is { } step)
        {
            if (step.questType == QuestType.LuckySpin)
            {
                MainController.GetInstance().ShowPopupLuckySpin();
            }
            else if (TabFor(step) is { } tab)
            {
                HomeController.instance?.ShowTab(tab, true);
            }
        }
        QuestPanel.Instance?.Hide();
    }

    static Tabbar? TabFor(QuestTypeModel step) => step.questType switch
    {
        QuestType.Kill or QuestType.CompleteStage => Tabbar.Fight,
        QuestType.Using or QuestType.Chest or QuestType.Shop => Tabbar.Shop,
        QuestType.Developement or QuestType.Evovle when Enum.IsDefined((DevEvolveQuestTarget)step.TargetID) => Tabbar.Heroes,
        QuestType.Upgrade when Enum.IsDefined((UpgradeQuestTarget)step.TargetID) => Tabbar.Heroes,
        _ => null,
    };

    /// <summary>The statistics screen reads the kill total from its own row.</summary>
    static void CopyKillTotal()
    {
        // Saves only when the total differs, so repeated refreshes don't write each time.
        var kills = Store.GetCurrentKillQuest(QuestSequenceType.Complete, 0);
        if (Store._gameStatsDBModel.enemyKill != kills)
        {
            Store._gameStatsDBModel.enemyKill = kills;
            Store.SaveGameStats();
        }
    }

    void UpdateCurrentProgressionContent(QuestModel quest, QuestTypeModel step)
    {
        _currentQuest = step;
        (_canClaim, _currentProgression, var wording) = QuestProgress.Of(quest, step);
        _txtContent.Compose(wording);
        if (step is { questType: QuestType.Kill, TargetID: 0 } && !IsDaily)
        {
            CopyKillTotal();
        }

        imgKind.Sprite = QuestLayout.PictureOf(step);
        UpdateRewardInfo(step);
        // Done is tested first, as _canClaim may still be true then.
        var (key, tone) = _questIsDone ? ("done", Tone.Grey) : _canClaim ? ("claim", Tone.Green) : ("go", Tone.Blue);
        _btnClaim.Caption.Key = key;
        _btnClaim.SetTone(tone);
        _btnClaim.Interactable = !_questIsDone;
    }

    void UpdateRewardInfo(QuestTypeModel step)
    {
        if (step.questType == QuestType.LuckySpin)
        {
            // Assigned rather than added, so refreshing again gives the same sum: zone 3 gives
            // 30,000. It must precede the drawing of the rewards.
            step.RewardItems.FindAll(reward => reward.items.bonusItemTypes == BonusItemType.Coins)
                .ForEach(coins => coins.numb = Player.zoneID * SpinCoinsPerZone);
        }

        _rewardGroup.UpdateData(step.RewardItems);
    }
}
