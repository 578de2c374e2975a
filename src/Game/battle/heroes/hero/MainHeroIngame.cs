namespace PellamGame;

/// <summary>One of the castle's places for a main hero. It builds the hero, and links it to its skill buttons.</summary>
public class MainHeroIngame : Component
{
    const float AutoSkillGapSeconds = 5;

    public SkillIngameController _skillIngamecontroller = null!;
    public SkillHeroInGameUI _skill1UI = null!, _skill2UI = null!, _skill3UI = null!;
    public Label lblLevel = null!;
    public Image imgAvatar = null!;

    /// <summary>The slot's part of the skill panel, shown once a hero stands here.</summary>
    public Node skillObj = null!;
    public Node? mainHero;
    public MainHeroIngameController? _mainHeroController;

    /// <summary>Seconds until the next automatic skill may be tried.</summary>
    public float counterTimeNextSkill = 10;
    public bool _autoSkill = true;

    public void SetMainHero(CharacterModel hero)
    {
        mainHero = PrefabsInGame.GetInstance().GetMainHero(hero.charID).Create(Node);
        _mainHeroController = mainHero.Require<MainHeroIngameController>();
        _mainHeroController.SetMainHero(hero);
        _mainHeroController.SetMainHeroInGame(this);

        ShowLevel();
        imgAvatar.Sprite = GamePrefabsManager.instance.listImgItemMainHero[hero.charID - 1];
        skillObj.SetActive(true);
        foreach (var (index, skill) in hero.skillList.Index())
        {
            SkillButton(index + 1)?.SetSkillData(skill, hero);
        }

        ReadAutoSkill();
    }

    public HeroDataModel GetHeroDataModel() => _mainHeroController!.GetHeroDataModel();

    public SkillHeroInGameUI? SkillButton(int skillID) => skillID switch { 1 => _skill1UI, 2 => _skill2UI, 3 => _skill3UI, _ => null };

    /// <summary>One step of the automatic attack: a skill when one is due, otherwise a shot.</summary>
    public void Attack(Vector2 direction, Node enemy)
    {
        if (_mainHeroController == null || InGameAreaClick.IsHeld || _mainHeroController.isUsedSkill)
        {
            return;
        }

        ReadAutoSkill();
        if (_autoSkill && counterTimeNextSkill <= 0
            && (_skill1UI.AutoUsedSkill(enemy) || _skill2UI.AutoUsedSkill(enemy) || _skill3UI.AutoUsedSkill(enemy)))
        {
            counterTimeNextSkill = AutoSkillGapSeconds;
            return;
        }

        _mainHeroController.Attack(direction, enemy);
    }

    public void UsedSkillManual(int skillID) => _mainHeroController?.UsedSkillManual(skillID);

    public void AutoUsedSkill(int skillID, Node enemy) => _mainHeroController?.AutoUsedSkill(skillID, enemy);

    /// <summary>Starts the cooldown of a skill that has gone off.</summary>
    public void CounterSkill(int skillID) => SkillButton(skillID)?.CoundownSkill();

    public void ShowSkillDetails() => _skill1UI.SkillInfoAction();

    /// <summary>A skill that the player upgrades during the battle works at its new level from its next use.</summary>
    public void OnSkillUpgraded(int skillID)
    {
        var hero = _mainHeroController!.CurHero;
        _mainHeroController.GetSkillData(skillID).GetDataFromSkill(hero.skillList[skillID - 1], hero);
    }

    public void TiedUpHero(float time) => _mainHeroController?.TiedUpHero(time);

    public void StunHero(float time) => _mainHeroController?.StunHero(time);

    public void BulfFromAlly(SkillModel skill) => _mainHeroController?.UsedPassiveSkill(skill);

    public void SkillBulfActiveFromAllies(SkillModel skill) => _mainHeroController?.UsedSkillBulfActive(skill);

    public void UsedSkillBulf(HeroDataModel skillBulf) => _mainHeroController?.UsedSkillBulf(skillBulf);

    public void OnChangeAuto() => _autoSkill = !_autoSkill;

    protected override void OnStart()
    {
        _skillIngamecontroller.UsedSkill1 += OneUsedSkill1;
        _skillIngamecontroller.UsedSkill2 += OneUsedSkill2;
        _skillIngamecontroller.UsedSkill3 += OneUsedSkill3;
    }

    protected override void OnUpdate() => counterTimeNextSkill -= Time.Delta;

    protected override void OnDestroy()
    {
        _skillIngamecontroller.UsedSkill1 -= OneUsedSkill1;
        _skillIngamecontroller.UsedSkill2 -= OneUsedSkill2;
        _skillIngamecontroller.UsedSkill3 -= OneUsedSkill3;
    }

    void ShowLevel() => lblLevel.Text = Translation.Format("level_n", _mainHeroController!.CurHero.level);

    void ReadAutoSkill() => _autoSkill = Prefs.GetInt(GamePlayController.AutoSkillKey, 0) == 1;

    void OneUsedSkill1(Vector2 direction) => _mainHeroController?.UsedSkill1(direction);

    void OneUsedSkill2() => _mainHeroController?.UsedSkill2();

    void OneUsedSkill3(Vector2 direction) => _mainHeroController?.UsedSkill3(direction);
}
