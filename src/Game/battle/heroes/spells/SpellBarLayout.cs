namespace PellamGame;

/// <summary>The spell buttons and the mana bar, along the right edge of the field.</summary>
public static class SpellBarLayout
{
    const float Cell = 112;

    /// <summary>Pixels from the foot of the screen, which puts the bar just above the wall.</summary>
    const float Bottom = 590;

    public static SpellInGameManager Build(CastleIngameController castle)
    {
        var bar = Column(14).Named("Spell bar").Pinned(Side.BottomRight, -8, Bottom).Node.Add<SpellInGameManager>();
        bar.listSpellUI = [SpellButton(bar, castle)];
        bar.imgMana = Widgets.Bar(Tone.Blue, Cell + 12, 52).Named("Mana");
        bar.imgMana.With(Icon("mana", 56).Pinned(Side.Left, -26, 2));
        bar.lblMana = bar.imgMana.Caption;
        var info = Buttons.Square(Tone.Navy, "spells", bar.SpellInfo, 88).Named("Spell info");

        // Spells that cannot be paid for turn translucent, and would be lost against the field without a ground.
        var buttons = Column(12, bar.listSpellUI[0]).On(Surface.Inset, new Insets(6, 10, 6, 10));
        return bar.With(info, buttons, bar.imgMana);
    }

    public static SpellInGameCellUI SpellButton(SpellInGameManager bar, CastleIngameController castle)
    {
        var cell = Box(Cell, Cell).Add(new SpellInGameCellUI
        {
            _spellInGameManager = bar,
            castleIngame = castle,
            waterPrefabs = SpellTemplates.Water,
            fireStormPrefabs = SpellTemplates.FireStorm,
            lightingPrefabs = SpellTemplates.Lightning,
            windStomrPrefab = SpellTemplates.WindStorm,
            healEffect = SpellTemplates.Heal,
        });
        cell.With(
            cell.imgSpell = Picture(null, Cell).Set(icon => (icon.Grey, icon.Color) = (true, Color.Hex("#A8AECB"))),
            cell.imgSpellFill = Picture(null, Cell).Set(icon => icon.FillMode = FillMode.Radial),
            cell.canUsedSpell = Widgets.Selection(),
            cell.priceTag = Widgets.PriceTag("mana", out cell.lblMana, Texts.SmallSize).Set(tag => tag.Gap = 0)
                .Pinned(Side.BottomRight, -8, 0),
            cell.lockObj = Widgets.Lock(56));
        Buttons.Of(cell, null).Pressed = cell.UsedSkill;
        return cell;
    }
}
