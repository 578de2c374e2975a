namespace PellamGame;

/// <summary>The boss's panel on the battle screen. It also draws the fight's skills and hands them to the boss.</summary>
public sealed class BossInGameUI : Component
{
    /// <summary>A skill that has been drawn already is drawn anew, but the last of these draws stands.</summary>
    const int MostDraws = 4;

    public Rig bossSkeleton = null!;
    public Label lblName = null!;
    public BossSkillCellUI[] listSkill = [];
    public Sprite? starOn, starOff;
    public Node starsObj = null!;
    public BossHunterAsset bossHunterSkeleton = new();

    protected override void OnStart()
    {
        var curBossHunter = BossHunterManager.GetInstance().curBossHunter;
        lblName.Compose(curBossHunter.ShownName);
        bossSkeleton.Data = bossHunterSkeleton.GetSkeletonByID(curBossHunter.bossID);
        bossSkeleton.Play("idle", loop: true);
        curBossHunter.LightStars(starsObj, starOn, starOff);

        curBossHunter.skillList.Clear();
        foreach (var (index, cell) in listSkill.Index())
        {
            cell.SetActive(index < curBossHunter.Star.numbSkill);
            if (cell.Node.ActiveSelf)
            {
                var skill = DrawSkill(curBossHunter.skillList);
                cell.SetSkillData(skill);
                curBossHunter.skillList.Add(skill);
            }
        }
    }

    static SkillModel DrawSkill(List<SkillModel> drawn)
    {
        var catalogue = BossHunterManager.GetInstance().skillList;
        for (var draw = 1; ; draw++)
        {
            var skill = catalogue[Rng.Range(0, catalogue.Count - 1)];
            if (draw == MostDraws || !drawn.Contains(skill))
            {
                return skill;
            }
        }
    }
}
