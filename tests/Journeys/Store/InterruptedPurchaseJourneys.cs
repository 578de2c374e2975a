/*
 * Ends the game at awkward moments of a payment and compares the outcome with that of an
 * undisturbed purchase. The first test buys once in peace, keeps copies of the data folder from
 * three moments around the payment, and later resumes each copy as if the game had been killed
 * there. Holdings is the measure: one string that must come out equal. Follow, Settle and CopyOf
 * carry the walk to the seller, the wait for the grant and the simulated kill.
 */
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Store;

/// <summary>However the game ends around a payment, each seller gives what an undisturbed purchase gives.</summary>
public sealed class InterruptedPurchaseJourneys
{
    const string GoldenWheel = "LuckySpin, ToGoldenWheel";
    const int BoxSlot = 4, JackpotSlot = 7, GoldenBox = 4;

    /// <summary>
    /// Joins balances, flags, counts and logged packs in a fixed order, so one comparison covers
    /// what the different sellers give. A pack granted twice shows in the log even where a flag
    /// would hide it.
    /// </summary>
    static string Holdings => string.Join(", ",
        Player.money, Player.diamond, Player.vipLevel, Player.removeAds,
        Profile.listMainHeroesDB.Count, Profile.listAllyHeroesDB.Count, Profile.listAllItemsNFTDB.Count, Owned(641),
        EventDataManager.GetInstance().GetEventDataMode(EventDataManager.StarSeason)!.battlePass, string.Join('#', LoggedPacks));

    [Theory]
    [InlineData("Shop", "GemPack8 > Buy")]
    [InlineData("Shop", "RemoveAds > Buy")]
    [InlineData("Shop", "Featured2 > Buy")]
    [InlineData("Shop", "BonusList > Buy")]
    [InlineData("StarterPack", "StarterCard1 > Buy")]
    [InlineData("SaleBadge", "PackWindow > Buy")]
    [InlineData("AlliesPack", "AllyPack9 > Buy")]
    [InlineData("Heroes, AllHeroes, Hero4", "BuyHero")]
    [InlineData("Vip", "SubscriptionOffer > Buy")]
    [InlineData("StarRewards", "BuyPass, ConfirmPass")]
    [InlineData(GoldenWheel, "GoldenWheel > Buy")]
    public void A_payment_is_granted_once_whenever_the_game_is_killed(string way, string buy)
    {
        string expected;
        string[] crashes;
        using (var game = Journey.AtHome(Saves.MidGame))
        {
            var before = Holdings;
            Follow(game, $"{way}, {buy}");
            // Taken after the buy button and before the confirmation, so this copy of the save
            // cannot contain the purchase.
            var unpaid = CopyOf(game);
            game.Click("StoreDialog > Confirm");

            // The store has the money while the save knows nothing of it; the same frame, ended; and one second on.
            File.Copy(Path.Combine(game.Host.DataFolder, LocalStoreService.FileName), Path.Combine(unpaid, LocalStoreService.FileName));
            crashes = [unpaid, CopyOf(game), CopyOf(game.Wait(1))];
            Settle(game);
            expected = Holdings;
            // Without a change here the comparisons below would pass even if nothing were ever
            // granted.
            Assert.NotEqual(before, expected);
            Assert.Single(LoggedPacks);
        }

        foreach (var folder in crashes)
        {
            using var game = Journey.Resume(folder).GoHome();

            // A granted starter pack or day's sale takes its button away.
            Settle(LoggedPacks.Any() && way is "StarterPack" or "SaleBadge" ? game : Follow(game, way));
            // The extra restart shows that the grant was stored and that a further start does not
            // repeat it.
            game.Restart().GoHome();
            Assert.Equal(expected, Holdings);
            Assert.Empty(((LocalStoreService)IAPMoneyController.Service).Pending);
        }
    }

    [Theory]
    [InlineData(BoxSlot, 1)]
    [InlineData(JackpotSlot, 2)]
    public void Neither_the_back_key_nor_quitting_costs_a_golden_spin_its_boxes(int slot, int boxes)
    {
        using var game = Follow(Journey.AtHome(Saves.MidGame), GoldenWheel);
        var wheel = game.Find("GoldenWheel").Require<LuckySpinWheel>();
        // Sets the wheel to 3 for BoxSlot or 6 for JackpotSlot, one below the slot under test. The
        // expected draws then follow from the slot: one box or two, times the slots in a box.
        wheel._curSpinItem = slot - 1;
        game.Click("GoldenWheel > Buy").Key(Key.Escape).Wait(1).Click("StoreDialog > Confirm").Wait(0.5f).Key(Key.Escape).Wait(1);
        Assert.True(wheel.isWheel && game.Sees("GoldenWheel"));

        Settle(Follow(game.Restart().GoHome(), GoldenWheel));
        Assert.Equal(boxes * BoxOpener.SlotsPerBox, Live.BoxSteps.Draws(GoldenBox));
        Assert.Single(LoggedPacks);
    }

    /// <summary>Clicks through a list of tabs and controls.</summary>
    static Journey Follow(Journey game, string way) => way.Split(", ").Aggregate(game, (_, step) =>
        Enum.TryParse<GameTabbar.Tabbar>(step, out var tab) ? game.OpenTab(tab) : game.Click(step));

    /// <summary>
    /// Lets a payment start, waits for up to 20 seconds until no save is held back, then leaves
    /// half a second for what follows.
    /// </summary>
    static void Settle(Journey game) => game.Wait(1).WaitUntil(() => !SaveHold.IsOn, 20).Wait(0.5f);

    /// <summary>The data folder as a kill at this moment would leave it.</summary>
    static string CopyOf(Journey game)
    {
        var copy = Directory.CreateTempSubdirectory("pellam-keep-").FullName;
        foreach (var file in Directory.GetFiles(game.Host.DataFolder).Where(file => new FileInfo(file).Length > 0))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }
}
