/*
 * Plays one long session through the hero, ally, castle and talent screens and checks the side
 * effects of each purchase. Every purchase goes through Buy, which takes the state before, runs
 * the clicks and compares what changed. Two game events fill marked and progressed, which Buy
 * empties first, so a check on either after a purchase must come before the next Buy. Spend
 * reports are read from the analytics log on disk, with reportsRead remembering how far.
 */
using static PellamGame.QuestModel;

namespace Tests.Journeys.Progression;

/// <summary>
/// What each purchase on the progression screens tells the rest of the game: the spend it reports, the quest it counts,
/// the tables it hands to the cloud save, and the currency bar.
/// </summary>
public class UpgradeNoticeJourneys
{
    /// <summary>
    /// Index of a second copy of ally 1, stored beside the first so that the evolution has two of
    /// the same character to work with.
    /// </summary>
    const int Duplicate = 60;

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    static PlayerDataModel Player => Profile._playerdata;

    /// <summary>
    /// Lines of the log already consumed, of every kind of event and not only spends, since it is
    /// used to skip lines of the file.
    /// </summary>
    int reportsRead;
    readonly HashSet<string> marked = [];
    readonly List<QuestType> progressed = [];

    [Fact]
    public void Each_upgrade_reports_its_spend_once_counts_its_quest_and_refreshes_the_purse()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() =>
        {
            (Player.money, Player.diamond) = (200_000, 500);
            PlayerManager.GetInstance().SaveAllyHeroes(
                new AllyHeroesDBModel { indexHero = Duplicate, charID = 1, level = 1, evolutionLevel = 2 });
        })).OpenTab(GameTabbar.Tabbar.Heroes).Wait(1);
        // The events are static and outlive this test, so the finally block must take both
        // handlers off again.
        PlayerManager.TableChanged += Mark;
        PlayerManager.QuestProgressed += progressed.Add;
        try
        {
            // Not an interpolated string: the braces stay in the text until Buy puts the amounts
            // in.
            const string LevelReport = "coin_spent position:UpgradeHero,value:{coins},item:1";
            var hero = (nameof(MainHeroesDBModel), (QuestType.Upgrade, (int)UpgradeQuestTarget.Heroes));
            Buy(game, () => game.Click("LevelUp"), hero, LevelReport);
            // However many levels this buys, it must count one quest step and make one report for
            // the whole sum.
            Buy(game, () => game.Click("LevelUpMax"), hero, LevelReport);
            Buy(game, () => game.Click("StarUp").Click("BuyStar").WaitUntilGone(nameof(EvolutionHeroUI)),
                (nameof(MainHeroesDBModel), (QuestType.Evovle, (int)DevEvolveQuestTarget.Heroes)),
                "coin_spent position:EvoHero,value:{coins},item:1", "spend_cash source:EvoHero,amount:{gems}");
            // Counters leaves this quest type out, so it is checked here through the event, before
            // the next Buy clears the list.
            Assert.Contains(QuestType.Developement, progressed);
            Buy(game, () => game.Click("Skill1").Click("UpgradeSkill"),
                (nameof(MainHeroesDBModel), (QuestType.Upgrade, (int)UpgradeQuestTarget.Skill)),
                "coin_spent position:UpgradeSkill,value:{coins},item:1");

            game.Click("SkillDetailUI > Close").Click("AlliesSubTab").Click("List > " + Translation.Get("allies_1_name"));
            game.Click("ally_details");
            Buy(game, () => game.Click("LevelUpAlly"),
                (nameof(AllyHeroesDBModel), (QuestType.Upgrade, (int)UpgradeQuestTarget.Allies)), LevelReport);
            // No reports are passed, here and for the castle and the tickets, which asserts that
            // the purchase makes none.
            Buy(game, () => game.Click("UpgradeAllySkill"), (nameof(AllyHeroesDBModel), null));

            game.Click("HeroSupportDetailUI > Close").Click("AllyEvolution").Wait(1.5f);
            // Both copies share a character, so the target is picked by its index.
            game.Click(game.FindAll("Targets > HeroCell").Single(cell => cell.Require<HeroCellTabCastleUI>().curHero!.index == 1));
            game.Click("Materials > HeroCell");
            Buy(game, () => game.Click("Evolve").WaitFor(Translation.Get("evo_success")), (nameof(AllyHeroesDBModel), null),
                "coin_spent position:EvoAllies,value:{coins},item:1", "spend_cash source:EvoAllies,amount:{gems}");

            game.Click("Alert > close").Click("AlliesEvolutionControl > Close").OpenTab(GameTabbar.Tabbar.Upgrade).Wait(0.3f);
            Buy(game, () => game.Click("UpgradeCastle"), (nameof(CastleDBModel), (QuestType.Upgrade, (int)UpgradeQuestTarget.Castle)));

            // Talents and tickets are written at once and stay out of the cloud save.
            game.Click("TalentsSubTab").Wait(0.3f);
            Buy(game, () => game.Click("BuyTickets").Click("Confirm > Buy"), (nameof(PlayerDataModel), null));
            Assert.DoesNotContain(nameof(GamePropertyDB), marked);
            // A null table only skips the check in Buy; the line below then asserts that neither
            // table was marked.
            Buy(game, () => game.Click("talent_draw").Wait(3.5f), (null, null));
            Assert.Empty(marked.Intersect([nameof(TalentDBModel), nameof(GamePropertyDB)]));
        }
        finally
        {
            PlayerManager.TableChanged -= Mark;
            PlayerManager.QuestProgressed -= progressed.Add;
        }
    }

    /// <summary>
    /// HashSet.Add returns a bool and so cannot handle the event itself, as List.Add does for the
    /// quests.
    /// </summary>
    void Mark(string table) => marked.Add(table);

    /// <summary>
    /// Runs a purchase, and checks the table that it hands to the cloud save, the one upgrade or evolve quest that it
    /// counts one step, if any, and the spend reports that it makes, exactly and once each, with "{coins}" and "{gems}"
    /// standing for what left the purse. The currency bar must show what is left.
    /// </summary>
    void Buy(Journey game, Action purchase, (string? Table, (QuestType Type, int Target)? Quest) expected, params string[] reports)
    {
        var (coins, gems, before) = (Player.money, Player.diamond, Counters());
        marked.Clear();
        progressed.Clear();
        // Called only to move reportsRead past what was logged before the purchase.
        SpendReports();
        purchase();
        game.Step();

        var after = Counters();
        // Keeps only the counters that moved, by how much. One missing before counts from zero:
        // absent, then 1, gives 1.
        var counted = after.Where(counter => counter.Value != before.GetValueOrDefault(counter.Key))
            .ToDictionary(counter => counter.Key, counter => counter.Value - before.GetValueOrDefault(counter.Key));
        // The pattern does not match a null quest, so an empty dictionary is expected and any
        // counted step fails.
        Assert.Equal(expected.Quest is var (type, target) ? new() { [(type.ToString(), target)] = 1 } : [], counted);
        if (expected.Table != null)
        {
            Assert.Contains(expected.Table, marked);
        }

        // The amounts come from the purse itself: 200,000 coins falling to 199,400 make "{coins}"
        // 600.
        var spent = reports.Select(report => report
            .Replace("{coins}", $"{coins - Player.money}", StringComparison.Ordinal)
            .Replace("{gems}", $"{gems - Player.diamond}", StringComparison.Ordinal));
        Assert.Equal(spent, SpendReports());
        Assert.Equal(
            (MPHelper.FormatGameMoney(Player.money), MPHelper.FormatGameMoney(Player.diamond)),
            (game.TextOf("CurrencyBar > Coins"), game.TextOf("CurrencyBar > Gems")));
    }

    /// <summary>The spend reports made since the last call, written as "name key:value,…".</summary>
    List<string> SpendReports()
    {
        // A line holding "name":"coin_spent","parameters":{"value":5}} after some other field
        // becomes "coin_spent value:5". A line without ",name:" once its quotes are gone would
        // throw.
        var reports = File.ReadLines(Path.Combine(App.DataFolder, LocalAnalyticsLog.FileName)).Skip(reportsRead)
            .Select(line => line.Replace("\"", "").Split(",name:")[1].Replace(",parameters:{", " ").TrimEnd('}')).ToList();
        reportsRead += reports.Count;
        return reports.FindAll(report => report.StartsWith("coin_spent", StringComparison.Ordinal)
            || report.StartsWith("spend_cash", StringComparison.Ordinal));
    }

    /// <summary>
    /// Several rows may share a type and target, so they are summed; as separate keys they would
    /// make ToDictionary throw.
    /// </summary>
    static Dictionary<(string Type, int Target), int> Counters() => PlayerManager.GetInstance()._questData
        .Where(counter => counter.Type is nameof(QuestType.Upgrade) or nameof(QuestType.Evovle))
        .GroupBy(counter => (counter.Type, counter.TargetID))
        .ToDictionary(group => group.Key, group => group.Sum(counter => counter.Value1));
}
