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

    [Fact]
    public void After_a_switch_every_tab_reads_as_it_does_after_a_restart()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() =>
        {
            Gear.GiveRecipes(1, Gear.BowRecipe, Gear.KnightArmor);
            TalentManager.instance.AddOrLevelUpTalent(1);
        }));
        var english = ReadHome(game);

        game.Click("Settings").Click("ChooseLanguage").Click("LanguagePanel > Japanese").Click("ApplyLanguage");
        var underSettings = Words(game.WaitUntilGone("LanguagePanel"));
        var switched = ReadHome(game.Click("SettingsPopup > Close"));

        var restarted = ReadHome(game.Restart().GoHome());
        Assert.NotEqual(english, restarted);
        var stale = switched.Concat(underSettings).Except(restarted).Except(Words(game.Click("Settings"))).ToList();
        Assert.True(stale.Count == 0, $"Still in English: {string.Join(" | ", stale)}");
    }

    // Home keeps its tabs and many popups between visits, with the texts that they last showed.
    static List<string> ReadHome(Journey game)
    {
        List<string> words = [];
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
    static List<string> Words(Journey game)
    {
        game.Wait(0.5f);
        return [.. Journey.ShownLabels().Select(label => Regex.Replace(Journey.PlainText(label), @"\d", ""))];
    }
}
