using System.Text.RegularExpressions;
using Tests.Journeys.Items;

namespace Tests.Journeys.Languages;

public sealed class SwitchJourneys
{
    static readonly string[] Openers =
    [
        "Quests", "DailyGift", "Events", "StarRewards", "LuckySpin", "Vip", "star_chests", "Current stage",
        "stage_map", "Profile", "Leaderboard", "StarterPack", "BonusPack", "AlliesPack", "CurrencyBar > Coins",
    ];

    // What a player opens on each tab, each read in turn; a cell that a popup fills is filled there once.
    static Dictionary<GameTabbar.Tabbar, string[]> Visits() => new()
    {
        [GameTabbar.Tabbar.Heroes] =
        [
            "Skill1", "Close", "AllGridTab", "Inventory > " + Gear.CellOf(Gear.Bow), "Close", "AllHeroes", "Close",
            "AlliesSubTab", "ally_details", "Close", "HeroesSubTab",
        ],
        [GameTabbar.Tabbar.Craft] = [$"Recipe {Gear.BowRecipe}"],
        [GameTabbar.Tabbar.Upgrade] =
        [
            "OpenLineUp", "Close", "OpenSpellBook", "SpellCell", "Close", "Close",
            "TalentsSubTab", "Talent1", "Close", "CastleSubTab",
        ],
    };

    // Each switch goes to a language whose forms differ from the last one's: English and Japanese both say "Lv 10".
    static readonly string[] Switches = ["Russian", "Japanese"];

    // The tabs whose lists are filled once and kept.
    static readonly GameTabbar.Tabbar[] Pictured = [GameTabbar.Tabbar.Heroes, GameTabbar.Tabbar.Upgrade];

    [Fact]
    public void After_each_switch_every_tab_reads_as_it_does_after_a_restart()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() =>
        {
            Gear.GiveRecipes(1, Gear.BowRecipe, Gear.KnightArmor);
            TalentManager.instance.AddOrLevelUpTalent(1);
        }));
        ReadAfterEachSwitch(game, "mid-game", ReadHome);
    }

    // Early on the castle's last ally slots are locked, and name the stage that opens them.
    [Fact]
    public void After_each_switch_the_locked_slots_read_as_they_do_after_a_restart()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 5));
        ReadAfterEachSwitch(game, "early", game => [.. Words(game.OpenTab(GameTabbar.Tabbar.Upgrade)),
            .. Words(game.Click("OpenLineUp")), .. Words(game.Click("Close").OpenTab(GameTabbar.Tabbar.Fight))]);
    }

    // A text shown after a switch that the same screens do not show after a restart kept the language left.
    static void ReadAfterEachSwitch(Journey game, string save, Func<Journey, List<Shown>> read)
    {
        var before = read(game);
        foreach (var language in Switches)
        {
            var left = Translation.Language;
            game.Click("Settings").Click("ChooseLanguage").Click($"LanguagePanel > {language}").Click("ApplyLanguage");
            var underSettings = Words(game.WaitUntilGone("LanguagePanel"));
            game.Click("SettingsPopup > Close");
            foreach (var tab in Pictured)
            {
                game.OpenTab(tab).Shot($"switched-{save}-{language}-{tab}");
            }

            var switched = read(game);

            var restarted = read(game.Restart().GoHome());
            Assert.Equal(language, Translation.Language);
            Assert.NotEqual(before.Select(shown => shown.Text), restarted.Select(shown => shown.Text));
            var fresh = restarted.Concat(Words(game.Click("Settings"))).Select(shown => shown.Text).ToHashSet();
            var stale = switched.Concat(underSettings).Where(shown => !fresh.Contains(shown.Text)).Distinct().ToList();
            Assert.True(stale.Count == 0, $"Still in {left} under {language}:\n{string.Join('\n', stale)}");
            game.Click("SettingsPopup > Close");
            before = restarted;
        }
    }

    // Home keeps its tabs and many popups between visits, with the texts that they last showed.
    static List<Shown> ReadHome(Journey game)
    {
        List<Shown> words = [];
        var visits = Visits();
        foreach (var tab in Enum.GetValues<GameTabbar.Tabbar>().OrderBy(tab => tab == GameTabbar.Tabbar.Fight))
        {
            words.AddRange(Words(game.OpenTab(tab)));
            words.AddRange(visits.GetValueOrDefault(tab, []).SelectMany(name => Words(game.Click(name))));
        }

        foreach (var opener in Openers)
        {
            words.AddRange(Words(game.Click(opener)));
            game.Click("Close");
        }

        return words;
    }

    // Without the digits, which countdowns change.
    static List<Shown> Words(Journey game)
    {
        game.Wait(0.5f);
        return [.. Journey.ShownLabels().Select(label => new Shown($"{label.Node}", Regex.Replace(Journey.PlainText(label), @"\d", "")))];
    }

    readonly record struct Shown(string Node, string Text)
    {
        public override string ToString() => $"{Node}: \"{Text}\"";
    }
}
