/*
 * Checks how HeroData adds up a hero's level, worn items and talents. The constructor gives hero 1
 * round base figures, Wear stores and equips an item and then loads the hero into stats, and Learn
 * adds a talent that later reads pick up without loading again.
 */
namespace Tests.Game.Progression;

public class HeroStatTests : RuleTest
{
    readonly HeroData stats = new();
    readonly CharacterModel hero;

    public HeroStatTests()
    {
        hero = Profile.GetMainHeroWithID(1)!;
        // Ten levels above the first, at 2 damage each, turn the base of 80 into 100.
        hero.level = 11;
        hero.evolutionList[0] = new EvolutionLevel
        {
            damage = 80,
            atkRate = 2,
            blood = 200,
            percentEffect = 10,
            _levelUpModel = new LevelUpCharacter { damage = 2 },
        };
    }

    [Fact]
    public void Talents_raise_the_base_before_an_items_percentage_and_class_talents_scale_only_damage()
    {
        Wear(new ItemModel
        {
            itemID = 208,
            itemType = ItemType.Armor,
            characterType = CharacterType.Archer,
            damage = 30,
            lvUpDamage = 5,
            inreaseDamage = 20,
            bloodBulf = 50,
            maxLevelUpgrade = 1,
        });
        // At level 3 the armor gives 30 + 2 * 5 = 40, and its 20 percent of the hero's 100 adds
        // 20.
        Assert.Equal(100 + 40 + 20, stats.GetHeroDamage(), 3);

        Learn(ReSearchSkillType.BaseDamage, 10);
        Learn(ReSearchSkillType.Archer, 5);
        Learn(ReSearchSkillType.LuckPercentEffect, 4);
        // The base rises to 110, the Archer talent adds 5 percent of the armor's 40, and the
        // armor's 20 percent is now taken from 110.
        Assert.Equal(110 + 40 + 2 + 22, stats.GetHeroDamage(), 3);
        Assert.Equal(250.05, stats.GetHeroBlood(), 3);
        Assert.Equal(14, stats.GetHeroPercentEffect(), 3);
    }

    [Fact]
    public void A_weapon_counts_with_its_parts_and_adds_no_attack_rate_percentage()
    {
        var weapon = Wear(Hub.GetItemWithId(10)!);
        weapon.atkRateBulfPecent = 50;
        weapon.inreaseDamage = weapon.lvUpInCreaseDamage = 0;
        Profile.GetWeaponRow(weapon.counterID)!.itemAllPartModel = new ItemModel { damage = 500, atkRate = 1, level = 3 };

        // Two levels above the first raise the part by 2 percent, from 500 to 510 and from 1 to
        // 1.02. The 50 percent attack rate would have added another 1.
        Assert.Equal(100 + 510, stats.GetHeroDamage(), 2);
        Assert.Equal(2 + 1.02, stats.GetHeroAtkRate(), 3);
        Assert.Equal(10, stats.weaponID);
    }

    [Fact]
    public void An_ally_that_is_not_owned_shows_nobody_elses_items()
    {
        Wear(Hub.GetItemWithId(208)!);
        Assert.Single(stats.listItems);

        // The same stats object showed hero 1 before, so its items must be cleared.
        stats.SetAlliesHeroModel(Hub.GetAlliesHeroWithID(4)!);
        Assert.Empty(stats.listItems);
    }

    static void Learn(ReSearchSkillType type, float percent) =>
        TalentManager.instance.listOwnerTalentModel.Add(new ReSearchSkillModel { skillType = type, percentUp = percent, curLevel = 1 });

    ItemModel Wear(ItemModel item)
    {
        var row = Profile.AddNewItems(item, 1, itemLevel: 3);
        // A weapon keeps the model made for its row; other kinds use the test's own item, which
        // still needs the row's key and level.
        var worn = row._itemModel = item.itemType == ItemType.Weapon ? row._itemModel : item;
        (worn.counterID, worn.level) = (row.counterID, row.level);
        Store.GetMainHeroWithID(1)!.EquipItem(worn, null);
        stats.SetHeroModel(hero);
        return worn;
    }
}
