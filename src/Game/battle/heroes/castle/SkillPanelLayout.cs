namespace PellamGame;

/// <summary>The foot of the battle screen: the castle's hit points, and under each hero its portrait and skill buttons.</summary>
public static class SkillPanelLayout
{
    public const float ColumnWidth = 214;
    const float PanelHeight = 240;
    const float CardWidth = 208, CardHeight = 216;
    const float Cell = 94, CellOffset = 49;

    /// <summary>Adds the castle's bar, and returns the panel for the heroes' columns.</summary>
    public static Node Add(Node hud, CastleIngameController castle)
    {
        castle.imgHeath = Widgets.Bar(Tone.Green, 760, 54).Named("Castle health").Pinned(Side.Bottom, 0, PanelHeight + 6);
        castle.imgHeath.Value = 1;
        castle.imgHeath.With(Icon("castle", 80).Pinned(Side.Left, -44, 4));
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
        var group = Box(CardWidth, CardHeight).On(Surface.Card).Hidden().Add<SkillGroupUI>();
        slot.skillObj = group.With(
            Portrait(slot).At(-CellOffset, CellOffset),
            Socket().At(-CellOffset, -CellOffset),
            Socket().At(CellOffset, -CellOffset),
            group.heroSkill1 = slot._skill1UI = SkillButton(slot, 1).At(CellOffset, CellOffset),
            group.heroSkill2 = slot._skill2UI = SkillButton(slot, 2).At(-CellOffset, -CellOffset),
            group.heroSkill3 = slot._skill3UI = SkillButton(slot, 3).At(CellOffset, -CellOffset));
        return Box(CardWidth, CardHeight, Icon("heroes", 96).Faded(0.16f), group).On(Surface.Inset)
            .At(column * ColumnWidth, -10).Under(panel);
    }

    static Node Portrait(MainHeroIngame slot) => Buttons.Of(
        Box(Cell, Cell,
            slot.imgAvatar = Picture(null, Cell),
            slot.lblLevel = Texts.Value(Cell + 8, Texts.SmallSize).Colored(Palette.Gold).Pinned(Side.Bottom, 0, -4)),
        () => slot._skill1UI.SkillInfoAction()).Named("Portrait");

    /// <summary>Shows where a skill that is not learned yet will be.</summary>
    static Node Socket() => Box(Cell - 4, Cell - 4, Icon("lock", 44).Faded(0.45f)).On(Surface.Inset);

    static SkillHeroInGameUI SkillButton(MainHeroIngame slot, int skillID)
    {
        var skill = Box(Cell, Cell).Named($"Skill {skillID}").Hidden().Add(new SkillHeroInGameUI
        {
            skillID = skillID, mainHeroIngame = slot, _skillInGameController = slot._skillIngamecontroller,
        });
        skill.With(
            skill.imgSkill = Picture(null, Cell),
            skill._imgActiveBorder = Border(Color.White),
            skill._imgPassiveBorder = Border(Color.Hex("#6E8CFF")),
            skill.imgBgFill = Shade().Stretched(0).Set(shade => (shade.FillMode, shade.Fill) = (FillMode.RadialAnticlockwise, 0)),
            skill._autoCaseEffect = Icon("refresh", 40).Node.Spinning(4).At(-27, 27),
            skill.lblLevel = Texts.Value(Cell - 14, Texts.SmallSize).Aligned(Side.Right).Pinned(Side.BottomRight, -7, 0),
            skill.bonusDamage = skill.lblBonusDamage = Texts.Value(58, Texts.SmallSize).Colored(Palette.Gold).Pinned(Side.TopRight, -2, 0));
        skill.imgBgFill.Opacity = 0.78f;

        // It acts on the press, so that an aimed skill can be dragged straight from its button.
        Buttons.Of(skill, null).Pressed = () => skill.UsedSkill(skillID);
        return skill;
    }

    static Image Border(Color tint) => Plate("ui/selected", 0, 0).Stretched(-5).Set(border => border.Color = tint);
}
