/*
 * Runs the test and dev scripts through bash and compares what they print with the help in the
 * compiled code: the runner's Usage constant, or one section of DevCommands.Help(). Run puts a
 * dotnet that ends with 97 first on the PATH, so a script that calls dotnet by name shows it in
 * its exit code and errors. xunit makes a new instance for each test case, so each has a folder of
 * its own, which Dispose deletes.
 */
using System.Diagnostics;
using System.Reflection;

namespace Tests.Tools;

/// <summary>
/// ./test --help and ./dev --help answer at once, before anything is built, as a newcomer asks them first; what they
/// print is what the runner and the commands say, with the command named as it is typed.
/// </summary>
public sealed class HelpTests : IDisposable
{
    /// <summary>A dotnet that refuses, first on the path of the scripts: a script that builds fails.</summary>
    readonly DirectoryInfo noDotnet = Directory.CreateTempSubdirectory("pellam-no-dotnet-");

    public void Dispose() => noDotnet.Delete(recursive: true);

    [Fact]
    public void The_kept_help_of_dev_is_what_its_commands_print()
    {
        var kept = File.ReadAllText(Repository.PathOf(DevCommands.HelpFile));

        Assert.True(kept == DevCommands.Help(), $"{DevCommands.HelpFile} is not what the commands print: ./dev help-text writes it anew.");
    }

    [Theory]
    [InlineData("test", "--help")]
    [InlineData("test", "Some Filters --verbose -h")]
    [InlineData("dev", "--help")]
    [InlineData("dev", "levels --help")]
    [InlineData("dev", "content -h")]
    public void Help_is_printed_without_a_build(string script, string arguments)
    {
        var (exit, output, errors) = Run(script, arguments.Split(' '));

        Assert.True(exit == 0, $"./{script} {arguments} ended with {exit}: {errors}");
        Assert.Equal(Expected(script, arguments), output.TrimEnd('\n'));
    }

    [Fact]
    public void Dev_without_a_command_lists_the_commands_and_fails_without_a_build()
    {
        var (exit, output, errors) = Run("dev");

        Assert.Equal(1, exit);
        // The complaint goes to the errors and the list to the output, so the list can be compared
        // with that of --help.
        Assert.Equal("./dev needs a command. These are the commands:", errors.Trim());
        Assert.Equal(Expected("dev", "--help"), output.TrimEnd('\n'));
    }

    static string Expected(string script, string arguments)
    {
        if (script == "test")
        {
            // The script reads the runner's help from this constant's source.
            var usage = typeof(Runner.Program).GetField("Usage", BindingFlags.NonPublic | BindingFlags.Static);
            Assert.True(usage?.IsLiteral == true, "The runner keeps its help in no constant Usage, where ./test reads it.");
            // The constant carries the line ends of its source file, which may be those of
            // Windows, while the comparison expects "\n" alone.
            return ((string)usage.GetRawConstantValue()!).Replace("\r\n", "\n", StringComparison.Ordinal);
        }

        // Two words name a command: "levels --help" gives "./dev levels", while "--help" alone
        // gives "./dev".
        var command = arguments.Split(' ') is [var name, _] ? $"./dev {name}" : "./dev";
        var help = DevCommands.Help();
        // The line end is part of the search, so that a command is not found in a longer one that
        // starts with the same letters.
        var start = help.IndexOf($"{DevCommands.HelpMark}{command}\n", StringComparison.Ordinal);
        Assert.True(start >= 0, $"The help names no {command}");
        start = help.IndexOf('\n', start) + 1;
        // A section runs to the next mark at the start of a line; the last one has none after it
        // and runs to the end of the text, less its closing line ends.
        var end = help.IndexOf($"\n{DevCommands.HelpMark}", start, StringComparison.Ordinal);
        return help[start..(end < 0 ? help.TrimEnd('\n').Length : end)];
    }

    (int Exit, string Output, string Errors) Run(string script, params string[] arguments)
    {
        var refusing = Path.Combine(noDotnet.FullName, "dotnet");
        File.WriteAllText(refusing, "#!/bin/sh\necho \"dotnet $*\" >&2\nexit 97\n");
        // Without the right to execute it, the search along the PATH would pass over this file and
        // find the real dotnet.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(refusing, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var start = new ProcessStartInfo("bash", [Repository.PathOf(script), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment["PATH"] = $"{noDotnet.FullName}:{Environment.GetEnvironmentVariable("PATH")}";
        using var process = Process.Start(start)!;
        // Read alongside the output: a script that filled the pipe of its errors would otherwise
        // block, and the read of its output would never end.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}
