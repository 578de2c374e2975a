/*
 * Exercises CraftManager through real rewards and profile rows. A typical test learns a recipe,
 * stocks its ingredients, crafts or fills the shortfall, and then compares gems, recipe copies and
 * material with what they were before. Learn and Stock prepare that state, and Parts turns a
 * crafted weapon into text that can be compared. Gems are shared state held in Player.diamond, so
 * a test that needs an exact balance sets it just before the call it checks. Where saving matters,
 * Restart comes before the reading, so that the values come from storage.
 */
namespace Tests.Game.Items;

public sealed class CraftingTests : RuleTest
{
    const int Stone = 641;
    const int SwordRecipe = 1;
    const int BowRecipe = 10;
    const int ArmorRecipe = 203;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one begins with 1000 gems whatever
    /// an earlier one spent.
    /// </summary>
    public CraftingTests() => Gems = 1000;

    static CraftManager Crafts => CraftManager.GetInstance();

    static int Gems
    {
        get => Player.diamond;
        set => Player.diamond = value;
    }

    /// <summary>
    /// Grants the recipe the way the game does, then looks up its model. The null-forgiving mark
    /// means an unknown id surfaces later as a null reference in the test.
    /// </summary>
    static CraftModel Learn(int recipe, int count = 1)
    {
        var reward = new BonusItems { bonusItemTypes = BonusItemType.Recipe, itemID = recipe };
        Rewards.ClaimBonusItem(reward, count, null);
        return Crafts.GetCraftModelByID(recipe)!;
    }

    /// <summary>
    /// Adds one separate level 1 row per number given, so Stock(Stone, 1, 1, 5) gives three rows.
    /// They are returned in that order, which lets a test see which rows paid.
    /// </summary>
    static ItemsDBModel[] Stock(int itemID, params int[] rows) =>
        [.. rows.Select(count => Profile.AddNewItems(Hub.GetItemWithId(itemID)!, count, 1))];

    /// <summary>
    /// Reads slots 1 to 3 of the weapon row that shares the product's counterID. It needs a craft
    /// that succeeded, since a refused one has no product to follow.
    /// </summary>
    static string Parts(CraftResult result) =>
        string.Join(' ', Enumerable.Range(1, 3).Select(slot => Profile.GetWeaponRow(result.Product!.counterID)!.PartIn(slot)));

    [Fact]
    public void A_weapon_craft_takes_its_price_from_several_rows_and_survives_a_restart()
    {
        CraftModel recipe = Learn(BowRecipe, 2);
        int cost = recipe.listCraftItems[0].numbItem;
        // The rows hold two more stones than the price. Emptying the two single ones leaves cost -
        // 2 to take from the last row, so 2 remain there.
        ItemsDBModel[] stones = Stock(Stone, 1, 1, cost);

        CraftResult result = Crafts.Craft(recipe);

        Assert.Equal(CraftOutcome.Done, result.Outcome);
        Assert.Equal([0, 0, 2], stones.Select(row => row.numb));
        Restart();
        Assert.Equal("(2, 2) (9, 7) (20, 4)", Parts(result));
        // One craft takes 5 of the 1000 gems and one of the two recipe copies.
        Assert.Equal((995, 2, 1), (Gems, Crafts.HeldAmount(Stone), Crafts.GetCraftModelByID(BowRecipe)!.numbCraft));
    }

    [Fact]
    public void The_third_weapon_is_the_scripted_sword_and_later_ones_follow_their_levels_odds()
    {
        Stock(Stone, 5000);
        Gems = 5000;
        CraftModel sword = Learn(SwordRecipe, 3);
        Crafts.Craft(sword);
        Crafts.Craft(sword);
        Assert.Equal("(14, 2) (7, 5) (19, 6)", Parts(Crafts.Craft(sword)));

        CraftModel bestStaff = Learn(27, 20);
        // ToList makes the twenty crafts happen once. Left lazy, the query would craft again each
        // time an assertion walked through it.
        var staffs = Enumerable.Range(0, 20).Select(_ => Profile.GetWeaponRow(Crafts.Craft(bestStaff).Product!.counterID)!).ToList();

        Assert.All(staffs, staff => Assert.Equal(WeaponKind.Staff, staff.nftType));
        // The sixty parts must show rarities 4, 5 and 6 and no other, so a missing rarity fails as
        // surely as a wrong one.
        Assert.Equal([4, 5, 6], staffs.SelectMany(staff => new[] { staff.itemPart1Model, staff.itemPart2Model, staff.itemPart3Model })
            .Select(part => (int)part.gameItemType).Distinct().Order());
    }

    /// <summary>
    /// Each row runs short of one thing and has enough of the rest. The rows short of gems sit just
    /// one below the amount used in the other rows for that recipe.
    /// </summary>
    [Theory]
    [InlineData(SwordRecipe, 4, 1, 99, CraftOutcome.NotEnoughGems)]
    [InlineData(SwordRecipe, 5, 0, 99, CraftOutcome.NoRecipeLeft)]
    [InlineData(SwordRecipe, 5, 1, 1, CraftOutcome.NotEnoughMaterial)]
    [InlineData(ArmorRecipe, 19, 1, 99, CraftOutcome.NotEnoughGems)]
    [InlineData(ArmorRecipe, 20, 1, 1, CraftOutcome.NotEnoughMaterial)]
    public void A_refused_craft_costs_nothing(int recipeID, int gems, int copies, int stock, CraftOutcome outcome)
    {
        CraftModel recipe = Learn(recipeID);
        // The count is set on the stored row after learning, which is how a known recipe with no
        // copies left is reached.
        Profile.GetCraftDBModel(recipeID)!.craftNumb = copies;
        recipe.listCraftItems.ForEach(ingredient => Stock(ingredient.itemId, stock));
        Gems = gems;

        Assert.Equal(outcome, Crafts.Craft(recipe).Outcome);
        Assert.Equal((gems, copies), (Gems, Profile.GetCraftDBModel(recipeID)!.craftNumb));
        Assert.All(recipe.listCraftItems, ingredient => Assert.Equal(stock, Crafts.HeldAmount(ingredient.itemId)));
    }

    [Fact]
    public void Fill_buys_exactly_the_shortfall_and_makes_the_recipe_craftable()
    {
        CraftModel recipe = Learn(ArmorRecipe);
        // Replacing the ingredient list fixes the amounts, so the sums below don't depend on the
        // recipe table.
        recipe.listCraftItems = [new() { itemId = 642, numbItem = 10 }, new() { itemId = 603, numbItem = 2 }];
        Stock(642, 3, 4);
        // Seven of the ten pieces of 642 are held, so 3 are bought at 5 gems, and both pieces of
        // 603 at 8, which makes 31.
        const int Price = 3 * 5 + 2 * 8;

        Gems = Price - 1;
        Assert.Equal(CraftOutcome.NotEnoughGems, Crafts.Fill(recipe.listCraftItems));
        // The 20 gems beyond the price are what the armour craft itself costs, so the craft below
        // ends at exactly zero.
        Gems = Price + 20;
        Assert.Equal(CraftOutcome.Done, Crafts.Fill(recipe.listCraftItems));
        Assert.Equal((20, 10, 2, 1), (Gems, Crafts.HeldAmount(642), Crafts.HeldAmount(603), Crafts.numbCanCraft));
        Assert.Equal(CraftOutcome.NothingToDo, Crafts.Fill(recipe.listCraftItems));

        CraftResult result = Crafts.Craft(recipe);
        Assert.Equal(ArmorRecipe, Profile.listAllItemsDB[result.Product!.counterID].id);
        Assert.Equal((0, 0, 0), (Gems, Crafts.HeldAmount(642), Crafts.HeldAmount(603)));
    }

    [Fact]
    public void Equipment_ingredients_count_by_row_and_are_not_for_sale()
    {
        CraftModel recipe = Learn(ArmorRecipe);
        recipe.listCraftItems = [new() { itemId = 201, numbItem = 3 }];
        // Ten pieces in two rows still count as two, so a need of three is refused. Fill answers
        // NothingToDo although material is missing, because equipment can't be bought.
        ItemsDBModel[] rows = Stock(201, 5, 5);
        Assert.Equal(CraftOutcome.NotEnoughMaterial, Crafts.Craft(recipe).Outcome);
        Assert.Equal(CraftOutcome.NothingToDo, Crafts.Fill(recipe.listCraftItems));

        recipe.listCraftItems[0].numbItem = 2;
        Assert.Equal(CraftOutcome.Done, Crafts.Craft(recipe).Outcome);
        // The two units come one from each row, not both from the first.
        Assert.Equal([4, 4], rows.Select(row => row.numb));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(14, 10, 4)]
    [InlineData(27, 19, 6)]
    public void A_granted_weapon_gets_parts_near_its_rarity_at_once_and_keeps_them(int granted, int kindID, int rarity)
    {
        ItemsDBModel row = Stock(granted, 1)[0];
        ItemNFTDBModel weapon = Profile.GetWeaponRow(row.counterID)!;

        Assert.Equal((kindID, row.counterID), (row.id, row.itemNFTID));
        // Parts may fall two rarities below the granted item's or one above it: 2 to 5 for a
        // weapon of rarity 4.
        Assert.InRange(weapon.rarity, rarity - 2, rarity + 1);
        Restart();
        Assert.Equal(weapon.PartIn(2), Profile.GetWeaponRow(row.counterID)!.PartIn(2));
    }
}
