/*
 * Checks the loaded catalogues against the rules that other code relies on: ids without gaps,
 * usable stars and skills, recipes with known ingredients, full part tables and a text for each
 * derived key. The tests only read data, through the hub and the managers, and play nothing. Most
 * checks use Assert.All, which gathers the failures of a whole list, so one run can name several
 * bad records.
 */
namespace Tests.Game.Content;

public sealed class CatalogueContentTests : RuleTest
{
    static List<CharacterModel> Heroes => Hub.listMainCharacter.listCharacters;

    static List<CharacterModel> Allies => Hub.listSupportCharacter.listCharacters;

    /// <summary>
    /// The order of the four catalogues matters, because the id check compares the joined sequence
    /// with its ranges one by one.
    /// </summary>
    static IEnumerable<ItemModel> Items =>
        new[] { Hub.lisItemWeaponModel, Hub.lisItemArmorModel, Hub.lisItemArtifactModel, Hub.lisItemMaterialModel }
            .SelectMany(catalogue => catalogue.listItemModel);

    [Fact]
    public void Ids_that_index_pictures_and_templates_have_no_gaps()
    {
        Assert.Equal(Enumerable.Range(1, 14), Heroes.Select(hero => hero.charID));
        Assert.Equal(Enumerable.Range(1, 9), Allies.Select(ally => ally.charID));
        var enemies = Hub.listEnemy.listEnemy;
        // The count comes from the list itself, so enemies may be added at the end, but a gap or a
        // swapped pair fails.
        Assert.Equal(Enumerable.Range(1, enemies.Count), enemies.Select(enemy => enemy.charID));
        // Range takes a start and a count, so the blocks end at 27, 221, 412 and 643.
        Assert.Equal(
            [.. Enumerable.Range(1, 27), .. Enumerable.Range(201, 21), .. Enumerable.Range(401, 12), .. Enumerable.Range(601, 43)],
            Items.Select(item => item.itemID));
    }

    [Fact]
    public void Every_star_and_skill_of_a_hero_is_usable()
    {
        Assert.All(Heroes, hero => Assert.Equal([1, 2, 3], hero.skillList.Select(skill => skill.skillID)));
        Assert.All(Allies, ally => Assert.Single(ally.skillList));
        Assert.All(Heroes.Concat(Allies), hero =>
        {
            Assert.All(hero.evolutionList, star => Assert.True(star is { atkRate: > 0, damage: > 0, goldLvUp: > 0, gemLvUp: 0 }));
            var caps = hero.evolutionList.Select(star => star.maxLevel);
            // Holds only if the level caps rise with each star: 10, 10, 20 would shrink to 10, 20
            // and differ.
            Assert.Equal(caps.Distinct().Order(), caps);
            Assert.All(hero.skillList, skill =>
            {
                // Keeps the cooldown above zero at the highest level: 10 seconds less 0.5 a level
                // would fail at 20 levels.
                Assert.True(skill.coolDown > skill.lvUpCoolDown * skill.maxLevel, skill.name);
                // Reads as a condition: a skill of this type needs a range, and the others may
                // have none.
                Assert.True(skill.skillTypes != SkillType.CycleAoe || skill.atkRange > 0, skill.name);
                Assert.True(skill.Kind == SkillKind.Active || skill.skillTypes is SkillType.BulfAll or SkillType.BulfOne, skill.name);
            });
        });
    }

    [Fact]
    public void Every_recipe_makes_a_known_item_from_known_ingredients()
    {
        Assert.All(CraftManager.GetInstance().GetListCraftAll(), recipe =>
        {
            Assert.NotNull(Hub.GetItemWithId(recipe.itemID));
            Assert.InRange(recipe.listCraftItems.Count, 1, 6);
            Assert.All(recipe.listCraftItems, ingredient => Assert.NotNull(Hub.GetItemWithId(ingredient.itemId)));
        });

        // The badge reads a weapon recipe's ingredients, while the craft reads the row of its level.
        var rows = ItemNFTManager.GetInstance().GetListRecipeData();
        Assert.All(CraftManager.GetInstance().GetListCraftWeapon(), recipe =>
        {
            // Each character type takes a block of nine ids, so level 3 of the type with value 2
            // has id 21.
            Assert.Equal(recipe.craftLevel + 9 * (int)recipe.characterType, recipe.craftId);
            Assert.Equal(rows.GetRecipeData(recipe.craftLevel)!.cost_material, Assert.Single(recipe.listCraftItems).numbItem);
        });
    }

    [Fact]
    public void Every_part_table_holds_each_shape_in_each_colour_and_all_rarities()
    {
        Assert.All(Enumerable.Range(0, 9), kind =>
        {
            // The nine kinds split into a group and a place from 1 to 3 within it: kind 5 gives 1
            // and 3.
            var parts = DataGameAddressManager.Instance.GetPartTable(kind / 3, kind % 3 + 1)!.listItemPartModel;
            // A pair of shape and colour may occur more than once, so distinct pairs are counted
            // rather than rows.
            Assert.Equal(WeaponKind.Shapes * WeaponKind.Colors, parts.DistinctBy(part => (part.id, part.id_color)).Count());
            Assert.Equal([1, 2, 3, 4, 5, 6], parts.Select(part => part.Rarity).Distinct().Order());
            Assert.All(parts, part => Assert.Equal((ItemPartType)kind, part.itemPartType));
        });
    }

    [Fact]
    public void Every_key_that_screens_derive_from_the_catalogues_has_an_English_text()
    {
        // Read straight from the file, so a missing key cannot be hidden by whatever a lookup
        // would show in its place.
        var english = FileUtils.LoadTextEncodeFile<Dictionary<string, string>>("Language/English");
        string[] allyTexts = ["name", "des", "skill", "skill_des"];
        string[] keys =
        [
            .. Heroes.Select(hero => $"passive_hero_{hero.charID}_des"),
            .. Heroes.SelectMany(hero => hero.skillList, (hero, skill) => $"hero_{hero.charID}_skill_{skill.skillID}_des"),
            .. Allies.SelectMany(_ => allyTexts, (ally, text) => $"allies_{ally.charID}_{text}"),
            .. Hub.lisItemMaterialModel.listItemModel.Select(item => $"material_des_{item.itemID}"),
            .. CraftManager.GetInstance().GetListCraftAll().Select(recipe => recipe.name),
            .. SpellAssetData.Load().listSpeelModel.Select(spell => spell.name),
            .. ListItemModuleAssetData.Load().listItemModuleModel.Select(module => module.name),
            .. FileUtils.LoadTextEncodeFile<List<SkillModel>>("Level/ListSkill")
                .SelectMany(skill => new[] { $"boss_skill_{skill.skillID}", $"boss_skill_des_{skill.skillID}" }),
        ];
        // Except leaves the keys without a text, so the failure message names them.
        Assert.Empty(keys.Except(english.Keys));
    }
}
