/*
 * Builds the popup that lists the boss skills, with a scrolling column between an introduction and
 * a close button. Only one cell is made here: ListBossSkillUI gives it the first skill and clones
 * it for the rest.
 */
namespace PellamGame;

/// <summary>The list of boss skills, and its cell.</summary>
public static class BossSkillsLayout
{
    public static ListBossSkillUI Build() => Popup.Custom<ListBossSkillUI>(list =>
    {
        list.contentList = Column(12, list.skillCell = Cell(Popup.InnerWidth - 30));
        var content = Column(22,
            Texts.Paragraph("boss_select_skill", Popup.InnerWidth, size: 34).Colored(Palette.Muted),
            Scroll(Popup.InnerWidth, 1040, list.contentList),
            Buttons.Plain("close", list.Closer()));
        return Popup.Window(null, out list.langTitle, content, list.Closer());
    }).Named("BossSkills");

    public static BossSkillCellUI Cell(float width)
    {
        const float TextLeft = 164;
        var cell = Box(width, 160).On(Surface.Inset).Named("BossSkill").Add<BossSkillCellUI>();
        // The text takes what the picture and a right margin of 16 leave: a cell 800 wide gives it
        // 620.
        var textWidth = width - TextLeft - 16;
        return cell.With(
            cell.imgSkill = Picture(null, 128).Pinned(Side.Left, 18),
            cell.lblName = Texts.Value(textWidth).Colored(Palette.Gold).Aligned(Side.Left).Pinned(Side.TopLeft, TextLeft, -12),
            cell.lblDes = Texts.Paragraph(null, textWidth, 84, Texts.SmallSize).Aligned(Side.TopLeft)
                .Pinned(Side.TopLeft, TextLeft, -64));
    }
}
