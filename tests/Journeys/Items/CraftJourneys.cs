/*
 * Walks through the craft tab: choosing a recipe, filling up missing materials, hammering, and
 * inspecting or upgrading the result. The tests start from a home screen prepared by Gear.With,
 * which gives 500 gems, and check prices both on the labels and in the saved profile. Crafting
 * runs behind a blocker, so later clicks have to wait until it is gone. Recipes and items share
 * one grid, where items are found by their counter number.
 */
using static Tests.Journeys.Items.Gear;

namespace Tests.Journeys.Items;

public sealed class CraftJourneys
{
    [Fact]
    public void The_first_bow_is_hammered_out_of_stones_and_shows_its_parts_and_modules()
    {
        using var game = With(() =>
        {
            GiveRecipes(1, BowRecipe, 1, 19, 203, 402);
            Saves.GiveItems(50, WeaponStone);
        });
        var cost = ItemNFTManager.GetInstance().GetListRecipeData().GetRecipeData(1)!.cost_material;
        game.OpenCraft().Click($"Recipe {BowRecipe}").Shot("craft_weapon_recipe");
        // The last character of each label is the percent sign and is cut off before parsing. The
        // chances together must make up 100.
        Assert.Equal(100, game.FindAll("Chance").Select(chance => float.Parse(chance.Require<Label>().Text[..^1])).Sum(), 0.1);
        Assert.Equal((6, "5", $"50/{cost}"),
            (game.FindAll("Chance").Count, game.TextOf("CraftButton > Price"), game.TextOf("Ingredient 1")));

        game.Click("CraftButton").Shot("craft_hammering", 0.8f).Shot("craft_done", 1).Wait(1);
        // Partway through the hammering no control may accept a click, so a craft cannot be
        // started twice or left halfway.
        Assert.Empty(Journey.ClickableControls());
        game.Wait(0.4f).Shot("craft_weapon");
        var bow = Newest(Bow).WeaponRow()!;
        // 500 gems less the price of 5 leaves 495.
        Assert.Equal((495, 50 - cost), (Saves.Player.diamond, Held(WeaponStone)));
        Assert.Equal($"Bow #{bow.nftID}", game.TextOf("Bench > WeaponCard > Name"));
        Assert.False(game.Sees($"Recipe {BowRecipe}"));
        // The layers come in drawing order: limb, grip, arrow. The last number of a path returns
        // in the part's name, as with grip_09_7 and "grip 7" below.
        Assert.Equal(
            ["Weapon/Bows/limb_02/limb_02_2", "Weapon/Bows/grip_09/grip_09_7", "Weapon/Bows/arrow_20/arrow_20_4"],
            game.Find("Bench").GetInChildren<ItemNFTImageUI>()!.Node.GetAllInChildren<Image>().Select(layer => layer.Sprite!.Path));

        game.Click("Part 2").Shot("weapon_part");
        Assert.EndsWith("grip 7", game.TextOf("ItemPartDetailUI > Name"));
        game.Click("ItemPartDetailUI > Close").Click("Module 1").WaitUntilGone("ItemPartDetailUI").Shot("weapon_module");
        Assert.True(game.SeesText("15% chance that a hit explodes, dealing 40% damage"));

        // A weapon fresh from the forge can be upgraded on the spot, and battle reads the new level.
        game.Click("ItemModuleSkillUI > Close").Click("LevelUp").Shot("craft_upgraded");
        // The bow was fetched before the upgrade, so the same object must have changed, along with
        // the level kept in its parts.
        Assert.Equal((2, 2, "Level 2"), (bow.level, bow.itemAllPartModel.level, game.TextOf("Bench > Level")));

        PopupManager.Open<PopupSystemNFTItemDetail>().Require<ItemNFTUI>().SetNFTData(bow);
        game.Shot("weapon_popup").Click("ItemNFTUI > Part 3").WaitFor("Venom Traveler arrow 4");
    }

    [Fact]
    public void Fill_buys_what_the_shown_recipe_lacks_and_nothing_else()
    {
        const int EpicArmor = 204, EpicOre = 604, RareBone = 638;
        using var game = With(() =>
        {
            GiveRecipes(2, EpicArmor, BowRecipe);
            Saves.GiveItems(30, ArmorStone);
            Saves.GiveItems(2, EpicOre);
            Saves.GiveItems(1, KnightArmor);
        });
        game.OpenCraft().Click($"Recipe {EpicArmor}").Shot("craft_short");
        // Filling costs 24 and crafting 25, so the 500 gems must fall to 476 and then to 451.
        Assert.Equal(("24", "25"), (game.TextOf("Bench > Fill > Price"), game.TextOf("CraftButton > Price")));
        Assert.Equal(("0/3", Palette.Bad), Bones());
        game.Click("CraftButton").WaitFor(Translation.Get("craft_Insufficient_material")).CloseAlert();

        // Neither another recipe nor a finished item may keep the fill button of the recipe shown
        // before.
        Assert.False(game.Click($"Recipe {BowRecipe}").Sees("craft_fill"));
        Assert.False(game.Click(CellOf(KnightArmor)).Shot("craft_item").Sees("craft_fill"));

        game.Click($"Recipe {EpicArmor}").Click("Ingredient 3").Shot("material_detail").Click("find_material").Shot("material_sources");
        game.Click("MapCollectController > Close").Click("craft_fill");
        Assert.Equal((476, ("3/3", Palette.Good)), (Saves.Player.diamond, Bones()));
        game.Click("CraftButton");
        // Read while the blocker is still up: one of the two recipes is already used when the
        // hammering starts.
        Assert.Equal("X1", game.Find($"Recipe {EpicArmor}").Require<ItemRecipeUI>().lblNumb.Text);
        game.WaitUntilGone("CraftBlocker");
        // The craft took 24 of the 30 armor stones and all 3 bones. Nothing beyond the need was
        // bought, so no bone is left.
        Assert.Equal((451, 1, 0, 6), (Saves.Player.diamond, Held(EpicArmor), Held(RareBone), Held(ArmorStone)));
        Assert.True(game.Sees(CellOf(EpicArmor) + " > Selected"));

        (string, Color) Bones() => (game.TextOf("Ingredient 3"), game.Find("Ingredient 3").GetInChildren<Label>()!.Color);
    }

    [Fact]
    public void Every_recipe_and_item_of_the_catalogues_fits_its_panels()
    {
        using var game = With(() =>
        {
            Profile.TestAllItem();
            GiveRecipes(1, [.. CraftManager.GetInstance().GetListCraftAll().Select(recipe => recipe.craftId)]);
        });
        var tab = game.OpenCraft().Shot("craft_full").Get<CraftTabController>();
        foreach (var cell in tab.Node.GetAllInChildren<ItemRecipeUI>())
        {
            cell.SelectRecipe();
            // Two frames let the panel lay itself out before it is searched for problems. The
            // check runs per recipe, so a single bad entry fails the test.
            Assert.Empty(ScreenCheck.Problems(game.Step(2).Host));
        }

        // Leaves the craft tab so that the detail popups are checked over another screen.
        game.OpenTab(GameTabbar.Tabbar.Fight);
        foreach (var row in Profile.listAllItemsDB.Values)
        {
            MainController.GetInstance().ShowItemDetail(row._itemModel);
            Assert.Empty(ScreenCheck.Problems(game.Step(4).Host));
        }
    }

    [Fact]
    public void The_filters_narrow_the_grid_and_an_empty_forge_says_so()
    {
        using var game = With(() => { });
        Assert.True(game.OpenCraft().Shot("craft_empty").Sees("craft_empty"));

        GiveRecipes(1, 1, BowRecipe);
        Saves.GiveItems(1, KnightArmor, ArcherArmor);
        string[] cells = ["Recipe 1", $"Recipe {BowRecipe}", CellOf(KnightArmor), CellOf(ArcherArmor)];
        // The recipes and items were added while the craft tab was open. Going to another tab and
        // back makes it build its grid again.
        game.OpenHeroes().OpenCraft();
        Assert.True(game.Sees("Bench"));
        // The filter is clicked once, before Where starts; Sees then runs for each name. The
        // archer's filter keeps the bow recipe and the archer's armor.
        Assert.Equal([cells[1], cells[3]], cells.Where(game.Click("ArcherFilter").Sees));
        Assert.Equal(cells[..2], cells.Where(game.Click("RecipeFilter").Sees));
        Assert.Equal(cells, cells.Where(game.Click("AllFilter").Sees));
        game.Click("BuyMaterial").Get<ShopExchangeUI>();
    }

    [Fact]
    public void A_weapon_crafted_after_recycling_the_newest_has_its_own_parts()
    {
        using var game = With(() =>
        {
            GiveRecipes(1, BowRecipe, 19);
            Saves.GiveItems(99, WeaponStone);
        });
        // The bow is raised to level 2 so that data left behind by it would show up on the next
        // weapon.
        game.OpenCraft().Click($"Recipe {BowRecipe}").Craft().Click("LevelUp");
        // Kept now, because the bow cannot be looked up once it is recycled.
        var number = Newest(Bow).counterID;
        game.OpenHeroes().Inspect(Bow).Click("Recycle").Click("Confirm > Sell").WaitUntilGone(nameof(PopupItemsController));
        Assert.False(game.Sees($"Item {number}"));

        Assert.False(game.OpenCraft().SeesText("Bow #"));
        game.Click("Recipe 19").Craft().Shot("craft_staff");
        // The staff receives the number the bow had. It must start at level 1, not take over the
        // bow's level or parts stored under that number.
        Assert.Equal(($"Staft #{number}", "Level 1"), (game.TextOf("Bench > WeaponCard > Name"), game.TextOf("Bench > Level")));
        // Loads the profile from the save again, where the staff must be the one weapon left.
        game.Restart().GoHome();
        Assert.Equal(WeaponKind.Staff, Assert.Single(Profile.listAllItemsNFTDB).nftType);
    }
}
