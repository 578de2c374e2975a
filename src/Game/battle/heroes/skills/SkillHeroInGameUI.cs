/*
 * Ties one skill of a hero to a button that can be locked, pressed or used automatically.
 * SetSkillData must come first: it stores the skill and the hero, draws the button and gives a
 * learned active skill its 15 second start lock. UsedSkill and AutoUsedSkill both check CanBeUsed,
 * then go to the hero's slot or, without one, to the skill controller. The start lock and the
 * cooldowns both run through Lock, which sets the isUsedSkill flag that CanBeUsed reads.
 */
using System.Globalization;

namespace PellamGame;

/// <summary>The button of one hero skill: its icon, its cooldown, and the press that uses the skill.</summary>
public partial class SkillHeroInGameUI : Component
{
    const float StartLockSeconds = 15;
    const float ShortestCooldown = 0.2f;

    public int skillID;
    public Image imgSkill = null!, imgBgFill = null!;
    public Image _imgActiveBorder = null!, _imgPassiveBorder = null!;
    public Label lblLevel = null!, lblBonusDamage = null!;

    /// <summary>Marks a passive skill, which works by itself.</summary>
    public Node _autoCaseEffect = null!;
    public Node bonusDamage = null!;

    /// <summary>Shown while a press would use the skill.</summary>
    public Node readyMark = null!;
    public SkillIngameController _skillInGameController = null!;

    /// <summary>The slot whose hero performs the skill. A button without one goes through the skill controller.</summary>
    public MainHeroIngame? mainHeroIngame;

    /// <summary>It holds a learned, active skill.</summary>
    public bool readyToUsed;

    /// <summary>The start lock or a cooldown is running.</summary>
    public bool isUsedSkill;

    SkillModel? curSkill;
    CharacterModel curHero = null!;
    /// <summary>
    /// Holds the last lock begun by CoundownSkill; the start lock is not kept here.
    /// </summary>
    Routine? counterTimeReset;

    /// <summary>The lock with which every skill begins the battle has run out.</summary>
    public event Action? OnStartCounterSkillFinish;

    public bool CanBeUsed => readyToUsed && !isUsedSkill;

    public SkillModel? GetCurSkill() => curSkill;

    public CharacterModel GetCurHero() => curHero;

    public void SetSkillData(SkillModel? skill, CharacterModel hero)
    {
        if (skillID == 1)
        {
            _skillInGameController.UsedSkill1 += OneUsedSkill1;
        }

        curSkill = skill;
        curHero = hero;
        if (skill == null)
        {
            return;
        }

        var learned = hero.evolutionLevel >= skill.characterEvolution && hero.level >= skill.characterLevel;
        // ShowSkill has to run before Lock, as both write the icon's grey: the other way round, a
        // learned skill would look ready while still locked.
        ShowSkill(skill, learned);
        readyToUsed = learned && skill.Kind == SkillKind.Active;
        if (readyToUsed)
        {
            Lock(StartLockSeconds, () => OnStartCounterSkillFinish?.Invoke());
        }

        if (learned && skill.bonusDamageKill > 0)
        {
            StartRoutine(WatchKills());
        }
    }

    public void UsedSkill(int skillID)
    {
        if (!CanBeUsed)
        {
            return;
        }

        // The slot path starts no cooldown here, so the button stays usable until something calls
        // CoundownSkill.
        if (mainHeroIngame != null)
        {
            mainHeroIngame.UsedSkillManual(skillID);
        }
        else
        {
            UseThroughController(skillID);
        }
    }

    /// <summary>True when the skill was used.</summary>
    public bool AutoUsedSkill(Node enemy)
    {
        if (!CanBeUsed)
        {
            return false;
        }

        if (mainHeroIngame == null)
        {
            return AutoUseThroughController(enemy);
        }

        mainHeroIngame.AutoUsedSkill(skillID, enemy);
        return true;
    }

    public void CoundownSkill()
    {
        var seconds = curSkill?.GetSkillCoolDown() ?? 0;
        // The earlier cooldown is stopped first, or its end would unlock the button in the middle
        // of the new one.
        counterTimeReset?.Stop();
        // Only a negative cooldown is replaced: -1 gives 0.2 seconds, while 0.1 stays 0.1. With 0
        // the countdown has no steps and goes straight to unlocking.
        counterTimeReset = Lock(seconds < 0 ? ShortestCooldown : seconds);
    }

    /// <summary>Unlocks the button at once, whatever locked it.</summary>
    public void ResetCooldown()
    {
        // A stopped countdown never reaches its end callback, so the shade and the lock are
        // cleared by hand below, and a start lock cut short does not raise
        // OnStartCounterSkillFinish.
        StopAllRoutines();
        imgBgFill.Fill = 0;
        SetLocked(false);
    }

    public void OneUsedSkill1(Vector2 direction) => CoundownSkill();

    public void OnEnemyKill()
    {
        var bonus = curSkill!.KillBonus(EnemyWaveManager.Instance!.numbEnemyKill);
        // The format shows whole numbers only: 12.6 appears as 13, and 0 as an empty label.
        lblBonusDamage.Text = bonus.ToString("#.", CultureInfo.InvariantCulture);
    }

    public void SkillInfoAction()
    {
        if (curSkill == null)
        {
            return;
        }

        var popup = SkillDetailLayout.Build(besideIcons: false).Under(GamePopupInGameController.instance.Node).ShowPopup();
        popup.Require<PopupController>()._destroy = true;
        popup.Add<BattleHold>();
        var details = popup.Require<SkillDetailUI>();
        details.SetSkillDetail(curSkill, curHero, null, 0, null);
        details.Upgraded += OnUpgraded;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits buttons other
        // than skill 1.
        _skillInGameController.UsedSkill1 -= OneUsedSkill1;
        if (EnemyWaveManager.Instance != null)
        {
            EnemyWaveManager.Instance.OnEnemyKill -= OnEnemyKill;
        }
    }

    void ShowSkill(SkillModel skill, bool learned)
    {
        var passive = skill.Kind == SkillKind.Passive;
        // Keeps the present picture when no image is found for the skill.
        imgSkill.Sprite = MPHelper.LoadSkillImage(skill.spritePath) ?? imgSkill.Sprite;
        imgSkill.Grey = _imgActiveBorder.Grey = !learned;
        _imgActiveBorder.Enabled = !passive;
        _imgPassiveBorder.Enabled = passive;
        _autoCaseEffect.SetActive(learned && passive);
        ShowLevel();
        bonusDamage.SetActive(skill.bonusDamageKill > 0);
        lblBonusDamage.Text = "0";
        // A skill not yet learned hides the whole button.
        SetActive(learned);
    }

    void ShowLevel() => lblLevel.Text = Translation.Format("lv_n", curSkill!.level);

    void OnUpgraded()
    {
        ShowLevel();
        mainHeroIngame?.OnSkillUpgraded(skillID);
    }

    void SetLocked(bool locked)
    {
        // The flag is set first because CanBeUsed, read for the ready mark, depends on it.
        isUsedSkill = imgSkill.Grey = locked;
        readyMark.SetActive(CanBeUsed);
    }

    Routine Lock(float seconds, Action? ended = null)
    {
        SetLocked(true);
        return StartRoutine(Cooldown.Run(seconds, share => imgBgFill.Fill = share, () =>
        {
            // Unlocks before telling the listener, so a handler that tries the skill at once finds
            // CanBeUsed true.
            SetLocked(false);
            ended?.Invoke();
        }));
    }

    IEnumerator WatchKills()
    {
        // The wave manager may not exist yet when the button is set up, so this looks again once a
        // second and subscribes when it appears.
        while (EnemyWaveManager.Instance == null)
        {
            yield return Wait.Seconds(1);
        }

        EnemyWaveManager.Instance.OnEnemyKill += OnEnemyKill;
    }
}
