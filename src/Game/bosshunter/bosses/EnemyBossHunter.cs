namespace PellamGame.enemy;

/// <summary>A boss of the boss hunt: its hit-point display, its channel bar, and the skills that all of them know.</summary>
public partial class EnemyBossHunter : Enemy
{
    public BossHunterModel curBossHunter = null!;
    public BossChannelsControl bossChannelsControl = null!;

    /// <summary>The skill whose channel runs.</summary>
    protected SkillModel _curSkillModel = null!;

    protected Node[] bossPos = [];

    Label? lblBossBlood;
    Image? imgBossProgess;

    protected static EndlessWaveManager Director => EndlessWaveManager.Instance;

    public void SetBossData(Label label, Image bar) => (lblBossBlood, imgBossProgess) = (label, bar);

    public void SetBossHunterModel(BossHunterModel boss) => curBossHunter = boss;

    public override void SetBossPos(Node[] bossPos) => this.bossPos = bossPos;

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        base.SetEnemy(_enemyWaveModel);
        ReloadBlood();
    }

    /// <summary>Redraws the label and the bar. A loss saves the label's number, so every change must come through here.</summary>
    public void ReloadBlood()
    {
        blood = Math.Max(blood, 0);
        lblBossBlood?.Text = $"{(long)blood}";
        imgBossProgess?.Fill = blood / startBlood;
    }

    public override void AttachByHero(HeroDataModel? _herodataModel, bool isSkill)
    {
        base.AttachByHero(_herodataModel, isSkill);
        DrainChannel(_herodataModel);
    }

    public override void AttachByHero(HeroDataModel? _herodataModel, bool isSkill, float damageBasePercent)
    {
        base.AttachByHero(_herodataModel, isSkill, damageBasePercent);
        DrainChannel(_herodataModel);
    }

    public override void AttachByHero(
        HeroDataModel? herodataModel, Vector2 direction, bool isSkill, bool ignoreFallback, Node? bulletTrans)
    {
        base.AttachByHero(herodataModel, direction, isSkill, ignoreFallback, bulletTrans);
        DrainChannel(herodataModel);
    }

    public override void EnemyDie(Vector2 direction)
    {
        bossChannelsControl.Cancel();
        protectShield.SetActive(false);
        skillLaser.SetActive(false);
        ReloadBlood();
        base.EnemyDie(direction);
    }

    public virtual IEnumerator BossChannelsSkill(SkillModel skillModel)
    {
        _curSkillModel = skillModel;
        yield return Wait.Frame;
    }

    public virtual void OnChannelsSucces() { }

    public virtual void OnChannelsFail() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        bossChannelsControl.OnChannelsSuccesDelegate += OnChannelsSucces;
        bossChannelsControl.OnChannelsFailDelegate += OnChannelsFail;
    }

    protected override void RedrawHealth() => ReloadBlood();

    // The hero's damage stat drains the bar, not what the hit took.
    void DrainChannel(HeroDataModel? sheet)
    {
        if (sheet != null)
        {
            bossChannelsControl.OnHitDamage(sheet.damage);
        }
    }
}
