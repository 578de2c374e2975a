namespace PellamGame;

/// <summary>The button of one spell in a battle.</summary>
public class SpellInGameCellUI : SpellCellUI
{
    const int Water = 1, FireStorm = 2, Lightning = 3, WindStorm = 4, Heal = 5;
    const float CooldownSeconds = 10;
    const float UnaffordableAlpha = 0.4f;

    public SpellInGameManager _spellInGameManager = null!;
    public CastleIngameController castleIngame = null!;
    public Label lblMana = null!;
    public Node priceTag = null!;

    /// <summary>The icon in colour, which fills round as the cooldown passes.</summary>
    public Image imgSpellFill = null!;

    /// <summary>Shown while the spell can be cast.</summary>
    public Node canUsedSpell = null!;
    public Template waterPrefabs = null!, fireStormPrefabs = null!, lightingPrefabs = null!, windStomrPrefab = null!;
    public Template healEffect = null!;

    /// <summary>The cooldown has ended.</summary>
    public bool canUsedSkill;

    SpellControl? aimed;

    bool IsAffordable => _spellInGameManager.curMana >= curSpellModel.manaUsed;

    public override void SetSpellData(SkillModel skillModel)
    {
        base.SetSpellData(skillModel);
        SetSpellData2(skillModel);
        imgSpellFill.Fill = 0;
        priceTag.SetActive(!SpellManager.IsLocked(skillModel));
        if (!SpellManager.IsLocked(skillModel))
        {
            StartCooldown();
        }
    }

    /// <summary>Shows a spell's icon and price alone, with no lock or cooldown.</summary>
    public void SetSpellData2(SkillModel skillModel)
    {
        imgSpellFill.Sprite = skillModel.sprite;
        imgSpellFill.Fill = 1;
        lblMana.Text = $"{skillModel.manaUsed}";
    }

    /// <summary>The button's press. An area spell is paid for only when it is let go.</summary>
    public void UsedSkill()
    {
        if (!canUsedSkill || !IsAffordable)
        {
            return;
        }

        // One aim at a time: two spells let go together could spend the same mana twice.
        _spellInGameManager.listSpellUI.ForEach(static cell => cell.DropAim());
        switch (curSpellModel.skillID)
        {
            case Water:
                var sheet = Aim(waterPrefabs)._skillDataModel;
                sheet.breakEnemybuff = true;
                sheet.percentBreakBuff = 100;
                break;
            case FireStorm:
                Aim(fireStormPrefabs).SetDuration(curSpellModel.duaration);
                break;
            case Lightning:
                Aim(lightingPrefabs).SetDuration(curSpellModel.duaration);
                break;
            case WindStorm:
                Aim(windStomrPrefab);
                break;
            case Heal:
                castleIngame.HealFromHero(curSpellModel.GetSkillBloodBulf());
                healEffect.Create(castleIngame.Node.Position);
                Pay();
                break;
        }
    }

    /// <summary>Ends the cooldown and tops the mana up to the price, for a lesson.</summary>
    public void Recharge()
    {
        StopAllRoutines();
        (canUsedSkill, imgSpellFill.Fill) = (true, 1);
        _spellInGameManager.UsedSkill(Math.Min(0, _spellInGameManager.curMana - curSpellModel.manaUsed));
    }

    /// <summary>Casts the spell that is being aimed at a world point.</summary>
    public void LetGoAt(Vector2 point)
    {
        if (aimed is { } spell)
        {
            spell.Node.Position = point;
            spell.ShowAoeSkillData();
            UsedSpellFininshed(spell);
        }
    }

    public void CheckCanUsedSpell()
    {
        if (canUsedSkill)
        {
            canUsedSpell.SetActive(IsAffordable);
            Node.Alpha = IsAffordable ? 1 : UnaffordableAlpha;
        }
    }

    public void UsedSpellFininshed(SpellControl spellControl)
    {
        spellControl.UsedSpellFininshed -= UsedSpellFininshed;
        aimed = null;
        Pay();
    }

    SpellControl Aim(Template template)
    {
        var sheet = new HeroDataModel();
        sheet.GetSpellData(curSpellModel, castleIngame.SpellBase);
        aimed = template.Create(Node.Position).Require<SpellControl>();
        aimed.SetAoeSkillData(sheet);
        aimed.UsedSpellFininshed += UsedSpellFininshed;
        return aimed;
    }

    void DropAim()
    {
        aimed?.Node.DestroyNow();
        aimed = null;
    }

    void Pay()
    {
        StartCooldown();
        _spellInGameManager.UsedSkill(curSpellModel.manaUsed);
    }

    void StartCooldown()
    {
        canUsedSkill = false;
        canUsedSpell.SetActive(false);
        StartRoutine(Cooldown.Run(CooldownSeconds, left => imgSpellFill.Fill = 1 - left, () =>
        {
            canUsedSkill = true;
            CheckCanUsedSpell();
        }));
    }
}
