namespace Tests.Desktop;

/// <summary>What the program does on a machine, or with a command line, that it cannot work with.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pellam-launch-");

    string Data => Path.Combine(scratch.FullName, "data");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void An_unknown_option_no_display_and_no_OpenGL_are_each_refused_with_nothing_changed()
    {
        using var withoutOpenGl = new VirtualScreen(openGl: false);

        AssertRefused(null, ["--data-dir", Data, "--fullscreen"], "--fullscreen");
        AssertRefused(null, ["--data-dir", Data], "no display");
        AssertRefused(withoutOpenGl, ["--data-dir", Data], "OpenGL");
        Assert.Empty(scratch.GetFileSystemInfos());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // Permissions would not stop the administrator, but a file in the folder's place stops everybody.
        File.WriteAllText(Data, "in the way");
        using var screen = new VirtualScreen();

        AssertRefused(screen, ["--data-dir", Data], $"{Data} cannot be written");
        Assert.Equal("in the way", File.ReadAllText(Data));
    }

    [Fact]
    public void A_game_with_no_sound_device_runs_and_keeps_a_second_one_out_of_its_folder()
    {
        var log = Path.Combine(Data, Log.FileName);
        using var screen = new VirtualScreen();
        using var first = new GameProcess(screen, ["--data-dir", Data], soundDriver: "none");
        first.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("runs silent"), "it finds no sound device");

        AssertRefused(screen, ["--data-dir", Data], "already running");
        Assert.Equal(0, first.Quit());
    }

    // Without a sound card the ALSA driver fails, which its library would report in eight lines of its own. The device
    // is opened right after the first frame, and a quit request waits for that.
    [Theory]
    [InlineData("null")]
    [InlineData("alsa")]
    public void The_sound_device_opens_quietly_and_only_a_failure_to_open_it_is_reported(string driver)
    {
        const string Silent = "There is no sound device; the game runs silent.";
        var log = Path.Combine(Data, Log.FileName);
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, ["--data-dir", Data], soundDriver: driver);
        game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("The first frame is on the screen."), "it shows its first frame");
        Assert.Equal(0, game.Quit());

        var (_, errors) = game.Ending();
        var failed = File.ReadAllText(log).Contains(Silent);
        Assert.Equal(failed ? [Silent] : [], errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    static void AssertRefused(VirtualScreen? screen, string[] arguments, string reason)
    {
        using var game = new GameProcess(screen, arguments);
        var (code, errors) = game.Ending();

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
