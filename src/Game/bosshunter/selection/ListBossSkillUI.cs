namespace PellamGame.UI;

/// <summary>The list of every skill that a boss may bring to a fight.</summary>
public sealed class ListBossSkillUI : Component
{
    public BossSkillCellUI skillCell = null!;
    public Node contentList = null!;
    public Label langTitle = null!;

    protected override void OnStart()
    {
        langTitle.SayInCapitals("boss_skill");
        foreach (var (index, skill) in BossHunterManager.GetInstance().skillList.Index())
        {
            (index == 0 ? skillCell : skillCell.Clone(contentList)).SetSkillData(skill);
        }
    }
}
