using System.Diagnostics;

namespace Tests.Desktop;

/// <summary>What the program does on a machine, or with a command line, that it cannot work with.</summary>
public sealed class LaunchTests : IDisposable
{
    const string FirstFrame = "The first frame is on the screen.";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pellam-launch-");

    string Data => Path.Combine(scratch.FullName, "data");

    string Settings => Path.Combine(Data, Prefs.FileName);

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void An_unknown_option_no_display_and_no_OpenGL_are_each_refused_with_nothing_changed()
    {
        using var withoutOpenGl = new VirtualScreen(openGl: false);

        AssertRefused(["--data-dir", Data, "--fullscreen"], "--fullscreen");
        AssertRefused(["--data-dir", Data], "no display");
        AssertRefused(["--data-dir", Path.Combine(Data, "deeper", "data")], "no display");
        AssertRefusedInDialog(withoutOpenGl, ["--data-dir", Data], "OpenGL", "Pellam Keep needs OpenGL");
        Assert.Empty(scratch.GetFileSystemInfos());
    }

    /// <summary>
    /// With no display the window library also tries Wayland, whose library says on the terminal what it lacks unless
    /// the desktop's runtime folder is named, as it is not over a plain remote shell. Only the game's reason is shown.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/run")]
    public void With_no_display_and_no_runtime_folder_the_terminal_has_the_games_words_alone(string? runtimeFolder)
    {
        var temporary = Directory.CreateDirectory(Path.Combine(scratch.FullName, "tmp"));
        var environment = new Dictionary<string, string?>
        {
            // As a player's terminal has them: the window library picks its driver itself.
            ["SDL_VIDEODRIVER"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = runtimeFolder,
            ["TMPDIR"] = temporary.FullName,
        };
        using var game = new GameProcess(null, ["--data-dir", Data], environment: environment);

        AssertEnded(game, "There is no display to open a window on.");
        Assert.Equal([temporary.FullName], scratch.GetFileSystemInfos().Select(entry => entry.FullName));
        Assert.Empty(temporary.GetFileSystemInfos());
    }

    [Theory]
    [InlineData("German", "Pellam Keep braucht OpenGL")]
    // The desktop's fonts on Linux may have no Cyrillic letters, and English can be read.
    [InlineData("Russian", "Pellam Keep needs OpenGL")]
    [InlineData("Klingon", "Pellam Keep needs OpenGL")]
    public void The_dialog_speaks_the_language_that_the_player_chose_and_leaves_the_settings_alone(string language, string title)
    {
        Directory.CreateDirectory(Data);
        var settings = $$"""{ "{{LanguageChoice.Key}}": "{{language}}" }""";
        File.WriteAllText(Settings, settings);
        using var withoutOpenGl = new VirtualScreen(openGl: false);

        AssertRefusedInDialog(withoutOpenGl, ["--data-dir", Data], "OpenGL is not available. Install", title);
        Assert.Equal([Settings], Directory.GetFileSystemEntries(Data));
        Assert.Equal(settings, File.ReadAllText(Settings));
    }

    [Fact]
    public void The_refusal_dialog_ends_with_the_game_when_the_game_is_stopped()
    {
        const string Title = "Pellam Keep needs OpenGL";
        using var withoutOpenGl = new VirtualScreen(openGl: false);
        using var game = new GameProcess(withoutOpenGl, ["--data-dir", Data]);
        game.WaitUntil(() => withoutOpenGl.Windows().ContainsKey(Title), $"it shows the dialog \"{Title}\"");

        game.Quit();

        // However long a busy machine takes to close it, and no longer than the game is given to end.
        for (var waited = Stopwatch.StartNew(); withoutOpenGl.Windows().ContainsKey(Title) && waited.Elapsed < GameProcess.Patience;)
        {
            Thread.Sleep(100);
        }

        Assert.DoesNotContain(Title, withoutOpenGl.Windows().Keys);
        Assert.Empty(scratch.GetFileSystemInfos());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // Permissions would not stop the administrator, but a file in the folder's place stops everybody.
        File.WriteAllText(Data, "in the way");
        using var screen = new VirtualScreen();

        AssertRefusedInDialog(screen, ["--data-dir", Data], $"{Data} cannot be written", "Pellam Keep cannot write its data folder");
        Assert.Equal("in the way", File.ReadAllText(Data));
    }

    [Fact]
    public void A_game_with_no_sound_device_runs_and_keeps_a_second_one_out_of_its_folder()
    {
        var log = Path.Combine(Data, Log.FileName);
        using var screen = new VirtualScreen();
        using var first = new GameProcess(screen, ["--data-dir", Data], soundDriver: "none");
        first.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("runs silent"), "it finds no sound device");

        AssertRefusedInDialog(screen, ["--data-dir", Data], "already running", "Pellam Keep is already running");
        Assert.Equal(0, first.Quit());
    }

    /// <summary>
    /// A cleaner deletes the lock file as often as it is made, once with the folder around it. The second game is refused
    /// all the same, and the first makes the lock file again and goes on saving.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_game_is_refused_while_a_cleaner_deletes_the_lock_file(bool folderToo)
    {
        var log = Path.Combine(Data, Log.FileName);
        var lockFile = Path.Combine(Data, "game.lock");
        var lastGood = Path.Combine(Data, PlayerManager.DB_NAME + ".lastgood");
        using var screen = new VirtualScreen();
        using var first = new GameProcess(screen, ["--data-dir", Data]);
        first.WaitUntil(() => File.Exists(log) && File.ReadAllText(log) is var logged && logged.Contains(FirstFrame)
            && logged.Contains("The last good copy of the save was renewed."), "it shows its first frame and copies its save");

        if (folderToo)
        {
            // The game may write a file into it between the delete's listing and its removal of the folder.
            first.WaitUntil(() => Removed(Data), "the folder is removed");
            Directory.CreateDirectory(Data);
            first.WaitUntil(() => File.Exists(lockFile), "it holds the folder made again");
        }

        using (var cleaner = new CancellationTokenSource())
        {
            var sweeper = new Thread(() =>
            {
                while (!cleaner.IsCancellationRequested)
                {
                    File.Delete(lockFile);
                    Thread.Sleep(5);
                }
            });
            sweeper.Start();
            try
            {
                // A second game that starts would wait for the player for ever, so its first frame ends the wait too.
                const string Title = "Pellam Keep is already running";
                var shown = FirstFrames(log);
                using var second = new GameProcess(screen, ["--data-dir", Data]);
                string? dialog = null;
                second.WaitWhileRunning(() => screen.Windows().TryGetValue(Title, out dialog) || FirstFrames(log) > shown, $"it shows the dialog \"{Title}\"");
                Assert.True(dialog != null, "A second game opened its window on the same data folder.");
                Assert.True(screen.Do($"windowfocus --sync {dialog} key Return"));
                AssertEnded(second, "already running");
            }
            finally
            {
                cleaner.Cancel();
                sweeper.Join();
            }
        }

        first.WaitUntil(() => File.Exists(lockFile), "it makes the lock file again");
        Assert.Throws<IOException>(() => new FileStream(lockFile, FileMode.Open, FileAccess.Write, FileShare.None).Dispose());

        var refused = DateTime.UtcNow;
        Assert.Equal(0, first.Quit());
        // The file system's clock may run a tick behind.
        Assert.True(File.GetLastWriteTimeUtc(lastGood) >= refused.AddSeconds(-0.1), "The first game's quit did not copy its save.");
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

    static bool Removed(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    static int FirstFrames(string log) =>
        File.Exists(log) ? File.ReadAllText(log).Split(FirstFrame).Length - 1 : 0;

    static void AssertRefused(string[] arguments, string reason)
    {
        using var game = new GameProcess(null, arguments);
        AssertEnded(game, reason);
    }

    /// <summary>
    /// The refusal waits in a dialog, with the reason in its title, until the player closes it as a player would. The
    /// game says the reason on the terminal just before the dialog shows, and on a loaded machine either may take long;
    /// so the test waits for each of them, for as long as the game runs.
    /// </summary>
    static void AssertRefusedInDialog(VirtualScreen screen, string[] arguments, string reason, string title)
    {
        using var game = new GameProcess(screen, arguments);
        string? dialog = null;
        game.WaitForTerminal(reason);
        game.WaitWhileRunning(() => screen.Windows().TryGetValue(title, out dialog), $"it shows the dialog \"{title}\"");
        Assert.True(screen.Do($"windowfocus --sync {dialog} key Return"));
        AssertEnded(game, reason);
    }

    static void AssertEnded(GameProcess game, string reason)
    {
        var (code, errors) = game.Ending();

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
