namespace PellamGame;

/// <summary>
/// Works out a hero's or ally's battle stats from star, level, talents and items. The items are those worn at the moment
/// of binding, so an owner binds again after a change of equipment.
/// </summary>
public class HeroData
{
    const float ToughnessPerArmor = 0.05f;

    /// <summary>The worn items, which are the profile's own records: weapon, armour, artifact.</summary>
    public List<ItemModel> listItems = [];

    /// <summary>The catalogue id of the weapon last loaded.</summary>
    public int weaponID;

    public CharacterModel curHero { get; set; } = null!;

    /// <summary>Set only for an owned main hero.</summary>
    public MainHeroesDBModel? heroDBModel { get; set; }

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    static TalentManager Talents => TalentManager.GetInstance();

    EvolutionLevel Star
    {
        get
        {
            curHero.evolutionLevel = Math.Max(curHero.evolutionLevel, 1);
            var star = curHero.evolutionList[curHero.evolutionLevel - 1];
            star.level = curHero.level;
            return star;
        }
    }

    LevelUpCharacter Gain => Star._levelUpModel;

    public void SetHeroModel(CharacterModel hero)
    {
        heroDBModel = Profile.listMainHeroesDB.GetValueOrDefault(hero.charID);
        Bind(hero, heroDBModel);
    }

    public void SetAlliesHeroModel(CharacterModel hero) => Bind(hero, Profile.listAllyHeroesDB.GetValueOrDefault(hero.index));

    /// <summary>Binds a main hero or an ally, each through its own table.</summary>
    public void SetModel(CharacterModel hero)
    {
        if (hero.isSupport)
        {
            SetAlliesHeroModel(hero);
        }
        else
        {
            SetHeroModel(hero);
        }
    }

    public CharacterModel GetCurHero() => curHero;

    public CharacterPassive GetPassive() => curHero.Passive;

    public SkillModel? GetHeroSkill(int index) => curHero?.skillList?.ElementAtOrDefault(index);

    public float GetBulletSpeed() => curHero.NormalBulletSpeed;

    public float GetHeroTimeSlow() => curHero.timeSlow;

    public float GetHeroDamage() => curHero is null ? 0 : WithItems(
        Talented(Base(Star.damage, Gain.damage), ReSearchSkillType.BaseDamage),
        static item => Parts(item)?.GetItemNFTDamage() ?? Grown(item, item.damage, item.lvUpDamage),
        static item => Grown(item, item.inreaseDamage, item.lvUpInCreaseDamage),
        classTalentScales: true);

    /// <summary>Attacks per second. A weapon never adds a percentage to it.</summary>
    public float GetHeroAtkRate()
    {
        if (curHero is null)
        {
            return 0;
        }

        foreach (var item in listItems)
        {
            if (IsWeapon(item))
            {
                item.atkRateBulfPecent = 0;
                item.lvUpAtkRateBulfPecent = 0;
            }
        }

        return WithItems(
            Talented(Base(Star.atkRate, Gain.atkRate), ReSearchSkillType.AttackSpeed),
            static item => Parts(item)?.GetItemNFTAtkSpeed() ?? Grown(item, item.atkRate, item.lvUpAtkRate),
            static item => Grown(item, item.atkRateBulfPecent, item.lvUpAtkRateBulfPecent));
    }

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float GetHeroCritRate() => curHero is null ? 0 : WithItems(
        Talented(Base(Star.critRate, Gain.critRate), ReSearchSkillType.CritRate),
        static item => Grown(item, item.critRate, item.lvUpCritRate),
        static item => Grown(item, item.critBufPecent, item.lvUpCritBufPecent));

    /// <summary>The extra damage of a critical hit, in percent.</summary>
    public float GetHeroCrit() => curHero is null ? 0 : WithItems(
        Talented(Base(Star.crit, Gain.crit), ReSearchSkillType.Crit),
        static item => Parts(item)?.GetItemNFTCrit() ?? Grown(item, item.crit, item.lvUpCrit),
        static item => Grown(item, item.critBufPecent, item.lvUpCritBufPecent));

    public float GetHeroArmor() => curHero is null ? 0 : WithItems(
        Talented(Base(Star.armor, Gain.armor), ReSearchSkillType.Armor),
        static item => Grown(item, item.armorBulf, item.lvUpArmorBulf),
        static item => Grown(item, item.armorBulfPecent, item.lvUpArmorBulfPecent));

    public float GetHeroBlood() => curHero is null ? 0 : WithItems(
        Talented(Base(Star.blood, Gain.blood), ReSearchSkillType.HP),
        static item => Parts(item)?.GetItemNFTBlood() ?? Grown(item, item.bloodBulf, item.lvUpBloodBulf),
        static item => Grown(item, item.bloodBulfPecent, item.lvUpBloodBulfPecent));

    public float GetHeroslow() => Base(Star.slow, Gain.slow) + Sum(static item => Grown(item, item.slow, item.lvUpSlow));

    public float GetHeroStun() => Base(Star.stun, Gain.stun) + Sum(static item => Grown(item, item.stun, item.lvUpStun));

    public float GetHeroFallback() =>
        Base(Star.fallBack, Gain.fallBack) + Sum(static item => Grown(item, item.fallBack, item.lvUpFallBack));

    public float GetHeroAtkRange() =>
        Base(Star.atkRange, Gain.atkRange) + Sum(static item => Grown(item, item.atkRange, item.lvUpAtkRange));

    /// <summary>The chance that a hit applies its effect, in percent. The talent adds points, not a share.</summary>
    public float GetHeroPercentEffect() =>
        Base(Star.percentEffect, Gain.percentEffect)
        + (float)Talents.GetHeroTalentValueWithType(100, ReSearchSkillType.LuckPercentEffect);

    public float GetHeroRegain() =>
        Talented(Base(Star.regain, Gain.regain), ReSearchSkillType.HPRegend)
        + Sum(static item => Grown(item, item.regainBulf, item.lvUpRegainBulf));

    /// <summary>Damage per second, critical hits included, times the hit points that armour makes them worth.</summary>
    public float GetCombatPower()
    {
        var offence = GetHeroDamage() * GetHeroAtkRate() * (1 + GetHeroCritRate() / 100 * GetHeroCrit() / 100);
        return offence * Math.Max(GetHeroBlood() * (1 + GetHeroArmor() * ToughnessPerArmor), 1);
    }

    static bool IsWeapon(ItemModel item) => item.itemID < GameConstant.FirstArmorId;

    /// <summary>A weapon's stats come from its parts. Null for other items, and for a weapon that has lost them.</summary>
    static ItemModel? Parts(ItemModel item) => IsWeapon(item) ? Profile.GetWeaponRow(item.counterID)?.itemAllPartModel : null;

    /// <summary>An item counts with its stored level, even above its cap.</summary>
    static float Grown(ItemModel item, float value, float perLevel) => value + perLevel * (item.level - 1);

    static float Talented(float value, ReSearchSkillType talent) =>
        value + (float)Talents.GetHeroTalentValueWithType(value, talent);

    float Base(float value, float perLevel) => value + perLevel * (curHero.level - 1);

    float Sum(Func<ItemModel, float> valueOf)
    {
        var sum = 0f;
        foreach (var item in listItems)
        {
            sum += valueOf(item);
        }

        return sum;
    }

    /// <summary>Adds the items' values, their class talents and their percentages of the hero's own stat.</summary>
    float WithItems(float stat, Func<ItemModel, float> valueOf, Func<ItemModel, float> percentOf, bool classTalentScales = false)
    {
        var added = 0f;
        foreach (var item in listItems)
        {
            var value = valueOf(item);
            added += value + Talents.GetItemTalentAdd(item, classTalentScales ? value : 1);
        }

        return stat + added + stat * Sum(percentOf) / 100;
    }

    void Bind(CharacterModel hero, IItemWearer? row)
    {
        curHero = hero;
        listItems.Clear();
        foreach (var counterID in row?.WornItems() ?? [])
        {
            if (Profile.listAllItemsDB.GetValueOrDefault(counterID)?._itemModel is not { } item)
            {
                continue;
            }

            item.equip = 1;
            listItems.Add(item);
            if (counterID == row!.itemWeapon)
            {
                weaponID = item.itemID;
            }
        }
    }
}
