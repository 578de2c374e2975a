/*
 * Builds the two popups that start a stage, both driven by a RaidLevelController. Build stacks the
 * campaign sections in a column; each section method returns its node and at the same time stores
 * the widgets it makes in the controller's fields, so laying out the popup also wires it. Clicks
 * go back to the controller through SelectGameMode, RaidLevel and OnButtonPlayClick. Boss makes a
 * shorter popup with only a picture, a note and a play button, and sets isPlayBossHunter in place
 * of those fields.
 */
namespace PellamGame;

/// <summary>The stage start popup, for the campaign and for the boss hunt.</summary>
public static class StagePopupLayout
{
    /// <summary>
    /// RecipeRow makes this many cells up front, whatever the stage gives, so a fourth recipe would
    /// have no cell here.
    /// </summary>
    const int RecipeCells = 3;
    const float RewardSize = 140;

    public static RaidLevelController Build() => Popup.Custom<RaidLevelController>(popup =>
    {
        popup.mapSprite = MapWidgets.ZonePictures();
        popup.raidPopupPrefabs = new Template(nameof(PopupRaid), RaidResultsLayout.Build);
        var content = Column(22,
            Banner(popup),
            Row(16, Mode(popup, LevelMode.Easy, "easy", Tone.Green), Mode(popup, LevelMode.Normal, "normal", Tone.Blue),
                Mode(popup, LevelMode.Hard, "hard", Tone.Red)),
            Widgets.Plaque("rewards"),
            Rewards(popup),
            Sweeps(popup),
            Play(popup));
        // The title has no key yet; its label goes out to langStage so that the text can be set
        // per stage.
        return Popup.Window(null, out popup.langStage, content, popup.Closer());
    });

    public static RaidLevelController Boss() => Popup.Create<RaidLevelController>("boss_start", popup =>
    {
        popup.isPlayBossHunter = true;
        return Column(30,
            Box(400, 320, Fx.TurningRays(Fx.Fire, 5), Icon("boss_hunter", 280)),
            Texts.Paragraph("boss_start_note", 700),
            Buttons.Text(Tone.Green, "stage_play", popup.OnButtonPlayClick, 480, 144).Named("BtnPlay"));
    }, 860);

    static Node Banner(RaidLevelController popup) => MapWidgets.FramedPicture(Popup.InnerWidth, 420, out popup.imgZone).With(
        MapWidgets.Stars(130, out popup._stars).Pinned(Side.Top, 0, -24),
        Box(660, 80, popup._txtLevel = Texts.Value(610, 42).Named("Stage title")).On(Surface.Pill).Pinned(Side.Bottom, 0, 26));

    static Button Mode(RaidLevelController popup, LevelMode mode, string key, Tone tone)
    {
        var marker = Widgets.Selection().With(Picture("ui/tick", 60).Pinned(Side.TopRight, 8, 14));
        var padlock = Shade().With(Icon("lock", 56).Pinned(Side.TopRight, 12, 16));
        // Both lists grow in the order of the calls in Build: easy, normal, hard. Marker and
        // padlock of one mode must keep the same index.
        popup.listLevelModeSelect.Add(marker);
        popup.listLevelModeLock.Add(padlock);
        return Buttons.Text(tone, key, () => popup.SelectGameMode((int)mode), 272, 104).With(padlock, marker);
    }

    static Node Rewards(RaidLevelController popup)
    {
        popup.itemCoins = EndRewardCellLayout.Build(RewardSize, "coin");
        popup.itemGems = EndRewardCellLayout.Build(RewardSize, "gem");
        popup.listBonusRecipeUI = RecipeRow(RewardSize);
        // With the three recipe cells the row holds five: five times 140 and four gaps of 14 make
        // 756 before the padding.
        return Row(14, [popup.itemCoins, popup.itemGems, .. popup.listBonusRecipeUI.Select(cell => cell.Node)])
            .On(Surface.Inset, 20).Fixed(Popup.InnerWidth);
    }

    /// <summary>As many cells as the most generous stage has recipes.</summary>
    public static ItemEndGameRewardUI[] RecipeRow(float size) =>
        [.. Enumerable.Range(0, RecipeCells).Select(_ => EndRewardCellLayout.Build(size))];

    static Node Sweeps(RaidLevelController popup)
    {
        popup.btnRaidX1 = SweepButton("raid_once", () => popup.RaidLevel(1));
        popup.btnRaidX10 = SweepButton("raid_ten", () => popup.RaidLevel(10));
        return Column(8,
            Row(18, Widgets.Counter("raid_ticket", out popup._txtTicket, 220).Named("Tickets"), popup.btnRaidX1, popup.btnRaidX10),
            Texts.Note("raid_note", Popup.InnerWidth));
    }

    static Button SweepButton(string key, Action onClick) => Buttons.WithIcon(Tone.Purple, "raid", key, onClick, 290, 104);

    static Button Play(RaidLevelController popup)
    {
        var cost = Widgets.PriceTag("stamina", out var amount, 48);
        // Written once while the popup is built, so a cost that changed later would not show on
        // this button.
        amount.Text = $"{Campaign.StaminaCost}";
        var caption = Row(16, Texts.Line("stage_play", 230, 64), cost);
        return Buttons.Faced(Tone.Green, 540, 150, popup.OnButtonPlayClick, caption).Named("BtnPlay");
    }
}
