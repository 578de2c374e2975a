/*
 * Builds the evolution screen's widgets and stores them in the fields of AlliesEvolutionControl,
 * which works the screen from then on. Build opens the popup with Page as its content; Page stacks
 * the rows, and Altar, Actions and Material each fill the fields for their own part. Taps come
 * back through methods of the control that are passed in here as callbacks.
 */
namespace PellamGame;

/// <summary>The ally evolution screen: the altar with its two materials, the chance, and the two lists to choose from.</summary>
public static class AllyEvolutionLayout
{
    const float Width = 1040;
    const float ShelfHeight = 280;

    /// <summary>A new screen, which destroys itself when it is closed.</summary>
    public static AlliesEvolutionControl Build()
    {
        var screen = Popup.FullScreen<AlliesEvolutionControl>("evolution", Page);
        screen.Controller()._destroy = true;
        // The alert is made after the page and added to the screen itself, not to the column of
        // rows.
        return screen.With(screen.alertPercent = AlertLayout.Confirm());
    }

    static Node Page(AlliesEvolutionControl screen)
    {
        // The two templates differ only in their tap handler: one picks the ally to evolve, the
        // other a material. Swapping them would send a tap to the wrong role.
        screen.alliesCell = HeroListLayout.CellTemplate(screen.SelectHero);
        screen.materialCell = HeroListLayout.CellTemplate(screen.SelectHeroMat);
        // Made before the column because it is attached to the materials shelf below, where it
        // takes up no row of its own.
        screen.lblAlert = Texts.Paragraph(null, Width - 80, 140, 36).Colored(Palette.Muted);
        return Column(12,
            Box(ScreenWidth, TopBarHeight - 10, CurrencyBarLayout.Build()),
            Altar(screen),
            Actions(screen),
            Texts.Paragraph("allies_evo_notes", Width - 20, 96, Texts.SmallSize).Colored(Palette.Muted),
            Widgets.Plaque("sellect_allies"),
            HeroListLayout.Shelf(Width, ShelfHeight, out screen._listAllies).Named("Targets"),
            Widgets.Plaque("sellect_allies_material"),
            HeroListLayout.Shelf(Width, ShelfHeight, out screen._listAlliesMat).Named("Materials").With(screen.lblAlert));
    }

    static Node Altar(AlliesEvolutionControl screen)
    {
        const float CellY = 0, MaterialX = 340;
        var bar = Widgets.Bar(Tone.Blue, 620, 60);
        (screen.imgProgress, screen.lblSuccessRate) = (bar.Fill, bar.Caption.Named("Chance"));
        // Must be filled before the plate is put together, which reads both entries. Index 0
        // stands left of the centre at -340, index 1 right at 340.
        screen.materials = [Material(screen).Named("Material1").At(-MaterialX, CellY),
            Material(screen).Named("Material2").At(MaterialX, CellY)];
        screen.evoSuccessParticle = HeroWidgets.Burst(Fx.Gold, 8).With(Fx.Confetti());
        screen.evoLoseParticle = Fx.DeathPuff(Color.Grey, 5).Hidden();
        // The vacancy and the preview cell share the centre at the same scale, so whoever shows
        // one has to hide the other.
        return Plate("hall/stage", Width, 560).With(
            Icon("arrow_right", 76).At(-190, CellY),
            Icon("arrow_left", 76).At(190, CellY),
            screen.materials[0],
            screen.materials[1],
            screen.heroEvoNothing = Vacancy("allies").Scaled(1.25f).At(0, CellY),
            screen.heroUpgradate = HeroListLayout.Cell().Scaled(1.25f).At(0, CellY).Set(preview => preview.checkMarkObj = null),
            Widgets.Plaque(null, out screen.lblHeroName, 560).Pinned(Side.Top, 0, -16),
            Row(14, Texts.Line("success_rate", 300, 36), bar).Pinned(Side.Bottom, 0, 26),
            screen.evoSuccessParticle,
            screen.evoLoseParticle);
    }

    static Node Actions(AlliesEvolutionControl screen)
    {
        screen.btnEvolve = HeroWidgets.PricedButton(
            Tone.Green, "evolution", screen.EvolutionHeroAction, out screen.coinsEvoObj, out screen.gemEvoObj, 400);
        // The price labels are looked up inside the nodes that PricedButton hands out, inactive
        // ones included, so a hidden price still yields its label.
        screen.lblCoinsEvo = screen.coinsEvoObj.GetInChildren<Label>(includeInactive: true)!;
        screen.lblGemEvo = screen.gemEvoObj.GetInChildren<Label>(includeInactive: true)!;
        screen.btnAds = Buttons.WithIcon(Tone.Purple, "video", "evo_video_bonus", screen.ShowVideoAds, 300, 134);
        return Row(20, screen.btnAds, screen.btnEvolve.Named("Evolve"),
            Buttons.Text(Tone.Gold, "buy_more_allies", screen.BuyMoreAllies, 300, 134));
    }

    static MaterialSlot Material(AlliesEvolutionControl screen)
    {
        // The slot exists before its children so that the remove button can pass this very slot to
        // ResetHeroMat; one handler thus serves both materials.
        var slot = Box(HeroListLayout.CellSize.X, HeroListLayout.CellSize.Y).Add<MaterialSlot>();
        return slot.With(
            slot.matNothing = Vacancy("plus"),
            slot.heroMat = HeroListLayout.Cell(),
            slot.btnRemoveMat = Buttons.Square(Tone.Red, "minus", () => screen.ResetHeroMat(slot), 88).Named("Remove")
                .Pinned(Side.TopRight, 40, 40));
    }

    /// <summary>
    /// Has the size of a hero cell, so it can stand in for one without shifting the layout.
    /// </summary>
    static Node Vacancy(string icon) =>
        Box(HeroListLayout.CellSize.X, HeroListLayout.CellSize.Y, Icon(icon, 100).Faded(0.45f)).On(Surface.Inset);
}
