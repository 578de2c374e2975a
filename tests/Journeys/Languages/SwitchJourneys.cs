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

    static readonly Dictionary<GameTabbar.Tabbar, string[]> SubTabs = new()
    {
        [GameTabbar.Tabbar.Heroes] = ["AlliesSubTab", "HeroesSubTab"],
        [GameTabbar.Tabbar.Upgrade] = ["TalentsSubTab", "CastleSubTab"],
    };

    // Each switch goes to a language whose forms differ from the last one's: English and Japanese both say "Lv 10".
    [Fact]
    public void After_each_switch_every_tab_reads_as_it_does_after_a_restart()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() =>
        {
            Gear.GiveRecipes(1, Gear.BowRecipe, Gear.KnightArmor);
            TalentManager.instance.AddOrLevelUpTalent(1);
        }));
        var before = ReadHome(game);

        foreach (var language in (string[])["Russian", "Japanese"])
        {
            var left = Translation.Language;
            game.Click("Settings").Click("ChooseLanguage").Click($"LanguagePanel > {language}").Click("ApplyLanguage");
            var underSettings = Words(game.WaitUntilGone("LanguagePanel"));
            var switched = ReadHome(game.Click("SettingsPopup > Close"));

            var restarted = ReadHome(game.Restart().GoHome());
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
        foreach (var tab in Enum.GetValues<GameTabbar.Tabbar>().OrderBy(tab => tab == GameTabbar.Tabbar.Fight))
        {
            words.AddRange(Words(game.OpenTab(tab)));
            if (SubTabs.TryGetValue(tab, out var names))
            {
                words.AddRange(names.SelectMany(name => Words(game.Click(name))));
            }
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
