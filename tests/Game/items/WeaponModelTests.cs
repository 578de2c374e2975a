/*
 * Checks what ItemNFTManager works out from weapon rows and recipe tables: stats, rarity, merged
 * modules, crafting odds, part listings and picture paths. The helper Weapon builds a row in
 * memory from up to three parts given as id and colour, and most tests hand it straight to the
 * manager. The test about bearers stores its row in the profile instead, because there the manager
 * starts from a hero and has to find the weapon itself.
 */
namespace Tests.Game.Items;

public sealed class WeaponModelTests : RuleTest
{
    static ItemNFTManager Weapons => ItemNFTManager.GetInstance();

    /// <summary>
    /// Slots count from 1 and the array from 0, hence the shift in the loop. The fixed nftID 77 is
    /// the number that other tests use to refer to this row.
    /// </summary>
    static ItemNFTDBModel Weapon(int type, params (int Id, int Color)[] parts)
    {
        var weapon = new ItemNFTDBModel { nftType = type, nftID = 77 };
        for (int slot = 1; slot <= parts.Length; slot++)
        {
            weapon.SetPart(slot, parts[slot - 1].Id, parts[slot - 1].Color);
        }

        return weapon;
    }

    [Fact]
    public void A_weapon_sums_its_parts_and_takes_the_rarity_of_the_rarest()
    {
        var tables = DataGameAddressManager.Instance;
        // The rarities 2, 5 and 3 put the highest in the middle slot, so taking the first or last
        // part's rarity would fail.
        ItemPartDataModel[] parts =
        [
            tables.staft_body_AssetData.GetListItemWithRarity(2)[0],
            tables.staft_core_AssetData.GetListItemWithRarity(5)[3],
            tables.staft_head_AssetData.GetListItemWithRarity(3)[6],
        ];
        var row = Weapon(WeaponKind.Staff, [.. parts.Select(part => (part.id, part.id_color))]);

        ItemModel item = Weapons.GetItemData(row);

        Assert.Equal((19, GameItemsType.Legendary, 1, 77), (item.itemID, item.gameItemType, item.level, item.counterID));
        Assert.Equal(parts.Sum(part => part.dmg), item.damage, 0.001f);
        Assert.Equal(parts.Sum(part => part.speed), item.atkRate, 0.001f);
        Assert.Equal(parts.Sum(part => part.hp), item.bloodBulf, 0.001f);
        Assert.Equal(parts.Sum(part => part.crit), item.crit, 0.001f);
    }

    [Fact]
    public void A_row_that_names_unknown_parts_has_no_stats_and_no_modules()
    {
        // No part has id 99, and the manager must answer with zero damage and an empty list
        // instead of throwing.
        var row = Weapon(WeaponKind.Bow, (99, 0), (99, 0), (99, 0));
        Assert.Equal(0, Weapons.GetItemData(row).damage);
        Assert.Empty(Weapons.GetListItemModuleNFT(row));
    }

    /// <summary>
    /// Each text lists itemID x level, where the level is the number of equal parts. Parts 6, 4, 4
    /// give "4x2 6x1", so the merged module leads although 6 is in the first slot; modules of equal
    /// level keep slot order. Module 1 counts in battle but is left out of the list shown.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 4, "4x3", "4x3")]
    [InlineData(4, 4, 6, "4x2 6x1", "4x2 6x1")]
    [InlineData(4, 6, 4, "4x2 6x1", "4x2 6x1")]
    [InlineData(6, 4, 4, "4x2 6x1", "4x2 6x1")]
    [InlineData(1, 6, 5, "1x1 6x1 5x1", "6x1 5x1")]
    [InlineData(1, 1, 1, "1x3", "")]
    public void Equal_modules_merge_and_the_plain_one_is_not_shown(int first, int second, int third, string inBattle, string shown)
    {
        static string Describe(List<ItemModuleModel> modules) => string.Join(' ', modules.Select(m => $"{m.itemID}x{m.level}"));
        var row = Weapon(WeaponKind.Sword, (1, first), (1, second), (1, third));

        // The battle overload gets its rows passed in and picks the one whose number matches
        // itemWeapon, 77 here.
        Assert.Equal(inBattle, Describe(Weapons.GetListItemModuleNFTPVP(new MainHeroesDBModel { itemWeapon = 77 }, [row])));
        Assert.Equal(shown, Describe(Weapons.GetListItemModuleNFT(row)));
    }

    /// <summary>
    /// Hero and ally both have id 1, so a lookup by id alone would give the ally the hero's
    /// modules.
    /// </summary>
    [Fact]
    public void A_weapons_modules_reach_its_bearer_and_not_the_ally_of_the_same_id()
    {
        var hero = new HeroData();
        hero.SetHeroModel(Hub.GetMainHeroWithId(1)!);
        var ally = new HeroData();
        ally.SetAlliesHeroModel(Hub.GetAlliesHeroWithID(1)!);

        var owned = Profile.AddITemNFTData(Weapon(WeaponKind.Bow, (1, 2), (1, 2), (1, 2)));
        Profile.listMainHeroesDB[1].itemWeapon = owned.counterID;

        // Three equal parts merge, so exactly one module is expected.
        Assert.Equal(ModuleAttackEffect.Explosive, Assert.Single(Weapons.GetListItemModuleNFT(hero)).moduleAttackEffect);
        Assert.Empty(Weapons.GetListItemModuleNFT(ally));
    }

    /// <summary>
    /// The weights 1, 1 and 2 add up to 4, which gives bands ending at 25, 50 and 100 percent.
    /// Exactly 50 still belongs to rarity 2, and 50.5 is already in the next band, rarity 6.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(50, 2)]
    [InlineData(50.5f, 6)]
    [InlineData(100, 6)]
    public void A_band_boundary_belongs_to_the_lower_rarity(float percent, int rarity) =>
        Assert.Equal(rarity, new RecipeItemData { R1 = 1, R2 = 1, R6 = 2 }.GetCraftPartRarity(percent));

    [Fact]
    public void A_listing_holds_the_chosen_part_among_fifteen_different_others()
    {
        var recipe = new CraftModel { characterType = CharacterType.Archer };
        foreach (RecipeItemData row in Weapons.GetListRecipeData().listItemRecipe)
        {
            ItemPartDataModel chosen = Weapons.CraftingPart(recipe, 3, [], 2);
            string[] entries = Weapons.GetListPart(recipe, row, chosen, 2).Split('#');

            // Cutting each entry at its first underscore removes the leading index, which would
            // otherwise make every entry look different. Sixteen distinct remainders mean that no
            // part is listed twice.
            Assert.Equal(16, entries.Select(entry => entry[entry.IndexOf('_')..]).Distinct().Count());
            // The chosen part carries index 15, the last of the sixteen.
            Assert.Contains($"15_{chosen.id}_{chosen.id_color}_Archer", entries);
        }
    }

    [Fact]
    public void A_module_makes_its_colour_likelier()
    {
        var recipe = new CraftModel { characterType = CharacterType.Knight };
        List<ItemModuleModel> modules = [new() { itemColorID = 5, level = 3 }];

        // Half of the 1000 draws should hit. An ignored module would leave about 125 hits, far
        // outside the range, while chance alone seldom strays 60 from 500.
        int hits = Enumerable.Range(0, 1000).Count(_ => Weapons.CraftingPart(recipe, 2, modules, 1).id_color == 5);

        Assert.InRange(hits, 440, 560); // (12.5 + 75) of 175
    }

    /// <summary>
    /// The shape is padded to two digits and the colour is not. A kind outside the known ones gives
    /// an empty path, not null.
    /// </summary>
    [Theory]
    [InlineData(ItemPartType.Blade, 7, "Weapon/Sword/blade_07/blade_07_4")]
    [InlineData(ItemPartType.Bow_Arrow, 12, "Weapon/Bows/arrow_12/arrow_12_4")]
    [InlineData((ItemPartType)9, 1, "")]
    public void Pictures_are_found_by_kind_shape_and_colour(ItemPartType kind, int id, string path) =>
        Assert.Equal(path, Weapons.GetImagePath(kind, id, 4));
}
