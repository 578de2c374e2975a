using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tests.Content;

/// <summary>
/// A value of the wrong kind in a data file, such as a number written as text, stops the build with one line that
/// names the file, the line and the key, where the game would refuse the whole file at every start. Each case runs the
/// content tool as the build does, on a copy of the shipped data with one value changed.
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
            var (exit, told) = Build(copy);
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
    public void The_line_names_the_key_and_what_the_game_reads_there(string file, string good, string bad, string fault)
    {
        var text = File.ReadAllText(Repository.PathOf($"assets/data/{file}"));
        var at = text.IndexOf(good, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} no longer holds {good}");
        var (copy, changed) = Copy(file, text[..at] + bad + text[(at + good.Length)..]);
        var line = text[..at].Count(letter => letter == '\n') + 1;

        var (exit, told) = Build(copy);

        Assert.Equal(1, exit);
        var error = Assert.Single(told);
        Assert.True(Regex.IsMatch(error, $@"^{Regex.Escape(changed)}\({line},[0-9]+\): error: {Regex.Escape(fault)}$"), error);
    }

    [Fact]
    public void A_data_file_that_no_record_is_known_to_read_stops_the_build_naming_it()
    {
        var (copy, changed) = Copy("NewsEditions.json", """{ "editions": [1, 2] }""");

        var (exit, told) = Build(copy);

        Assert.Equal(1, exit);
        Assert.StartsWith($"{changed}: error: No record of the game is known to read this file", Assert.Single(told));
    }

    /// <summary>A copy of the shipped data and texts with one file written anew; the copy's folder and that file.</summary>
    (string Assets, string File) Copy(string relative, string text)
    {
        var assets = copies.CreateSubdirectory(Guid.NewGuid().ToString("N")).FullName;
        foreach (var folder in new[] { "data", "text" })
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

    /// <summary>Runs the generator and then the check of the data files, as the build of the game does; what they told.</summary>
    static (int Exit, List<string> Told) Build(string assets)
    {
        var generated = Run(assets);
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
