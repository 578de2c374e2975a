using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Tests.Content;

/// <summary>
/// What the content generator tells a developer of a source that it cannot use. It runs on a small set of sources of
/// its own (<c>Sources/</c>), so that a change to the shipped data cannot break it.
/// </summary>
public sealed class GeneratorTests : IDisposable
{
    readonly DirectoryInfo assets = Directory.CreateTempSubdirectory("pellam-sources-");

    public void Dispose() => assets.Delete(recursive: true);

    [Fact]
    public void The_sources_of_these_tests_are_sound_on_their_own()
    {
        CopySources();

        var (exit, errors) = Generate();
        Assert.True(exit == 0, errors);
        Assert.True(File.Exists(Path.Combine(assets.FullName, "generated", "Level", "Level_1_3.txt")));
    }

    [Theory]
    [InlineData("data/design/Campaign.json", "\"coins\": 1100,", "\"coins\": 1100,,", "',' is an invalid start of a property name")]
    [InlineData("text/German/common.json", "\"close\":", "\"close\"", "is invalid after a property name. Expected a ':'")]
    public void A_damaged_source_is_named_with_the_place_and_the_fault_in_one_line(string file, string good, string bad, string fault)
    {
        var damaged = CopySources(file, good, bad);
        var text = File.ReadAllText(damaged);
        var line = text[..text.IndexOf(bad, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;

        var told = OneError();
        Assert.StartsWith($"{damaged}({line},", told);
        Assert.Contains($"): error: ", told);
        Assert.Contains(fault, told);
    }

    // The fixture's zone: "roster": { "a": [1, 2], "b": [2], "c": [3] }, "miniBoss": 4, "bigBoss": 5.
    [Theory]
    [InlineData("\"b\": [2]", "\"b\": [22]", "Zone 1, roster list \"b\": there is no enemy 22 in data/gameEnemies.json.")]
    [InlineData("\"a\": [1, 2]", "\"a\": [1, 12]", "Zone 1, roster list \"a\": there is no enemy 12 in data/gameEnemies.json.")]
    [InlineData("\"bigBoss\": 5", "\"bigBoss\": 999", "Zone 1, bigBoss: there is no enemy 999 in data/gameEnemies.json.")]
    public void An_enemy_id_that_the_catalogue_lacks_is_told_in_one_line_with_its_file_zone_and_list(string good, string bad, string fault)
    {
        var design = CopySources("data/design/Campaign.json", good, bad);

        Assert.Equal($"{design}: error: {fault}", OneError());
    }

    // The fixture's stages have 3, 3 and 4 waves, and its enemies the ids 1 to 5.
    [Theory]
    [InlineData("{ \"1-9\": { \"1\": [1] } }", "guests \"1-9\": there is no stage 1-9; a stage is named \"zone-stage\", as \"1-4\".")]
    [InlineData("{ \"1-2\": { \"4\": [1] } }", "guests \"1-2\", wave \"4\": stage 1-2 has the waves 1 to 3.")]
    [InlineData("{ \"1-2\": { \"2\": [9] } }", "guests \"1-2\", wave 2: there is no enemy 9 in data/gameEnemies.json.")]
    public void A_guest_of_a_stage_or_wave_that_the_campaign_lacks_is_told_in_one_line(string guests, string fault)
    {
        var design = CopySources("data/design/Campaign.json", "\"certainRecipes\": {},", $"\"certainRecipes\": {{}}, \"guests\": {guests},");

        Assert.Equal($"{design}: error: {fault}", OneError());
    }

    [Fact]
    public void A_guest_joins_its_one_wave_behind_the_waves_own_enemies()
    {
        CopySources();
        Assert.Equal(0, Generate().Exit);
        var before = Waves("Level_1_2");
        var design = Path.Combine(assets.FullName, "data", "design", "Campaign.json");
        File.WriteAllText(design, File.ReadAllText(design).Replace("\"certainRecipes\": {},", "\"certainRecipes\": {}, \"guests\": { \"1-2\": { \"2\": [5, 4] } },", StringComparison.Ordinal));
        var (exit, errors) = Generate();

        Assert.True(exit == 0, errors);
        Assert.Equal([before[0], [.. before[1], 5, 4], before[2]], Waves("Level_1_2"));
    }

    /// <summary>The enemy ids of each wave of a generated level file.</summary>
    List<int[]> Waves(string level)
    {
        var packed = Convert.FromBase64String(File.ReadAllText(Path.Combine(assets.FullName, "generated", "Level", level + ".txt")));
        using var json = new System.IO.Compression.ZLibStream(new MemoryStream(packed), System.IO.Compression.CompressionMode.Decompress);
        var file = System.Text.Json.JsonDocument.Parse(json);
        return [.. file.RootElement.GetProperty("listWaveLevel").EnumerateArray()
            .Select(wave => wave.GetProperty("listEnemy").EnumerateArray().Select(enemy => enemy.GetProperty("enemyID").GetInt32()).ToArray())];
    }

    // A game or a test running from the same folder while the content is made again reads the old file or the new one,
    // whole, at every look; a file that the sources no longer make goes once the rest is in place.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Files_made_again_are_never_missing_nor_partial_and_those_no_longer_made_go(bool languagesOnly)
    {
        CopySources("text/German/common.json", "\"Schließen\"", "\"Zumachen\"");
        var (first, _) = Generate();
        Assert.Equal(0, first);
        var generated = Path.Combine(assets.FullName, "generated");
        var before = Contents(generated);
        var stale = Path.Combine(generated, "Translations", "Klingon.txt");
        File.WriteAllText(stale, "made by an earlier version");

        var changed = Path.Combine(assets.FullName, "text", "German", "common.json");
        File.WriteAllText(changed, File.ReadAllText(changed).Replace("Zumachen", "Schließen", StringComparison.Ordinal));
        var design = Path.Combine(assets.FullName, "data", "design", "Campaign.json");
        File.WriteAllText(design, File.ReadAllText(design).Replace("\"coins\": 1100", "\"coins\": 1200", StringComparison.Ordinal));

        // What each look found, told apart from the old file and the new one once the run has ended.
        var seen = before.Keys.ToDictionary(file => file, _ => new HashSet<string>());
        var (missing, looks) = (new List<string>(), 0);
        var (exit, errors, told) = Generate(assets.FullName, languagesOnly, whileRunning: () =>
        {
            foreach (var file in before.Keys)
            {
                looks++;
                try
                {
                    seen[file].Add(File.ReadAllText(Path.Combine(generated, file)));
                }
                catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
                {
                    missing.Add(file);
                }
            }
        });

        Assert.True(exit == 0, errors);
        var after = Contents(generated);
        Assert.Contains(before, file => after[file.Key] != file.Value);
        var partial = seen.Where(file => file.Value.Any(text => text != before[file.Key] && text != after[file.Key])).Select(file => file.Key);
        var faults = missing.Distinct().Select(file => $"{file} was missing").Concat(partial.Select(file => $"{file} held neither the old text nor the new"));
        Assert.True(missing.Count == 0 && !partial.Any(), $"{missing.Count} of {looks} looks found a file missing, or some partial:\n{string.Join("\n", faults.Take(10))}");
        Assert.False(File.Exists(stale), "The file that is no longer made is still there.");
        var changedFiles = after.Count(file => before[file.Key] != file.Value);
        var made = languagesOnly ? "[0-9]+" : $"{after.Count}";
        Assert.Matches($"^Made the {made} files of {Regex.Escape(generated)}: {changedFiles} of them changed, and 1 no longer made removed.$", told.Trim());
    }

    /// <summary>The generated files under a folder, by their path in it.</summary>
    static Dictionary<string, string> Contents(string generated) =>
        Directory.GetFiles(generated, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".stamp", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetRelativePath(generated, file), File.ReadAllText);

    /// <summary>Copies the sources of these tests, with one text in one file replaced, and gives that file's path.</summary>
    string CopySources(string file = "", string good = "", string bad = "")
    {
        var from = Repository.PathOf("tests/Content/Sources");
        foreach (var source in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(assets.FullName, Path.GetRelativePath(from, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }

        var damaged = Path.Combine(assets.FullName, file);
        if (file != "")
        {
            var text = File.ReadAllText(damaged);
            Assert.Contains(good, text);
            var replaced = new StringBuilder(text).Replace(good, bad, text.IndexOf(good, StringComparison.Ordinal), good.Length);
            File.WriteAllText(damaged, replaced.ToString());
        }

        return damaged;
    }

    /// <summary>The one line that the generator wrote on failing.</summary>
    string OneError()
    {
        var (exit, errors) = Generate();
        Assert.Equal(1, exit);
        return Assert.Single(errors.Trim().Split('\n'));
    }

    /// <summary>Runs the generator as the build does.</summary>
    (int Exit, string Errors) Generate()
    {
        var (exit, errors, _) = Generate(assets.FullName, languagesOnly: false);
        return (exit, errors);
    }

    /// <summary>Runs the generator as the build or <c>./dev languages</c> does, calling <paramref name="whileRunning"/> until it has ended.</summary>
    static (int Exit, string Errors, string Told) Generate(string assets, bool languagesOnly, Action? whileRunning = null)
    {
        var build = Path.GetRelativePath(Repository.PathOf("tests"), AppContext.BaseDirectory);
        var generator = Path.Combine(Repository.PathOf("tools/Content"), build, "PellamKeep.Content.dll");
        string[] arguments = languagesOnly ? [generator, assets, "languages"] : [generator, assets];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        do
        {
            whileRunning?.Invoke();
        }
        while (!process.HasExited);

        process.WaitForExit();
        return (process.ExitCode, errors.Result, output.Result);
    }
}
