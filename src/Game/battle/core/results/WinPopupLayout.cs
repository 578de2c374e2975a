/*
 * Builds the win screen and stores in PopupWinController's fields the nodes that it later fills
 * and reveals. Build takes the panel's height from the kind of battle and places the stars, the
 * confetti and the buttons relative to the panel's top edge, so they follow when the height
 * changes. The buttons start hidden, because ShowButtonFooter chooses among them once the rewards
 * have been shown.
 */
using static PellamGame.ResultLayout;

namespace PellamGame;

/// <summary>The win screen.</summary>
public static class WinPopupLayout
{
    /// <summary>
    /// The tutorial shows its starting heroes in these cells too, so the count must cover that team
    /// as well as a stage's recipes.
    /// </summary>
    const int RecipeCells = 3;
    const int MaterialCells = 3;

    /// <summary>
    /// The star is opaque after a third of the landing, while it shrinks from 2.8 times its size
    /// and turns from 70 degrees to upright. OutBack overshoots, so the star dips slightly below
    /// full size before it settles.
    /// </summary>
    static readonly AnimatorState StarLanding = new(PopupWinController.StarState, 0.4f, (star, share) =>
    {
        star.Alpha = Math.Min(share * 3, 1);
        star.SetScale(float.Lerp(2.8f, 1, Ease.OutBack.At(share)));
        star.LocalRotation = 70 * (1 - Ease.OutCubic.At(share));
    });

    public static PopupWinController Build(GamePlayController battle) => Popup.Custom<PopupWinController>(win =>
    {
        // Only a campaign win shows the level bar, and a trial has no rewards either.
        var height = battle.IsCampaign ? 860 : battle.isTrial ? 370 : 740;
        var panel = Panel("victory", "ui/ribbon", height,
            Row(16, Figure("clock", "result_time", out win.lblTimePlay), Figure("skull", "result_kills", out win.txtKills),
                Figure("castle", "result_life", out win.txtLife)).Pinned(Side.Top, 0, -100),
            win.rewardObj = RewardCells(win).Pinned(Side.Top, 0, -274),
            (win.UserLevelObj = LevelBar()).Pinned(Side.Top, 0, -632),
            win.lblRank = Texts.Line("victory_praise", Popup.InnerWidth, 36).Colored(Palette.Gold).Pinned(Side.Bottom, 0, 58));
        // The panel is centred at -20, so this is its top edge: 410 for a height of 860, 165 for
        // 370. The buttons start at top - height - 40, which is 40 below the bottom edge, or -490
        // for the tall panel.
        var top = height / 2f - 20;
        return Overlay(
            Sunburst(1100).At(0, top + 210),
            Fx.Confetti().At(0, top + 190),
            Stars(out win.listStar).At(0, top + 190),
            panel.At(0, -20),
            win.buttonObj = Choices(win, battle.IsCampaign ? Tone.Blue : Tone.Green).Pivoted(Side.Top).At(0, top - height - 40),
            CurrencyBarLayout.Build(withShop: false));
    });

    /// <summary>Three sockets; playing <see cref="PopupWinController.StarState"/> on a star fills its socket.</summary>
    public static Node Stars(out Animator[] stars)
    {
        float[] sizes = [220, 280, 220];
        // The local function below cannot capture an out parameter, so the array is also kept in a
        // local variable.
        var lit = stars = [.. sizes.Select(size => Icon("star", size).Named("Star").Faded(0).Node.Add(new Animator(StarLanding)))];
        Node Socket(int index) => Icon("star_empty", sizes[index]).With(lit[index]);
        // Index 0 is the left star, 1 the large middle one and 2 the right one, so a rating of two
        // fills the left and the middle.
        return Box(800, 300, Socket(0).At(-255, -20).Turned(14), Socket(2).At(255, -20).Turned(-14), Socket(1).At(0, 30));
    }

    /// <summary>
    /// Creates the cells before Rewards places them. Their order in the list is their place in the
    /// grid; the order in which they appear follows the grants instead.
    /// </summary>
    static Node RewardCells(PopupWinController win)
    {
        AddMoneyCells(win);
        win.listBonusRecipeUI = HiddenCells(RecipeCells, "RecipeReward", GameItemsType.Rare);
        win.listMaterialsItemUI = HiddenCells(MaterialCells, "MaterialReward", GameItemsType.Common);
        win.mainHeroUnlock = Cell("HeroReward", null, GameItemsType.Rare).Hidden();
        win.stagePrizeBonus = RewardCellLayout.Build(CellSize).Named("StagePrize").Hidden();
        win.stagePrizeAssetData = StagePrizeAssetData.Load();
        return Rewards(340, out win.langRewared, out win.iconVip,
        [
            win.itemCoins, win.itemGems, .. win.listBonusRecipeUI, .. win.listMaterialsItemUI,
            win.mainHeroUnlock, win.itemEXP, win.stagePrizeBonus,
        ]);
    }

    /// <summary>
    /// Select builds a separate cell for each index, and the spread runs it just once, so the array
    /// holds the same cells that go into the grid.
    /// </summary>
    static ItemEndGameRewardUI[] HiddenCells(int count, string name, GameItemsType frame) =>
        [.. Enumerable.Range(0, count).Select(_ => Cell(name, null, frame).Hidden())];

    /// <summary>
    /// Home is blue beside the green next button in the campaign, and green where it is the only
    /// way on. The captions stored at the end are the labels that LoadLanguage and ShowButtonFooter
    /// write to, so they must be assigned before either runs.
    /// </summary>
    static Node Choices(PopupWinController win, Tone homeTone)
    {
        var offers = Row(30,
            win.btnX2Coins = Choice(Tone.Gold, "video", "double_coins", win.X2GoldAction).Hidden(),
            win.btnUnlockMode = Choice(Tone.Purple, "skull", "unlock_normal_mode", win.PlayNewMode).Named("NextMode").Hidden());
        var waysOn = Row(30,
            win.btnHome = Choice(homeTone, "home", "home", win.HomeAction).AsWayOut().Hidden().With(TutorialParts.HandToLesson()),
            win.btnUpgradeHero = Choice(Tone.Blue, "upgrade", "upgrade", win.UpgradeHEro).Hidden(),
            win.btnTutorialCraft = Choice(Tone.Green, "craft", "go_craft", win.ShowTabCraft).Hidden(),
            win.btnTutorialHero = Choice(Tone.Green, "heroes", "go_heroes", win.ShowTabHero).Hidden().With(TutorialParts.HandToLesson()),
            win.btnNextLevel = Choice(Tone.Green, "fight", "next_level", win.NextStageAction).Hidden());
        (win.lblUnlockMode, win.langUpgrade) = (win.btnUnlockMode.Caption, win.btnUpgradeHero.Caption);
        (win.langHome, win.langNextLevel) = (win.btnHome.Caption, win.btnNextLevel.Caption);
        return Column(26, offers, waysOn);
    }
}
