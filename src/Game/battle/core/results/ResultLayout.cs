namespace PellamGame;

/// <summary>The pieces that result screens are made of.</summary>
public static class ResultLayout
{
    public const float CellSize = 132;
    public const float ButtonWidth = 420;

    /// <summary>A panel of a fixed height under a ribbon, so that nothing moves as its content is revealed.</summary>
    public static Node Panel(string titleKey, string ribbon, float height, params IEnumerable<Node?> content) =>
        Box(Popup.Width, height, content).On(Surface.Panel)
            .With(Widgets.Ribbon(titleKey, out _, 860, ribbon).Pinned(Side.Top, 0, 70));

    /// <summary>One figure of the battle, of three in a row.</summary>
    public static Node Figure(string icon, string key, out Label value) => Box(276, 116).On(Surface.Inset).Named(key).With(
        Icon(icon, 76).Pinned(Side.Left, 16),
        value = Texts.Value(164, 42).At(42, -18),
        Texts.Note(key, 164).At(42, 26));

    /// <summary>The reward cells in a well under a heading.</summary>
    public static Node Rewards(float height, out Label heading, out Node vipMark, params IEnumerable<Node?> cells) =>
        Box(Popup.InnerWidth, height).On(Surface.Inset).Named("Rewards").With(
            Grid(6, new Vector2(CellSize), 6, cells).At(0, -16),
            Widgets.Plaque("rewared", out heading, 440).Pinned(Side.Top, 0, 38),
            vipMark = Icon("vip", 84).Pinned(Side.TopRight, -10, 40).Hidden());

    public static ItemEndGameRewardUI Cell(string name, string? icon, GameItemsType frame) =>
        EndRewardCellLayout.Build(CellSize, icon, frame).Named(name);

    public static PlayerLevelBar LevelBar()
    {
        var slider = Widgets.Bar(Tone.Blue, 740, 56).Pinned(Side.Right);
        var level = Texts.Value(76, 42);
        return Box(Popup.InnerWidth, 108, slider, Picture("ui/medallion", 108).With(level).Pinned(Side.Left)).Named("LevelBar")
            .Add(new PlayerLevelBar { lblUserLevel = level, sliderProgressExp = slider });
    }

    public static Node Sunburst(float size) => Picture("ui/sunburst", size).Node.Spinning(24);

    /// <summary>Fills the cells that wins and losses both have.</summary>
    public static void AddMoneyCells(BattleResultScreen screen)
    {
        screen.itemCoins = Cell("CoinsReward", "coin", GameItemsType.Rare);
        screen.itemGems = Cell("GemsReward", "gem", GameItemsType.Common).Hidden();
        screen.itemEXP = Cell("ExpReward", "exp", GameItemsType.UnCommon).Hidden();
    }

    public static Button Choice(Tone tone, string icon, string key, Action onClick) =>
        Buttons.WithIcon(tone, icon, key, onClick, ButtonWidth);
}
