namespace PellamGame;

/// <summary>The foot of the battle screen: the castle's hit points, and under each hero its portrait and skill buttons.</summary>
public static class SkillPanelLayout
{
    public const float ColumnWidth = 214;
    const float PanelHeight = 298;
    const float CardWidth = 208, CardHeight = 268;

    /// <summary>
    /// A card has two rows of two cells: the hero's portrait and three skills. A skill's level is written in its corner, so
    /// that the hero's level below the portrait can take the width of the card.
    /// </summary>
    const float Cell = 90, CellX = 50, UpperY = 82, LowerY = -54, CaptionY = -63, CaptionInset = 8;

    /// <summary>Adds the castle's bar, and returns the panel for the heroes' columns.</summary>
    public static Node Add(Node hud, CastleIngameController castle)
    {
        castle.imgHeath = Widgets.Bar(Tone.Green, 760, 50).Named("Castle health").Pinned(Side.Bottom, 0, PanelHeight - 22);
        castle.imgHeath.Value = 1;
        castle.imgHeath.With(Icon("castle", 68).Pinned(Side.Left, -40, 6));
        castle.lblBlood = castle.imgHeath.Caption;

        // The frame runs past three edges of the screen, so only its top shows.
        var frame = Overlay().Stretched(new Insets(-40, 0, -40, -40)).On(Surface.Panel);
        var panel = Box(ScreenWidth, PanelHeight, frame).Named("Skill panel").Pinned(Side.Bottom).CatchingClicks();
        hud.With(panel, castle.imgHeath);
        return panel;
    }

    /// <summary>A hero's card, <paramref name="column"/> places from the middle. It is empty until a hero stands there.</summary>
    public static Node AddColumn(Node panel, MainHeroIngame slot, int column)
    {
        var group = Box(CardWidth, CardHeight).On(Surface.Inset).Hidden().Add<SkillGroupUI>();
        slot.skillObj = group.With(
            Portrait(slot).At(-CellX, UpperY),
            Socket().At(CellX, UpperY),
            Socket().At(-CellX, LowerY),
            Socket().At(CellX, LowerY),
            group.heroSkill1 = slot._skill1UI = SkillButton(slot, 1).At(CellX, UpperY),
            group.heroSkill2 = slot._skill2UI = SkillButton(slot, 2).At(-CellX, LowerY),
            group.heroSkill3 = slot._skill3UI = SkillButton(slot, 3).At(CellX, LowerY));
        var vacancy = Box(CardWidth, CardHeight, Icon("heroes", 96).Faded(0.4f)).On(Surface.Inset).Faded(0.45f);
        return Box(CardWidth, CardHeight, vacancy, group).At(column * ColumnWidth, -12).Under(panel);
    }

    static Node Portrait(MainHeroIngame slot) => Buttons.Of(
        Box(Cell, Cell,
            slot.imgAvatar = Picture(null, Cell + 6),
            // Across the card, from under the portrait's left edge.
            slot.lblLevel = Texts.Value(CardWidth - 2 * CaptionInset, Texts.SmallSize).Colored(Palette.Gold).Aligned(Side.Left)
                .At(CellX, CaptionY)),
        slot.ShowSkillDetails).Named("Portrait");

    /// <summary>Shows where a skill that is not learned yet will be. A learned one covers it.</summary>
    static Node Socket() => Plate("ui/rounded", 66, 66).Set(plate => plate.Color = Palette.Dim.WithAlpha(0.5f))
        .With(Icon("lock", 44).Set(icon => icon.Grey = true).Faded(0.6f));

    // A skill that can be used is a bright square in a pulsing gold frame, a cooling one is grey, and a passive one is round.
    static SkillHeroInGameUI SkillButton(MainHeroIngame slot, int skillID)
    {
        var skill = Box(Cell, Cell).Named($"Skill {skillID}").Hidden().Add(new SkillHeroInGameUI
        {
            skillID = skillID,
            mainHeroIngame = slot,
            _skillInGameController = slot._skillIngamecontroller,
        });
        skill.With(
            skill.imgSkill = Picture(null, Cell),
            skill.imgBgFill = Shade().Stretched(2).Set(shade => (shade.FillMode, shade.Fill) = (FillMode.RadialAnticlockwise, 0)),
            skill._imgActiveBorder = Picture("ui/skill_frame", Cell + 4),
            skill._imgPassiveBorder = Picture("ui/passive_frame", Cell + 4),
            skill._autoCaseEffect = Picture("ui/passive_arrows", Cell + 4).Node.Spinning(6),
            skill.readyMark = Widgets.Selection().Named("Ready").Stretched(-3).Node.Pulsing(0.04f),
            skill.lblLevel = Texts.Value(Cell - CaptionInset, 26).Aligned(Side.Right).Pinned(Side.BottomRight, -4, 2),
            skill.bonusDamage = skill.lblBonusDamage = Texts.Value(Cell - CaptionInset, Texts.SmallSize).Colored(Palette.Gold)
                .Pinned(Side.Top, 0, -4));
        skill.imgBgFill.Opacity = 0.7f;

        // It acts on the press, so that an aimed skill can be dragged straight from its button.
        Buttons.Of(skill, null).Pressed = () => skill.UsedSkill(skillID);
        return skill;
    }
}
