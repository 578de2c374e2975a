/*
 * Builds the talent tab and wires PopupTalentUI to its shelves, cells and buttons. Build sizes
 * listAllTalent before it makes the shelves, because Shelf stores each cell there under its
 * talent's id. The cells start without data, and each TabTalentUI fills its own when enabled.
 * Reading Talents loads the TalentManager if nothing has done so yet.
 */
namespace PellamGame;

/// <summary>The talent tab: a shelf for each rarity, over the tickets and the draw.</summary>
public static class TalentTabLayout
{
    const float Width = 1040, ShelfHeight = 278;
    /// <summary>
    /// Four cells with gaps of 12 take 4 * 236 + 3 * 12 = 980 of the shelf's 1040; a fifth would
    /// not fit.
    /// </summary>
    const float CellWidth = 236, TileSize = 168;

    /// <summary>
    /// TalentCell plays these by name. Both end at normal size, as share reaches 1: the level-up
    /// swells to 1.3 at share 0.5 and comes back.
    /// </summary>
    static readonly AnimatorState[] CellStates =
    [
        new(TalentCell.UnlockState, 0.6f, (tile, share) =>
        {
            // The tile grows from nothing, while its turn runs from 360 down to 0, so it ends
            // upright.
            tile.SetScale(Ease.OutBack.At(share));
            tile.LocalRotation = 360 * (1 - Ease.OutCubic.At(share));
        }),
        new(TalentCell.LevelUpState, 0.5f, (tile, share) => tile.SetScale(1 + 0.3f * MathF.Sin(MathF.PI * share))),
    ];

    static List<ReSearchSkillModel> Talents => TalentManager.instance.listTalentData.listReSearchSkill;

    public static Node Build()
    {
        var screen = TabPage().Named("TalentTab").Add<PopupTalentUI>();
        // Ids must lie between 1 and the number of talents, since a cell goes to index id - 1 and
        // a larger id would fall outside the array.
        screen.listAllTalent = new TalentCell[Talents.Count];

        // A canvas of its own lifts it over the two bars, and twice the screen's size covers them wherever the page lies.
        screen._lockActionObj = Box(2 * ScreenWidth, 2 * ScreenHeight).Named("DrawBlocker").CatchingClicks().Hidden();
        screen._lockActionObj.Add(new Canvas { Order = CanvasOrder.Popups });
        return screen.With(
            Column(14,
                screen.commonTalentTab = Shelf(screen, GameItemsType.Common),
                screen.rareTalentTab = Shelf(screen, GameItemsType.Rare),
                screen.epicTalentTab = Shelf(screen, GameItemsType.Epic),
                screen.legendaryTalentTab = Shelf(screen, GameItemsType.Legendary),
                Footer(screen)),
            screen._lockActionObj).Node;
    }

    static TabTalentUI Shelf(PopupTalentUI screen, GameItemsType rarity)
    {
        // The rarity set here is what ReloadListTalent filters by.
        var list = Box(Width, ShelfHeight).Named($"{rarity}Talents").On(Surface.Inset).Add(new TabTalentUI { gameItemsType = rarity });
        list.listTalent = Row(12).At(0, -24);
        // Takes the talents by the same test and in the same catalogue order as ReloadListTalent.
        // Another order here would part the cells in listAllTalent from the talents they are later
        // filled with.
        foreach (var talent in Talents.Where(talent => talent.gameRarity == rarity))
        {
            screen.listAllTalent[talent.skillID - 1] = Cell(list).Named($"Talent{talent.skillID}").Under(list.listTalent);
        }

        var title = Texts.Line(Rarity.NameKey(rarity), 400, 36).Colored(Palette.Gold);
        return list.With(title.Pinned(Side.Top, 0, -4), list.listTalent);
    }

    static TalentCell Cell(TabTalentUI list)
    {
        // The extra 44 of height is room for the name: raising the frame by 22, half of it, puts
        // the frame at the top and leaves all 44 below.
        var cell = Box(CellWidth, TileSize + 44).Add<TalentCell>();
        cell.imgBg = Picture("frames/rarity_0", TileSize).At(0, 22).With(
            cell.imgTalent = Picture(null, TileSize * 0.8f),
            cell.lockObj = Widgets.Lock(),
            cell.lblLevel = Texts.Value(TileSize - 24, 34).Named("Level").Aligned(Side.Right).Pinned(Side.BottomRight, -12, 4),
            cell.imgHightLight = Widgets.Selection().With(Fx.Glow(Fx.Gold.WithAlpha(0.22f), 2.6f)));
        // Sits on the frame, not the cell, so the lock, icon and level move with it while the name
        // stays still.
        cell.animator = cell.imgBg.Node.Add(new Animator(CellStates));
        // The click goes through the list, which ignores locked cells.
        Buttons.Of(cell, () => list.SelectTalent(cell));
        return cell.With(
            cell.imgBg,
            cell.lblName = Texts.Value(CellWidth, Texts.SmallSize).Pinned(Side.Bottom),
            cell.gainEffect = HeroWidgets.Burst(Fx.Gold, 3));
    }

    static Node Footer(PopupTalentUI screen)
    {
        // The amounts on the button come from the constants that BuyTickets uses, so the label and
        // the charge cannot differ.
        var buy = Buttons.Faced(Tone.Gold, 290, 134, screen.BuyTalentPoint, Column(-4,
            Widgets.PriceTag("talent_ticket", out var tickets, 36),
            Widgets.PriceTag("gem", out var gems, 34)));
        (tickets.Text, gems.Text) = ($"+{PopupTalentUI.PackTickets}", $"{PopupTalentUI.PackGems}");
        // ReloadData switches these buttons off together when no ticket is left. The first draws
        // on the grid, the second opens the draw panel.
        screen.drawButtons =
        [
            Buttons.WithIcon(Tone.Green, "talent_ticket", "talent_draw", screen.GetTalent, 360, 134),
            Buttons.Text(Tone.Purple, "talent_reveal", screen.ShowDrawPanel, 290, 134),
        ];
        // The row of buttons takes 290 + 360 + 290 and two gaps of 14, 968 in all, within the
        // panel's 1040.
        return Box(Width, 280).On(Surface.Panel).With(
            Widgets.Counter("talent_ticket", out screen.lblNumbTicket, 230).Named("Tickets").At(-345, 76),
            // Clear of the panel's studs in its corners.
            Texts.Paragraph("talent_hint", 650, 80, 32).Colored(Palette.Muted).At(130, 76),
            Row(14, buy.Named("BuyTickets"), screen.drawButtons[0], screen.drawButtons[1]).At(0, -40));
    }
}
