/*
 * Checks the data hub from its staged start to its reset, and the pictures and texts that are
 * looked up beside it. xUnit creates the class anew for each test case, so each one gets its own
 * HeadlessRun, which Dispose ends. Started routines move on only as a test steps that run or waits
 * on it, so the checks between steps show what is ready at each stage.
 */
namespace Tests.Game.Foundation;

public sealed class DataHubTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_staged_start_publishes_a_fresh_hub_at_once_and_fills_it_step_by_step()
    {
        var old = GameDataManager.GetInstance();
        GameTextAssets.instance.StartRoutine(GameDataManager.GameDataManagerGetDataStart());
        var hub = GameDataManager.GetInstance();
        Assert.NotSame(old, hub);
        // The new hub replaces the old one before its catalogues are filled, so an early lookup
        // answers null.
        Assert.Null(hub.GetEnemyWithID(1));

        run.Step(2);
        Assert.Equal(hub.GetEnemyWithID(1)!.blood, hub.GetEnemyWithID(1)!.trueBlood);
        Assert.True(hub.GetAlliesHeroWithID(1)!.isSupport);
        // The main hero comes in a later stage than the enemies and allies, so callers must expect
        // null in between.
        Assert.Null(hub.GetMainHero());

        run.Wait(0.8f);
        Assert.True(hub.isIpad);
        Assert.Same(hub.playerData.listMainCharacter.Find(1), hub.GetMainHero());
        hub.playerData._playerdata.mainHero = 9;
        Assert.Same(hub.GetMainHeroWithId(9), hub.GetMainHero());
        Assert.Empty(run.LoggedErrors);
    }

    [Fact]
    public void What_the_intro_lent_is_taken_back_for_good()
    {
        var hub = GameDataManager.GetInstance();
        // Each added item has to raise the counter, or this loop would not end. It goes on until
        // id 35 is in use, the highest one checked below.
        while (hub.playerData.GetItemCounterID() <= 35)
        {
            hub.playerData.AddNewItems(hub.GetItemWithId(1)!);
        }
        var archer = PlayerManager.GetInstance().GetMainHeroWithID(1)!;
        (archer.level, archer.itemWeapon) = (20, 30);
        run.Step();

        hub.ResetDataStart();
        run.Step();
        AssertNothingIsLent();
        // The second check shows that the reset was saved and not only applied in memory.
        run.Restart();
        AssertNothingIsLent();

        static void AssertNothingIsLent()
        {
            var profile = GameDataManager.GetInstance().playerData;
            Assert.Equal([1, 2, 3], profile.listMainCharacter.listCharacters.Select(hero => hero.charID));
            Assert.Equal((1, 0), (profile.listMainHeroesDB[1].level, profile.listMainHeroesDB[1].itemWeapon));
            // Of the ids from 29 up only 29 and 35 remain, so the lent range is 30 to 34, and both
            // lists must lose it. The archer's weapon 30 lies in it, hence the 0 above.
            Assert.Equal([29, 35], profile.listItemWeapontModel.listItemModel.Select(item => item.counterID).Where(id => id >= 29).Order());
            Assert.Equal([29, 35], profile.listAllItemsNFTDB.Select(weapon => weapon.nftID).Where(id => id >= 29).Order());
        }
    }

    [Theory]
    [InlineData(BonusItemType.Coins, -1, "icons/raid_ticket")]
    [InlineData(BonusItemType.Material, 643, "items/643")]
    [InlineData(BonusItemType.ItemWeapon, 221, "items/221")] // the catalogue decides what an item is
    [InlineData(BonusItemType.AllyHero, 9, "portraits/ally_9")]
    [InlineData(BonusItemType.LootBox, 4, "boxes/closed_4")]
    [InlineData(BonusItemType.Recipe, 10, "recipes/5")]
    [InlineData(BonusItemType.Recipe, 201, "recipes/2")]
    [InlineData(BonusItemType.Stamina, 1, null)]
    public void A_reward_has_the_picture_of_its_kind(BonusItemType kind, int id, string? path)
    {
        GameDataManager.GetInstance();
        var picture = GamePrefabsManager.instance.GetBonusItemSprite(new BonusItems { bonusItemTypes = kind, itemID = id });
        Assert.Equal(path, picture?.Path);
    }

    [Fact]
    public void A_language_without_a_file_of_its_own_reads_English_and_an_unknown_key_reads_as_itself()
    {
        var lang = Lang.getInstance();
        lang.setLanguage("Korean");
        Assert.Equal(("Korean", "Gems", "no_such"), (Prefs.GetString("save_language"), lang.getString(LangKeys.GEM), lang.getString("no_such")));

        const string Document = "<all><German><text name='gem'>Juwel</text></German></all>";
        lang.setLanguageWeb(Document, "German");
        Assert.Equal("Juwel", lang.Strings["gem"]);
        // The document has no Thai element, so the table ends up empty instead of keeping the
        // German text.
        lang.setLanguageWeb(Document, "Thai");
        Assert.Empty(lang.Strings);
        Assert.Equal(2, run.LoggedErrors.Count);
    }
}
