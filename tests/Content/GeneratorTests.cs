using System.Diagnostics;
using System.Text;

namespace Tests.Content;

/// <summary>What the content generator tells a developer of a source that it cannot use.</summary>
public sealed class GeneratorTests : IDisposable
{
    readonly DirectoryInfo assets = Directory.CreateTempSubdirectory("pellam-sources-");

    public void Dispose() => assets.Delete(recursive: true);

    [Theory]
    [InlineData("data/design/Campaign.json", "\"coins\": 1100,", "\"coins\": 1100,,", "',' is an invalid start of a property name")]
    [InlineData("text/German/common.json", "\"close\":", "\"close\"", "is invalid after a property name. Expected a ':'")]
    public void A_damaged_source_is_named_with_the_place_and_the_fault_in_one_line(string file, string good, string bad, string fault)
    {
        var damaged = CopySources(file, good, bad);
        var text = File.ReadAllText(damaged);
        var line = text[..text.IndexOf(bad, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;

        var told = Generate();
        Assert.StartsWith($"{damaged}({line},", told);
        Assert.Contains($"): error: ", told);
        Assert.Contains(fault, told);
    }

    [Fact]
    public void A_name_that_no_source_defines_is_told_in_one_line()
    {
        CopySources("data/design/Campaign.json", "\"a\": [1, 16]", "\"a\": [1, 999]");

        Assert.Equal($"{Path.Combine(assets.FullName, "data")}: error: There is no enemy 999.", Generate());
    }

    /// <summary>Copies the shipped sources, with one text in one file replaced, and gives that file's path.</summary>
    string CopySources(string file, string good, string bad)
    {
        foreach (var folder in new[] { "data", "text" })
        {
            var from = Resources.PathOf(folder);
            foreach (var source in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(assets.FullName, folder, Path.GetRelativePath(from, source));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(source, copy);
            }
        }

        var damaged = Path.Combine(assets.FullName, file);
        var text = File.ReadAllText(damaged);
        Assert.Contains(good, text);
        File.WriteAllText(damaged, new StringBuilder(text).Replace(good, bad, text.IndexOf(good, StringComparison.Ordinal), good.Length).ToString());
        return damaged;
    }

    /// <summary>Runs the generator as the build does, and gives the one line that it wrote on failing.</summary>
    string Generate()
    {
        var build = Path.GetRelativePath(Repository.PathOf("tests"), AppContext.BaseDirectory);
        var generator = Path.Combine(Repository.PathOf("tools/Content"), build, "PellamKeep.Content.dll");
        var start = new ProcessStartInfo("dotnet", [generator, assets.FullName]) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        return Assert.Single(errors.Result.Trim().Split('\n'));
    }
}
