/*
 * Builds the popup that lists the main heroes in a grid of four columns. The cells are handed to
 * the list controller through heroSmallIcons, and are built here without hero data. A tap calls
 * OnSelectHero with the cell's hero id and then closes the popup.
 */
namespace PellamGame;

/// <summary>The popup with every main hero, owned or not; a tap shows that hero on the panel.</summary>
public static class HallOfHeroesLayout
{
    static readonly Vector2 CellSize = new(204, 250);

    public static Node Build(ListHeroesController list) => Popup.Create<HallOfHeroes>("hall_of_heroes", hall =>
    {
        var heroCount = GameDataManager.GetInstance().GetListMainCharacter().listCharacters.Count;
        // Ids run from 1 without gaps: 14 heroes give the ids 1 to 14. Position i of the array
        // therefore belongs to hero i + 1.
        list.heroSmallIcons = [.. Enumerable.Range(1, heroCount)
            .Select(id => Cell(id, (() => list.OnSelectHero(id)) + hall.Closer()))];
        return Column(20,
            Texts.Paragraph("hall_of_heroes_hint", Popup.InnerWidth, size: 34).Colored(Palette.Muted),
            Grid(4, CellSize, 10, list.heroSmallIcons.Select(icon => icon.Node)));
    }).Node;

    static SmallHeroUI Cell(int heroId, Action onTap)
    {
        var cell = Box(CellSize.X, CellSize.Y).Named($"Hero{heroId}").On(Surface.Card).Add<SmallHeroUI>();
        cell.imgFrame = HeroWidgets.Portrait(160, out cell.imgHero);
        Buttons.Of(cell, onTap);
        // The lock and its shade are children of the frame, so they cover the portrait and leave
        // the name and level readable.
        return cell.With(
            cell.imgFrame.Pinned(Side.Top, 0, -10)
                .With(cell.lockObj = Overlay(Shade().Faded(0.6f), Icon("lock", 60).Pinned(Side.BottomRight))),
            cell.lblName = Texts.Value(CellSize.X - 16, Texts.SmallSize).Pinned(Side.Bottom, 0, 42),
            cell.lblLevel = Texts.Note(null, CellSize.X - 16).Pinned(Side.Bottom, 0, 10));
    }

    sealed class HallOfHeroes : Component;
}
