using System.Diagnostics;

namespace Tests.Desktop;

/// <summary>A slip on the command line of the game, of ./dev or of ./test is told in plain words, first.</summary>
public sealed class CommandLineTests
{
    /// <summary>The program, the arguments, the exit code and the first line that it must say.</summary>
    public static TheoryData<string, string[], int, string> Slips => new()
    {
        { "dev", ["bogus"], 1, "./dev has no command \"bogus\". ./dev --help lists the commands." },
        { "dev", [], 1, "./dev needs a command. These are the commands:" },
        { "dev", ["--bogus"], 1, "./dev has no option \"--bogus\". ./dev --help lists the commands." },
        { "game", ["--data-dir", ""], 1, "Pellam Keep cannot start. --data-dir needs the name of a folder, and the name given is empty." },
        { "test", ["--help"], 0, "./test [FILTER...] builds and runs all tests, or those whose full name contains one of the filters." },
        { "test", ["Escape", "-x"], 1, "./test has no option \"-x\"; its arguments are parts of test names." },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void A_slip_on_the_command_line_is_told_in_plain_words(string program, string[] arguments, int code, string first)
    {
        var (exit, said) = Run(program, arguments);

        Assert.Equal(code, exit);
        Assert.StartsWith(first, said.TrimStart());
        Assert.DoesNotContain("System.", said);
        Assert.DoesNotContain("Required command was not provided", said);
    }

    /// <summary>Runs a program of this build and gives its exit code with its errors before its output.</summary>
    static (int Code, string Said) Run(string program, string[] arguments)
    {
        var assembly = program switch
        {
            "dev" => "PellamKeep.Dev.dll",
            "game" => "PellamKeep.dll",
            _ => "PellamKeep.Tests.dll",
        };
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = "";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(GameProcess.Patience), $"{program} is still running.");
        return (process.ExitCode, errors + output.Result);
    }
}
