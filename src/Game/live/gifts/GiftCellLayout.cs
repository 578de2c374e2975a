/*
 * Builds day cells as node trees whose DailyBonusItemUI fields are already filled. Each shape
 * takes the same path: Blank makes the card, its entrance animation, the tile and two labels, the
 * shape then places and sizes them, and Marked adds the claim marks last. Callers keep the
 * returned component and set prizes and claim state through it.
 */
namespace PellamGame;

/// <summary>The day cells of the gift popup.</summary>
public static class GiftCellLayout
{
    /// <summary>
    /// NewDailyGiftUI plays the state by this name, so it must match the one Blank registers.
    /// </summary>
    public const string Entrance = "Entrance";

    /// <summary>A card with the day above a tile and the gift's name below it.</summary>
    public static DailyBonusItemUI Card(Vector2 size, float tileSize, GameItemsType rarity, string? picture, Func<string>? text = null)
    {
        var cell = Blank(size, tileSize, rarity is >= GameItemsType.Epic ? Surface.PurpleCard : Surface.Card);
        cell.lblDay.Pinned(Side.Top, 0, -12);
        cell.imgBoder.At(0, 4).Sprite = Rarity.Frame(rarity);
        // A null picture leaves the tile empty for the page to fill, as LoadPrizeWeek does for the
        // armor day.
        cell.imgItem.Sprite = picture == null ? null : Art(picture);
        cell.lblNumbItem.Pinned(Side.Bottom, 0, 20).Compose(text ?? (() => ""));
        return Marked(cell);
    }

    /// <summary>The week's last day: the ally itself, beside its name and worth.</summary>
    public static DailyBonusItemUI Banner(Vector2 size, out Rig figure, out Label worth)
    {
        var cell = Blank(size, 150, Surface.GoldCard);
        cell.imgBoder.At(-320, 0).Sprite = Rarity.Frame(GameItemsType.Legendary);
        cell.lblDay.Sized(360, 60).At(-50, 80).Colored(Color.White).FontSize = Texts.HeadingSize;
        cell.lblNumbItem.Sized(360, 76).At(-50, 6).FontSize = 56;
        worth = Texts.Value(360).Colored(Palette.Gold).At(-50, -66);
        // At the calendar's height of 310 the figure's node lies at y -129 and the rig is fitted
        // to 266.
        figure = new Node("Figure").At(270, 26 - size.Y / 2).Add(new Rig { FitHeight = size.Y - 44 });
        Marked(cell.With(Picture("ui/sunburst", size.Y - 20).At(270, 0).Node.Spinning(), figure, worth));

        // The tick lies on the tile, clear of the name.
        cell.hasCollectObj.Children[0].At(-320, 0);
        return cell;
    }

    /// <summary>Small enough for a month on one page.</summary>
    public static DailyBonusItemUI Small(Vector2 size)
    {
        var cell = Blank(size, 96, Surface.Card);
        cell.lblDay.Pinned(Side.Top, 0, -6).FontSize = Texts.SmallSize;
        cell.lblNumbItem.Pinned(Side.Bottom, 0, 8).FontSize = Texts.SmallSize;
        return Marked(cell);
    }

    static DailyBonusItemUI Blank(Vector2 size, float tileSize, Surface surface)
    {
        var cell = Box(size.X, size.Y).On(surface).Named("DayCell").Add<DailyBonusItemUI>();
        cell.Node.Add(new Animator(new AnimatorState(Entrance, 0.3f, Swell)));
        // The gift's picture is a child of the frame, so moving the frame moves both.
        cell.imgBoder = Picture("frames/rarity_0", tileSize).With(cell.imgItem = Picture(null, tileSize * 0.78f));
        return cell.With(cell.imgBoder,
            cell.lblDay = Texts.Value(size.X - 16, 34).Colored(Palette.Gold),
            cell.lblNumbItem = Texts.Value(size.X - 24, 34));
    }

    static DailyBonusItemUI Marked(DailyBonusItemUI cell) =>
        cell.With(cell.hasCollectObj = Widgets.Claimed(110), cell.canCollectObj = Widgets.Selection());

    /// <summary>
    /// OutBack runs past 1 before it settles, so the cell grows from 0.8 to slightly over full size
    /// and back.
    /// </summary>
    static void Swell(Node cell, float share) => cell.SetScale(float.Lerp(0.8f, 1, Ease.OutBack.At(share)));
}
