/*
 * Runs SQL against a mid-game save between two runs of the game and checks what the second run
 * makes of it. Each Edit pairs its statements with a Check, and the theory finds it by name. The
 * test starts the game so that the save exists, quits, edits the database, restarts and only then
 * calls Check. The checks compare the values in memory with the limits of the game's own tables,
 * and many also read the screen through the helpers below.
 */
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// A save edited by hand, or brought back from an older version, between two runs: every number is read into the range
/// that the game keeps, rows of things that do not exist are passed over, and missing tables and columns are made as on a
/// first run. The screens that show them open whole, and nothing is thrown.
/// </summary>
public sealed class EditedSaveJourneys
{
    /// <summary>
    /// The charID that the hero statements below write as 1, so Hero is the row they edit.
    /// </summary>
    const int Archer = 1;

    /// <summary>The save is played at 4-5, with heroes at level 10 and a castle at level 3.</summary>
    public sealed record Edit(string Name, string[] Statements, Action<Journey> Check)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The limits are read inside the lambdas, which run after the restart, so the game's tables
    /// are loaded by then.
    /// </summary>
    static readonly Edit[] Edits =
    [
        new("hero stars beyond the last", ["update MainHeroesDBModel set evolutionLevel = 99 where charID = 1"], game =>
        {
            // The star limit is the length of evolutionList, so 99 comes back as that count. The
            // level was not edited and stays 10.
            var stars = Hero.evolutionList.Count;
            OpenArcher(game).Shot("edited-hero-stars");
            Assert.Equal((stars, 10), (Hero.evolutionLevel, Hero.level));
            AssertPanelWhole(game, "Level 10");
            Assert.True(game.Sees("LevelUp > Coins"));
        }),
        new("hero level, stars and skills at the integer limit",
            [$"update MainHeroesDBModel set level = {int.MaxValue}, evolutionLevel = {int.MaxValue}, skill1Level = {int.MaxValue}, "
                + $"skill2Level = {int.MaxValue}, skill3Level = {int.MaxValue} where charID = 1"], game =>
        {
            // The level limit belongs to the star step: with the stars at the last one, its
            // maxLevel is what int.MaxValue is cut to.
            var last = Hero.evolutionList[^1];
            OpenArcher(game).Shot("edited-hero-limit");
            Assert.Equal((Hero.evolutionList.Count, last.maxLevel), (Hero.evolutionLevel, Hero.level));
            Assert.All(Hero.skillList, skill => Assert.Equal(skill.maxLevel, skill.level));
            AssertPanelWhole(game, $"Level {last.maxLevel}");
        }),
        new("hero level and skill below zero", ["update MainHeroesDBModel set level = -5, skill1Level = -3 where charID = 1"], game =>
        {
            OpenArcher(game);
            // Both -5 and -3 are raised to 1, the lowest level, and not to zero. Skill 1 is the
            // one stored in skill1Level.
            Assert.Equal((1, 1), (Hero.level, Hero.skillList.Single(skill => skill.skillID == 1).level));
            AssertPanelWhole(game, "Level 1");
            Assert.True(game.Sees("HeroCell > Lv 1") && !game.SeesText("-5"));
        }),
        new("ally level and stars out of range", ["update AllyHeroesDBModel set level = -4, evolutionLevel = 1000, skillLevel = '99999999999'"], game =>
        {
            game.OpenTab(GameTabbar.Tabbar.Heroes).Click("AlliesSubTab").Click("List > " + Translation.Get("allies_1_name")).Wait(1);
            // The update has no where clause, so the first ally stands for the rest. Its skill
            // level was stored as text, and 99999999999 is past the int range, yet it is read as
            // the skill's highest level.
            var ally = Profile.listSupportCharacter.listCharacters[0];
            Assert.Equal((1, ally.evolutionList.Count, ally.skillList[0].maxLevel), (ally.level, ally.evolutionLevel, ally.skillList[0].level));
            Assert.Equal("Level 1", game.TextOf("AllyPanel > HeroLevel"));
        }),
        new("castle level at the integer limit", [$"update CastleDBModel set level = {int.MaxValue}"], game =>
        {
            OpenCastle(game).Shot("edited-castle-limit");
            // The highest castle level equals the number of entries in listLevelUp. There is
            // nothing left to buy there, so the button must be off.
            Assert.Equal(Castle.curCastleModel.listLevelUp.Count, Castle.curCastleDBModel.level);
            Assert.False(game.CanClick("UpgradeCastle"));
            Assert.True(game.SeesText(Translation.Get("max_level")));
        }),
        new("castle level below zero", ["update CastleDBModel set level = -1"], game =>
        {
            OpenCastle(game).Shot("edited-castle-negative");
            Assert.Equal(1, Castle.curCastleDBModel.level);
            Assert.True(game.CanClick("UpgradeCastle"));
        }),
        new("player level below zero", ["update PlayerDataModel set level = -7"], game =>
        {
            Assert.Equal(1, Saves.Player.level);
            Assert.Equal("1", game.Find("Profile").Require<ProfileCard>().lblLevel.Text);
        }),
        new("player level beyond the table", [$"update PlayerDataModel set level = {int.MaxValue}"], game =>
        {
            // The highest player level is the last index of Userlevel, one less than its count. A
            // battle is then won at that level, to show that the end of a battle also copes with
            // the top of the table.
            var last = GameAssetDataManager.instance.userLevelExp.Userlevel.Count - 1;
            Assert.Equal(last, Saves.Player.level);
            game.EnterStage(4, 5).WinBattle().Shot("edited-player-level-win");
        }),
        new("stars at the integer minimum on every stage", [$"update GameStageDBModel set numbStar = {int.MinValue}"], game =>
        {
            // Each stage counts as 0 before the sum. Adding the raw minimums would overflow or
            // give a total far below zero.
            Assert.Equal(0, GameStageManager.GetInstance().GetTotalStar());
            Assert.All(GameStageManager.GetInstance().AllStages, stage => Assert.Equal(0, stage.numbStar));
            Assert.Equal(Campaign.StarTotal(0), game.TextOf("Zone 1 > Stars"));
        }),
        new("stars beyond three", ["update GameStageDBModel set numbStar = 7 where zoneID = 1"], game =>
        {
            // Each 7 counts as 3, so the ten stages of zone 1 give 30 and not 70.
            Assert.Equal(3 * 10, GameStageManager.GetInstance().GetTotalStar(1));
            // Three full zones of ten stages give 90 stars and the four won stages of zone 4 give
            // 12, so the total is 102.
            Assert.Equal(3 * 10 * 3 + 3 * 4, GameStageManager.GetInstance().GetTotalStar());
        }),
        new("coins just past the integer limit", ["update PlayerDataModel set money = 2147483648"], AtTheLimit(() => Saves.Player.money, "Coins")),
        new("coins at the largest stored number", [$"update PlayerDataModel set money = {long.MaxValue}"], AtTheLimit(() => Saves.Player.money, "Coins")),
        new("gems at twice the integer range", ["update PlayerDataModel set diamond = 4294967296"], AtTheLimit(() => Saves.Player.diamond, "Gems")),
        new("stage rows beyond the campaign",
            ["insert into GameStageDBModel (stageID, zoneID, numbStar, easyMode) values (1, 11, 3, 1), (12, 4, 3, 1), (4, 0, 3, 1)"],
            game =>
        {
            // Stage 1 of zone 11, stage 12 of zone 4 and stage 4 of zone 0 must neither move the
            // player from 4-5 nor add stars: the total stays at 34 stages of three stars, and zone
            // 4 at four stages.
            Assert.Equal((4, 5), (Saves.Player.zoneID, Saves.Player.stageID));
            Assert.Equal(3 * 34, GameStageManager.GetInstance().GetTotalStar());
            Assert.Equal(3 * 4, GameStageManager.GetInstance().GetTotalStar(4));
        }),
        new("rows of a hero, an ally and a castle that the game does not have",
        [
            "insert into MainHeroesDBModel (charID, level, evolutionLevel, skill1Level, skill2Level, skill3Level) values (99, 5, 2, 1, 1, 1)",
            "insert into AllyHeroesDBModel (indexHero, charID, level, evolutionLevel, skillLevel) values (99, 77, 5, 2, '1')",
            "insert into CastleDBModel (id, level) values (7, 12)",
        ], game =>
        {
            var heroes = Profile.listMainCharacter.listCharacters.Count;
            OpenArcher(game).Click("AlliesSubTab").Click("List > " + Translation.Get("allies_1_name")).Wait(1);
            // Ally 77 is left out, and the two known allies remain.
            Assert.Equal([1, 2], Roster.Allies().Select(ally => ally.charID).Order());
            OpenCastle(game);
            // The added row has id 7 and level 12; the castle in use must still be row 1 at level
            // 3.
            Assert.Equal((1, 3), (Castle.curCastleDBModel.id, Castle.curCastleDBModel.level));
            Assert.Equal(3, heroes);
        }),
        new("spin tickets beyond the integer range", ["update GamePropertyDB set pValue = ' 99999999999' where pKey = 'spin.ticket'"], _ =>
            Assert.Equal(int.MaxValue, LuckySpinManager.GetInstance()!.GetSpinTicket())),
        new("bonus pack table missing", ["drop table BonusPackDBModel"], game => AssertShopCounts(game, "edited-no-bonus-packs")),
        new("an older save lacking later tables and columns",
        [
            .. new[]
            {
                "BonusPackDBModel", "SpecialOfferDBModel", "BlackMarketDBModel", "PackSaleOffDBModel", "EventBattlePassDBModel",
                "EventDBModel", "LootBoxDBModel", "BossHunterDetailModel",
            }.Select(table => $"drop table {table}"),
            "alter table PlayerDataModel drop column fixBug",
            "alter table PlayerDataModel drop column activeDay",
            "alter table MainHeroesDBModel drop column skill3Level",
        ], game =>
        {
            // The dropped fixBug column is made again and reads 1, while the gems beside it in the
            // same row read 5,000.
            Assert.Equal((1, 5_000), (Saves.Player.fixBug, Saves.Player.diamond));
            Assert.All(Profile.listMainHeroesDB.Values, hero => Assert.Equal(1, hero.skill3Level));
            AssertShopCounts(game, "edited-older-save");
        }),
    ];

    /// <summary>
    /// Only names are handed to the theory, and the test looks each up with Single, so two edits
    /// with the same name would make it throw.
    /// </summary>
    public static TheoryData<string> Names => [.. Edits.Select(edit => edit.Name)];

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    static CharacterModel Hero => Profile.GetMainHeroWithID(Archer)!;

    static CastleManager Castle => CastleManager.GetInstance();

    [Theory]
    [MemberData(nameof(Names))]
    public void An_edited_save_is_read_into_the_games_ranges_and_its_screens_open_whole(string name)
    {
        var edit = Edits.Single(edit => edit.Name == name);
        using var game = Journey.AtHome(Saves.MidGame);
        // The game must have quit before the file is edited, or it could hold the database open or
        // write its own values over the edit.
        game.Host.Quit();
        // The block closes the connection before the restart, so the game opens a file that
        // nothing else holds.
        using (var save = new SQLiteConnection(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME)))
        {
            Array.ForEach(edit.Statements, statement => save.Execute(statement));
        }

        game.Restart().GoHome();
        edit.Check(game);
        // Checked last, so that errors logged by the screens opened in Check count too.
        Assert.DoesNotContain(game.Host.LoggedErrors, error => error.Contains("Exception"));
    }

    static Journey OpenArcher(Journey game) =>
        game.OpenTab(GameTabbar.Tabbar.Heroes).Click("HeroCell > " + Translation.Get(Hero.name)).Wait(1);

    static Journey OpenCastle(Journey game) => game.OpenTab(GameTabbar.Tabbar.Upgrade).Wait(1);

    static void AssertPanelWhole(Journey game, string level)
    {
        Assert.Equal(Translation.Get(Hero.name), game.TextOf("HeroPanel > HeroName"));
        Assert.Equal(level, game.TextOf("HeroPanel > HeroLevel"));
        Assert.NotEqual("", game.TextOf("HeroPanel > Stat damage"));
        Assert.NotEqual("", game.TextOf("HeroPanel > HeroPower"));
    }

    /// <summary>
    /// The stored values are chosen to go wrong if merely cut to 32 bits: 2147483648 would become
    /// -2147483648, 4294967296 would become 0, and the largest long would become -1. The amount is
    /// passed as a function because this runs while Edits is being built, before any save is
    /// loaded.
    /// </summary>
    static Action<Journey> AtTheLimit(Func<int> amount, string counter) => game =>
    {
        Assert.Equal(int.MaxValue, amount());
        Assert.Equal(MPHelper.FormatGameMoney(int.MaxValue), game.TextOf("CurrencyBar > " + counter));
    };

    /// <summary>The shop's two pack countdowns read a time left.</summary>
    static void AssertShopCounts(Journey game, string shot)
    {
        game.OpenTab(GameTabbar.Tabbar.Shop).WaitFor("ShopTab").Wait(1.5f).Shot(shot);
        var times = game.FindAll("FeaturedTime > Time").Select(node => Journey.PlainText(node.Require<Label>())).ToList();
        Assert.Equal(2, times.Count);
        // Two digits, then one or more groups of a colon and two digits: 05:12:33 passes, while
        // -1:00, 5:12 and an empty text fail.
        Assert.All(times, time => Assert.Matches(@"^\d\d(:\d\d)+$", time));
    }
}
