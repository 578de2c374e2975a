/*
 * Builds the node tree of the line-up screen and stores the views in the TeamLineUpUI that drives
 * them. The two hero lists come first, because Tappable hands them to the slots; each list reports
 * its taps to the screen's LineUpMainHero or LineUpAllies. Slot makes a card, Main and Ally add
 * its number and unlock label, and Tappable connects it to the screen. The leader's card comes
 * from Slot alone, so it has no lists and no tap handler.
 */
namespace PellamGame;

/// <summary>The line-up screen: the main slots over the list of heroes, and the ally slots over the list of allies.</summary>
public static class TeamLineUpLayout
{
    const float Width = 1040;
    const float SlotWidth = 190, SlotHeight = 220, SlotGap = 12;
    const float LeaderScale = 0.8f;

    public static TeamLineUpUI Build() => Popup.FullScreen<TeamLineUpUI>("line_up", screen =>
    {
        var heroes = HeroListLayout.MainHeroes(Width, 540, screen.LineUpMainHero);
        var allies = HeroListLayout.Allies(Width, HeroListLayout.StripHeight, screen.LineUpAllies, sideways: true);
        // Sized before the column is built, because Main and Ally write into these arrays by index
        // and the screen starts with empty ones.
        screen.lblLevelMainHeroUnlock = new Label[5];
        screen.lblLevelUnlock = new Label[4];
        screen.mainHero = Slot("LeaderSlot", 0, out _).With(Icon("crown", 72).Pinned(Side.TopLeft, -14, 18)).Scaled(LeaderScale);
        // The card is shrunk to 0.8, so the font size is divided by 0.8 and the name still comes
        // out at SmallSize.
        screen.mainHero.lblName.Sized(SlotWidth, 52).Pinned(Side.Bottom, 0, 2).FontSize = Texts.SmallSize / LeaderScale;
        return Column(12,
            Box(Width, 180,
                screen.mainHero.At(-400, 0),
                Widgets.Counter("power", out screen.lblCP, 360).Named("LineUpPower").At(100, 40),
                Texts.Paragraph("line_up_hint", 760, 90, 32).Colored(Palette.Muted).At(100, -48)),
            Widgets.Plaque("heroes", 460),
            Row(SlotGap,
                screen.mainHero1 = Main(1), screen.mainHero2 = Main(2), screen.mainHero3 = Main(3),
                screen.mainHero4 = Main(4), screen.mainHero5 = Main(5)),
            heroes,
            Widgets.Plaque("allies", 460),
            Row(SlotGap,
                screen.leftHero1 = Ally(1), screen.rightHero1 = Ally(2), screen.leftHero2 = Ally(3), screen.rightHero2 = Ally(4)),
            allies).At(0, 10);

        // Slots count from 1 and labels from 0, so slot 5 fills index 4.
        HeroSlotLineUpUI Main(int slot) => Tappable(Slot($"MainSlot{slot}", slot, out screen.lblLevelMainHeroUnlock[slot - 1]));

        HeroSlotLineUpUI Ally(int slot) => Tappable(Slot($"AllySlot{slot}", slot, out screen.lblLevelUnlock[slot - 1]));

        HeroSlotLineUpUI Tappable(HeroSlotLineUpUI view)
        {
            (view.teamLineUpUI, view.ListMainHeroTab, view.listAlliesUI) = (screen, heroes, allies);
            Buttons.Of(view, view.RemoveHeroSelect);
            return view;
        }
    });

    static HeroSlotLineUpUI Slot(string name, int slot, out Label unlockLevel)
    {
        // The slot number is what TeamLineUpUI loads the hero by and compares with the count of
        // open slots.
        var view = Box(SlotWidth, SlotHeight).Named(name).On(Surface.GreenCard).Add(new HeroSlotLineUpUI { slotID = slot });
        view.imgFrame = HeroWidgets.Portrait(160, out view.imgHero).Pinned(Side.Top, 0, -10);
        // avatarInfo and imgFrame are one portrait, and heroInfoObj and lblName one label, so a
        // change to either of a pair shows in both.
        return view.With(
            view.plusObj = Icon("plus", 72).Faded(0.6f),
            view.avatarInfo = view.imgFrame,
            view.heroInfoObj = view.lblName = Texts.Value(SlotWidth - 14, Texts.SmallSize).Pinned(Side.Bottom, 0, 10),
            view.lockObj = Widgets.Lock().With(unlockLevel = Texts.Value(160, 34).At(0, -66)));
    }
}
