using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tests.Content;

/// <summary>
/// A value of the wrong kind in a data file, such as a number written as text, stops the build with one line that
/// names the file, the line and the key, where the game would refuse the whole file at every start; so does a value
/// that the game would take and play wrong, naming the record. Each case runs the content tool as the build does, on a
/// copy of the shipped data with one value changed.
/// </summary>
public sealed partial class DataKindTests : IDisposable
{
    readonly DirectoryInfo copies = Directory.CreateTempSubdirectory("pellam-data-kinds-");

    public void Dispose() => copies.Delete(recursive: true);

    // A key and a number after it, as in "damage": 7.
    [GeneratedRegex("""
        "(?<key>[A-Za-z_][A-Za-z0-9_]*)"\s*:\s*(?<number>-?[0-9]+(\.[0-9]+)?)\s*[,}\r\n]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyedNumber();

    [Fact]
    public void A_number_written_as_text_in_any_data_file_stops_the_build_naming_the_file_the_line_and_the_key()
    {
        var data = Repository.PathOf("assets/data");
        var files = Directory.GetFiles(data, "*.json", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "remote-settings.json").Order().ToList();
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(files, file =>
        {
            var relative = Path.GetRelativePath(data, file);
            var text = File.ReadAllText(file);
            var number = KeyedNumber().Match(text);
            if (!number.Success)
            {
                // A file of no values, such as a configuration left at its defaults, has nothing of a wrong kind.
                if (text.Contains(':'))
                {
                    faults.Add($"{relative}: holds no number after a key to write as text");
                }

                return;
            }

            var value = number.Groups["number"];
            var planted = text[..value.Index] + $"\"{value.Value}\"" + text[(value.Index + value.Length)..];
            var (copy, changed) = Copy(relative, planted);
            var line = text[..value.Index].Count(letter => letter == '\n') + 1;
            var (exit, told) = Build(copy, relative);
            var key = number.Groups["key"].Value;
            if (exit != 1 || told.Count != 1 || !told[0].StartsWith($"{changed}({line},") || !told[0].Contains(key))
            {
                faults.Add($"{relative}, \"{key}\" on line {line} written as text: the build ended with {exit} and told\n  {string.Join("\n  ", told)}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order()));
    }

    [Theory]
    [InlineData("gameEnemies.json", "\"damage\": 7,", "\"damage\": \"6\",",
        "\"damage\" (at listEnemy[1].damage) holds a text, where the game reads a number.")]
    [InlineData("gameEnemies.json", "\"level\": 1,", "\"level\": 1.5,",
        "\"level\" (at listEnemy[0].level) holds a number it cannot hold, where the game reads a whole number (Int32).")]
    [InlineData("gameEnemies.json", "\"enemyType\": \"Archer\"", "\"enemyType\": \"Archers\"",
        "\"enemyType\" (at listEnemy[1].enemyType) holds \"Archers\", where the game reads one of the names of EnemyType or its number.")]
    [InlineData("gameEnemies.json", "\"spritePath\": \"portraits/enemy_2\"", "\"spritePath\": 2",
        "\"spritePath\" (at listEnemy[1].spritePath) holds a number, where the game reads a text.")]
    [InlineData("FirstRun.json", "\"money\": 300", "\"money\": \"300\"",
        "\"money\" (at PlayerDataModel[0].money) holds a text, where the game reads a whole number (Int32).")]
    [InlineData("FirstRun.json", "\"GameStatsDBModel\"", "\"GameStats\"", "\"GameStats\" is no table of the save.")]
    public void The_line_names_the_key_and_what_the_game_reads_there(string file, string good, string bad, string fault) =>
        AssertTold(file, good, bad, fault);

    // A second record under an id hides the first from every lookup, and the id it replaced goes missing: the build
    // names the record, where the game would fail on whatever needs the other id. The enemies are read by the level
    // generator first, which would only miss the other id.
    [Theory]
    [InlineData("gameEnemies.json", "\"charID\": 2,", "\"charID\": 1,",
        "listEnemy[1], charID 1: duplicate id 1, which listEnemy[0] has too.")]
    [InlineData("GameItemsMaterial.json", "\"itemID\": 602,", "\"itemID\": 601,",
        "listItemModel[1], itemID 601: duplicate id 601, which listItemModel[0] has too.")]
    [InlineData("GameItemsArmor.json", "\n    }\n  ]", "\n    }, { \"itemID\": 203, \"name\": \"Silver Armor\" }\n  ]",
        "listItemModel[21], itemID 203: duplicate id 203, which listItemModel[2] has too.")]
    [InlineData("gameCharacters.json", "\"skillID\": 2,", "\"skillID\": 1,",
        "listCharacters[0].skillList[1], skillID 1: duplicate id 1, which listCharacters[0].skillList[0] has too.")]
    [InlineData("FirstRun.json", "{ \"id\": 2, \"zoneID\": 2 }", "{ \"id\": 1, \"zoneID\": 2 }",
        "ZoneDBModel[1], id 1: duplicate id 1, which ZoneDBModel[0] has too.")]
    public void An_id_given_to_a_second_record_of_a_list_stops_the_build_naming_both(string file, string good, string bad, string fault) =>
        AssertTold(file, good, bad, fault);

    // A price below 0 pays the player for buying, a count below 0 takes from a reward: the game would play them.
    [Theory]
    [InlineData("BlackMarket.json", "\"coins\": 1500,", "\"coins\": -1500,", "listItems[0], itemID 1: \"coins\" is -1500, a price below 0.")]
    [InlineData("BlackMarket.json", "\"numbItems\": 1,", "\"numbItems\": -1,",
        "listItems[0], itemID 1: \"numbItems\" (at listItems[0].items.numbItems) is -1, a count below 0.")]
    [InlineData("BlackMarket.json", "\"resetCost\": 10,", "\"resetCost\": -10,", "\"resetCost\" is -10, a price below 0.")]
    [InlineData("TreasureBox.json", "\"hardRare\": 10,", "\"hardRare\": -10,", "listTreaSureModel[0], id 1: \"hardRare\" is -10, a rate below 0.")]
    [InlineData("gameEnemies.json", "\"coinsFactor\": 1,", "\"coinsFactor\": -1,", "listEnemy[0], charID 1: \"coinsFactor\" is -1, a rate below 0.")]
    [InlineData("FirstRun.json", "\"money\": 300", "\"money\": -300", "PlayerDataModel[0], id 1: \"money\" is -300, a price below 0.")]
    [InlineData("StagePrizes.json", "\"bonusValue\": 500,", "\"bonusValue\": -500,",
        "\"bonusValue\" (at listStagePrizeModel[0].listBonusItem[0].bonusValue) is -500, an amount below 0.")]
    [InlineData("UserLevelExp.json", "\"legendary\": 2 ", "\"legendary\": -2 ", "\"legendary\" (at Userlevel[0].legendary) is -2, a rate below 0.")]
    [InlineData("design/Campaign.json", "\"coins\": ", "\"coins\": -", "\"coins\" (at start.coins) is -400, a price below 0.")]
    public void A_price_count_or_rate_below_0_stops_the_build_naming_the_record(string file, string good, string bad, string fault) =>
        AssertTold(file, good, bad, fault);

    // The game passes over a key that its record lacks, so a misspelt one leaves the member it meant at 0: an enemy that
    // never walks, a weapon part of no heft. Where the generator reads only a part of a file, as it does the enemies',
    // the game's record tells.
    [Theory]
    [InlineData("gameEnemies.json", "\"speed\": 8,", "\"sped\": 8,",
        "listEnemy[0], charID 1: \"sped\" is no key of EnemyModel, so it would be passed over. Is \"speed\" meant?")]
    [InlineData("FirstRun.json", "\"money\": 300", "\"Money\": 300",
        "PlayerDataModel[0], id 1: \"Money\" is no key of PlayerDataModel, so it would be passed over. Is \"money\" meant?")]
    [InlineData("design/WeaponParts.json", "\"heft\": 0.1 }", "\"heft\": 0.1, \"colour\": 2 }",
        "\"colour\" (at shapes[2].colour) is no key of Shape, so it would be passed over.")]
    public void A_key_that_its_record_lacks_stops_the_build_naming_the_record_and_the_key(string file, string good, string bad, string fault) =>
        AssertTold(file, good, bad, fault);

    /// <summary>Changes the first <paramref name="good"/> of a shipped file into <paramref name="bad"/>, and sees the build stop with one line.</summary>
    void AssertTold(string file, string good, string bad, string fault)
    {
        var text = File.ReadAllText(Repository.PathOf($"assets/data/{file}"));
        var at = text.IndexOf(good, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} no longer holds {good}");
        var (copy, changed) = Copy(file, text[..at] + bad + text[(at + good.Length)..]);
        var line = text[..(at + good.TakeWhile(letter => letter == '\n').Count())].Count(letter => letter == '\n') + 1;

        var (exit, told) = Build(copy, file);

        Assert.Equal(1, exit);
        var error = Assert.Single(told);
        Assert.True(Regex.IsMatch(error, $@"^{Regex.Escape(changed)}\({line},[0-9]+\): error: {Regex.Escape(fault)}$"), error);
    }

    [Fact]
    public void A_data_file_that_no_record_is_known_to_read_stops_the_build_naming_it()
    {
        var (copy, changed) = Copy("NewsEditions.json", """{ "editions": [1, 2] }""");

        var (exit, told) = Build(copy, "NewsEditions.json");

        Assert.Equal(1, exit);
        Assert.StartsWith($"{changed}: error: No record of the game is known to read this file", Assert.Single(told));
    }

    // A template is named after its figure, and a misspelt one would fail each battle that the enemy walks into.
    [Fact]
    public void An_enemy_whose_figure_has_no_rig_stops_the_build_naming_the_enemy_and_the_rig()
    {
        var (copy, _) = Copy("gameEnemies.json", File.ReadAllText(Repository.PathOf("assets/data/gameEnemies.json")));
        var rig = Path.Combine(copy, "rigs", "enemies", "wolf.json");
        File.Delete(rig);

        var (exit, told) = Build(copy);

        Assert.Equal(1, exit);
        Assert.Equal($"{rig}: error: Enemy 4 is drawn by the figure \"wolf\" in EnemyTemplates.All, and this rig is missing.", Assert.Single(told));
    }

    // Removed from every language, a key that the code gives a label shows as the key itself on each screen that has the
    // label, in every language: the build names it once, before any of those screens is looked at.
    [Fact]
    public void A_text_key_of_the_code_that_no_language_holds_stops_the_build_naming_the_key_and_the_code()
    {
        var (copy, _) = Copy("gameEnemies.json", File.ReadAllText(Repository.PathOf("assets/data/gameEnemies.json")));
        var texts = Directory.GetFiles(Path.Combine(copy, "text"), "shell.json", SearchOption.AllDirectories);
        foreach (var file in texts)
        {
            var lines = File.ReadAllLines(file);
            Assert.Single(lines, line => line.Contains("\"allies_pack\":", StringComparison.Ordinal));
            File.WriteAllLines(file, lines.Where(line => !line.Contains("\"allies_pack\":", StringComparison.Ordinal)));
        }

        var (exit, told) = Build(copy);

        Assert.Equal(1, exit);
        var error = Assert.Single(told);
        Assert.StartsWith($"{Path.Combine(copy, "text", "English")}: error: The text key \"allies_pack\", which the code uses in ", error);
        Assert.Contains("FightTabController.LoadLanguage", error);
        Assert.EndsWith("is in no file of this folder, so every screen that asks for it shows the key itself.", error);
    }

    /// <summary>A copy of the shipped data, texts and rigs with one file written anew; the copy's folder and that file.</summary>
    (string Assets, string File) Copy(string relative, string text)
    {
        var assets = copies.CreateSubdirectory(Guid.NewGuid().ToString("N")).FullName;
        foreach (var folder in new[] { "data", "text", "rigs" })
        {
            var from = Repository.PathOf($"assets/{folder}");
            foreach (var source in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(assets, folder, Path.GetRelativePath(from, source));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(source, copy);
            }
        }

        var changed = Path.Combine(assets, "data", relative);
        File.WriteAllText(changed, text);
        return (assets, changed);
    }

    /// <summary>
    /// Runs the generator and then the check of the data files, as the build of the game does; what they told. The
    /// generator is passed over where the one data file changed is none that it reads (the designs and the enemies, by
    /// the callers of <c>DataFolder.Read</c>), as the shipped sources make it end well.
    /// </summary>
    static (int Exit, List<string> Told) Build(string assets, string changed = "")
    {
        var generated = changed == "" || changed.StartsWith("design/", StringComparison.Ordinal) || changed == "gameEnemies.json" ? Run(assets) : (0, []);
        return generated.Exit != 0 ? generated : Run(assets, "check", Path.Combine(AppContext.BaseDirectory, "PellamKeep.Game.dll"));
    }

    static (int Exit, List<string> Told) Run(params string[] arguments)
    {
        var build = Path.GetRelativePath(Repository.PathOf("tests"), AppContext.BaseDirectory);
        var tool = Path.Combine(Repository.PathOf("tools/Content"), build, "PellamKeep.Content.dll");
        var start = new ProcessStartInfo("dotnet", [tool, .. arguments]) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, [.. errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
    }
}
