/*
 * Builds the quest panel's nodes and hands the parts to the components that fill them. Build makes
 * the panel and its popup, with one list for each tab. The panel later creates quest cells through
 * the template made from Cell, and each cell's reward group does the same with Reward. QuestCell
 * also calls PictureOf at each refresh to choose the picture of its step.
 */
namespace PellamGame;

/// <summary>The quest panel. Its component stays active while its window is closed, to hear of progress.</summary>
public static class QuestLayout
{
    const float ListWidth = 900;
    const float CellWidth = ListWidth - 44;
    const float TextLeft = 170;
    /// <summary>
    /// 856 - 170 - 24 = 662, which keeps the text within the card.
    /// </summary>
    const float TextWidth = CellWidth - TextLeft - 24;
    /// <summary>
    /// Every cell gets this many dots, and the group hides those beyond its quest's steps.
    /// </summary>
    const int MostSteps = 5;

    /// <summary>Five steps, one of them under way, end short of the rewards beside them.</summary>
    const float PipWidth = 36, DoingWidth = 112, PipHeight = 30, PipInset = 6;

    public static QuestPanel Build()
    {
        // The panel comes before the window because the window's builder fills the panel's fields
        // and uses its Hide.
        var panel = Canvas.Create("QuestPanel", CanvasOrder.Popups).Node
            .Add(new QuestPanel { questCellTemplate = new Template("Quest", Cell) });
        var window = Popup.Custom<QuestWindow>(_ =>
        {
            var daily = List("DailyList", out panel._dailyQuestContent);
            // Hidden at first, so that the daily list alone shows until a tab is chosen.
            var achievements = List("AchievementList", out panel._progressionQuestContent).Hidden();
            var tabs = Toggles.Exclusive(16,
                Tab("DailyTab", "daily_quest", "quests", daily, out panel._lblDailyQuestNotification),
                Tab("AchievementsTab", "achievements", "trophy_gold", achievements, out panel._lblProgressQuestNotification));
            var frame = Popup.Window("quests", out var title, Column(18, tabs, daily, achievements), panel.Hide, 1000);
            Widgets.Badge(out panel._txtDailyNotification).Under(title);
            return frame;
        });
        panel.window = window.Controller();
        return panel.With(window);
    }

    /// <summary>
    /// A kill step with a target above 0 shows that enemy, so target 3 gives "portraits/enemy_3";
    /// otherwise the general fight icon serves.
    /// </summary>
    public static Sprite? PictureOf(QuestTypeModel step) => Art(step.questType switch
    {
        QuestType.Kill => step.TargetID > 0 ? $"portraits/enemy_{step.TargetID}" : "icons/fight",
        QuestType.CompleteStage => "icons/map",
        QuestType.Gather => ByTarget(step, "heroes", "allies", "star"),
        QuestType.Using => ByTarget(step, "coin", "gem"),
        QuestType.Upgrade => ByTarget(step, "heroes", "allies", "craft", "castle", "spells"),
        QuestType.Developement => "icons/crown",
        QuestType.Evovle => "icons/upgrade",
        QuestType.Chest => "boxes/closed_2",
        QuestType.Shop => "icons/shop",
        QuestType.LuckySpin => "icons/lucky_spin",
        _ => "icons/trophy_gold",
    });

    /// <summary>
    /// The target is the index into the icons: an upgrade step with target 2 gives "icons/craft".
    /// An index outside the list falls back to "icons/quests".
    /// </summary>
    static string ByTarget(QuestTypeModel step, params string[] icons) => "icons/" + (icons.ElementAtOrDefault(step.TargetID) ?? "quests");

    static Toggle Tab(string name, string key, string icon, Node page, out Label count) =>
        Toggles.Tab(key, 440, icon).Named(name).Set(tab => tab.AddListener(page.SetActive)).With(Widgets.Badge(out count));

    /// <summary>
    /// Returns the scrolling frame, which the tabs show and hide, while content receives the column
    /// inside it that the cells are added to.
    /// </summary>
    static Node List(string name, out Node content) =>
        Scroll(ListWidth, 1280, content = Column(12).Padded(new Insets(0, 20))).Named(name).Node.On(Surface.Inset);

    static Node Cell()
    {
        var cell = Box(CellWidth, 256).On(Surface.Card).Add<QuestCell>();
        cell._progressionGroup = Row(2).Pinned(Side.BottomLeft, 22, 44).Node.Add<QuestProgressionGroup>();
        // One wide bar and four small pips take 112 + 4 × 36 = 256 pixels, before the gaps.
        cell._progressionGroup._dots = [.. Enumerable.Range(0, MostSteps).Select(_ => Dot().Under(cell._progressionGroup))];
        // The button takes 220 pixels plus its margin of 20, so an offset of 250 leaves 10 between
        // it and the rewards.
        cell._rewardGroup = Row(10).Pinned(Side.BottomRight, -250, 34).Node
            .Add(new RewardGroup { cellTemplate = new Template("Reward", Reward) });
        return cell.With(
            Box(132, 132).On(Surface.Inset).Pinned(Side.TopLeft, 22, -20).With(cell.imgKind = Picture(null, 104)),
            cell._txtTitle = Texts.Value(TextWidth, 42).Colored(Palette.Gold).Aligned(Side.Left)
                .Pinned(Side.TopLeft, TextLeft, -18),
            cell._txtContent = Texts.Value(TextWidth, 34).Aligned(Side.Left).Pinned(Side.TopLeft, TextLeft, -76),
            cell._progressionGroup,
            cell._rewardGroup,
            cell._btnClaim = Buttons.Text(Tone.Blue, "go", cell.Act, 220, 100).Named("Action").Pinned(Side.BottomRight, -20, 22));
    }

    // The step under way is a bar of its own, long enough for its share to be seen: a pip as small as the others, with its
    // round ends, looked whole at half its target.
    static QuestProgressionDot Dot()
    {
        // The horizontal fill lets the share given to SetState show as a length.
        var fill = Plate("ui/pip_fill", 0, 0).Stretched(PipInset).Set(image => image.FillMode = FillMode.Horizontal);
        return Plate("ui/pip", PipWidth, PipHeight).With(fill).Node
            .Add(new QuestProgressionDot { _imgFill = fill, stepWidth = PipWidth, doingWidth = DoingWidth });
    }

    static Node Reward()
    {
        // Created before its row, so that the picture and label can be stored in it while the row
        // is built.
        var cell = new RewardCell();
        return Row(4, cell._imgItem = Picture(null, 64), cell._txtAmount = Texts.Snug(Texts.SmallSize))
            .On(Surface.Pill, new Insets(12, 6, 20, 6)).Node.Add(cell);
    }

    /// <summary>The content of the panel's popup.</summary>
    sealed class QuestWindow : Component;
}
