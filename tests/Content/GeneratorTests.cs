using System.Diagnostics;
using System.Text;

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
        var build = Path.GetRelativePath(Repository.PathOf("tests"), AppContext.BaseDirectory);
        var generator = Path.Combine(Repository.PathOf("tools/Content"), build, "PellamKeep.Content.dll");
        var start = new ProcessStartInfo("dotnet", [generator, assets.FullName]) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }
}
