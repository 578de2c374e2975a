/*
 * Follows items from the hero screen and the shop into the save, restarting the game before the
 * final counts so that they come from what was stored.
 */
using Tests.Journeys.Items;
using static Tests.Journeys.Items.Gear;

namespace Tests.Journeys.SavesAndData;

public sealed class ItemJourneys
{
    [Fact]
    public void An_upgrade_raises_each_stat_by_its_increment_and_outlasts_a_restart()
    {
        using var game = With(() =>
        {
            // The upgrade uses up all twelve stones, since the end expects none held; another
            // price would break that check.
            Saves.GiveItems(1, RareArcherArmor);
            Saves.GiveItems(12, ArmorStone);
        });
        var armor = Newest(RareArcherArmor);
        game.OpenHeroes().Inspect(RareArcherArmor).Click("ItemPanel > Upgrade").Click("ItemUpgradeController > LevelUp");
        game.Shot("item-upgraded", 1);
        // One increment on top of each base value is the rise from level 1 to 2. The order must
        // match the first three Value labels, which are compared by position.
        float[] raised =
        [
            armor.armorBulf + armor.lvUpArmorBulf,
            armor.bloodBulf + armor.lvUpBloodBulf,
            armor.atkRateBulfPecent + armor.lvUpAtkRateBulfPecent,
        ];
        Assert.Equal(
            raised.Select(stat => MPHelper.FormatGameMoney(stat)),
            game.FindAll("Summary > Stats > Value").Take(3).Select(value => value.Require<Label>().Text));

        game.Restart().GoHome();
        Assert.Equal((2, 0), (Newest(RareArcherArmor).level, Held(ArmorStone)));
    }

    [Fact]
    public void Two_rewards_of_a_material_share_a_stack_that_is_sold_for_good()
    {
        const int Ore = 602;
        using var game = With(() => { });
        // The popup of each reward is claimed before the next is given. The amounts 3 and 4 must
        // end in one cell marked X7, not in two stacks.
        foreach (var amount in new[] { 3, 4 })
        {
            GameItemManager.GetInstance().ClaimItemMaterial(Ore, amount);
            game.Click("PopupCraftReward > claim");
        }

        var cell = CellOf(Ore);
        game.OpenHeroes().Click("MaterialGridTab").WaitFor(cell + " > X7").Shot("inventory_materials");
        game.Click("SellItems").Arrive(SceneNames.Shop).Click("MaterialGridTab").Click(cell).Click("Sell");
        game.Restart().GoHome().OpenHeroes().Click("MaterialGridTab").WaitFor("no_materials");
        Assert.Equal(0, Held(Ore));
    }
}
