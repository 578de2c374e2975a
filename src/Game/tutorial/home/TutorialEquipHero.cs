/*
 * Serves three uses, told apart by which fields and click handlers the layout sets. The hero
 * lesson runs from UpgradeHero through SelectSkillInfo to FinishUpgradeSkill. The castle lesson
 * runs from ShowTutorialEquip to EquipHero, and a tab prompt just calls one of the ShowTab
 * methods. All of them start with the hand on btnUpgrade.
 */
using static PellamGame.GameTabbar;

namespace PellamGame;

/// <summary>Three lessons in one class: upgrading a hero and a skill, placing a hero on the castle, and opening a tab.</summary>
public sealed class TutorialEquipHero : TutorialStep
{
    const int LeaderText = 12, SkillText = 15;
    const int LeaderTextCounter = 6, UpgradeCounter = 2;

    /// <summary>The control that the hand points at first: the upgrade button, a tab's button, or a hero's cell.</summary>
    public TutorialMark btnUpgrade = null!;

    public Label? langUpgrade;

    // Only the upgrade lesson has these two.
    public TutorialMark? skillObj;
    public Node? handUpgradeSkill;

    // Only the castle lesson has these.
    public Node? tabHero, mainHeroPlace, heroSelect;
    public HeroCellTabCastleUI? _heroCellTabCastle;

    public void ShowTabShop() => LeaveFor(Tabbar.Shop);

    public void ShowTabCraft() => LeaveFor(Tabbar.Craft);

    public void ShowTabFight() => LeaveFor(Tabbar.Fight);

    public void ShowTabHero() => LeaveFor(Tabbar.Heroes);

    public void ShowTabCastle() => LeaveFor(Tabbar.Upgrade);

    /// <summary>
    /// Needs at least one hero cell, already in place, because the hand's path is measured from its
    /// rectangle.
    /// </summary>
    public void ShowTutorialEquip()
    {
        var cell = tabHero!.Children[0];
        // Kept for SelectHero, which does nothing until this is set.
        _heroCellTabCastle = cell.Get<HeroCellTabCastleUI>();
        heroSelect!.SetActive(true);
        mainHeroPlace!.SetActive(true);
        heroSelect.Position = cell.WorldRect.Centre;
        handObj.Require<TutorialHand>().RestOn(cell.WorldRect);
        var use = mainHeroPlace.Get<TutorialMark>()?.Place() ?? mainHeroPlace.WorldRect.Centre;
        handObj.TweenMove(use, 0.5f).Delayed(0.2f).BackAndForthForever();
    }

    public void SelectHero() => _heroCellTabCastle?.SelectHero();

    /// <summary>A castle slot has been filled.</summary>
    public void EquipHero()
    {
        // The first call hides the node, so a second one cannot advance progress again.
        if (IsShown)
        {
            Hide(Node, handObj);
            TutorialProgress.Advance();
            ShowTab(Tabbar.Fight);
        }
    }

    public void UpgradeHero()
    {
        Hide(btnUpgrade);
        skillObj!.SetActive(true);
        handObj.TweenMove(skillObj.Place(), 0.5f).Delayed(0.2f);
        Say(SkillText);
        // Counts only when the lesson is due: counter 2 with the ready flag becomes 3 without it,
        // while at any other counter the lesson runs on without changing progress.
        if (TutorialProgress.Counter == UpgradeCounter && TutorialProgress.IsReady)
        {
            TutorialProgress.Counter++;
            TutorialProgress.IsReady = false;
        }
    }

    public void SelectSkillInfo()
    {
        Hide(btnUpgrade, handObj, skillObj);
        var popup = GamePopupController.instance!.popupSkillDetail.Require<SkillDetailUI>();
        (handUpgradeSkill ??= popup.handTutUpgrade).SetActive(true);
        popup.SetTutorialUpdateSkillController(this);
    }

    public void FinishUpgradeSkill()
    {
        if (IsShown)
        {
            Hide(Node, handUpgradeSkill);
            TutorialProgress.IsReady = false;
            ShowTab(Tabbar.Fight);
        }
    }

    protected override void Open()
    {
        // Hide skips null parts, so one call suits all three uses.
        Hide(btnUpgrade, skillObj, handUpgradeSkill, heroSelect, mainHeroPlace);
        langUpgrade?.Key = "upgrade";
        if (tabHero != null && TutorialProgress.Counter == LeaderTextCounter)
        {
            // Runs after OnEnable has set the step's own text, and so replaces it.
            Say(LeaderText);
        }
    }

    protected override void OnChatArrived() => PointAt(btnUpgrade);

    void LeaveFor(Tabbar tab)
    {
        // The parent is the overlay that holds the prompts, so its skip button goes too.
        Node.Parent!.SetActive(false);
        ShowTab(tab);
    }
}
