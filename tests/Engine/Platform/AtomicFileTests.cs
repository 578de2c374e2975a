using System.Diagnostics;

namespace Tests.Engine;

public sealed class AtomicFileTests : EngineTest
{
    /// <summary>Has the test program write a file again and again until it is killed, in place of running tests.</summary>
    public const string WriterFlag = "--atomic-writer";

    const string WroteCue = "wrote";

    const int KillRounds = 12;

    const double LongestKillDelayMs = 60;

    /// <summary>
    /// A cleaner that deletes temporary files (<c>*.tmp</c>, <c>*.new</c>, <c>*.draft</c>, <c>*~</c>) as fast as it can
    /// list them: each write still lands whole, none is given up, and nothing is left beside the file.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Writes_land_whole_while_temporary_files_are_swept_as_they_appear(bool toDisk)
    {
        var folder = Directory.CreateTempSubdirectory("pellam-keep-swept-").FullName;
        var path = Path.Combine(folder, "settings.json");
        using (var sweeper = new Sweeper(folder, Sweeper.TemporaryFiles))
        {
            File.WriteAllBytes(Path.Combine(folder, "letter.draft"), [1]);
            for (var write = 0; write < 200; write++)
            {
                var content = Content(write);
                if (toDisk)
                {
                    AtomicFile.WriteToDisk(path, content);
                }
                else
                {
                    AtomicFile.Write(path, content);
                }

                Assert.Equal(content, File.ReadAllBytes(path));
            }

            sweeper.WaitForSweeps();
        }

        Assert.Equal([path], Directory.GetFiles(folder));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A cleaner that deletes every new file as it appears, the drafts too: a write is made again a bounded number of
    /// times, and then given up with an error that names what happened, never hanging; the file keeps a whole write.
    /// </summary>
    [Fact]
    public void A_write_whose_draft_is_taken_each_time_is_given_up_after_bounded_tries_and_says_why()
    {
        var folder = Directory.CreateTempSubdirectory("pellam-keep-taken-").FullName;
        var path = Path.Combine(folder, "settings.json");
        AtomicFile.WriteToDisk(path, Content(0));
        var given = 0;
        var sweeper = new Sweeper(folder, file => file != path);
        using (sweeper)
        {
            for (var write = 1; write <= 50; write++)
            {
                try
                {
                    AtomicFile.WriteToDisk(path, Content(write));
                }
                catch (DraftTakenException error)
                {
                    given++;
                    Assert.Equal(AtomicFile.MostAttempts, error.Attempts);
                    Assert.Contains("another program deleted", error.Message);
                }

                Assert.True(IsWhole(File.ReadAllBytes(path)), $"Write {write} left part of a write in the file.");
            }

            sweeper.WaitForSweeps();
        }

        Console.WriteLine($"{given} of 50 writes given up.");
        Assert.True(sweeper.Taken > 0, "No write met the cleaner.");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A folder made immutable, which refuses new files but keeps those it holds writable: the write is refused with an
    /// error that says so, and the file keeps its last write.
    /// </summary>
    [Fact]
    public void A_folder_that_refuses_new_files_is_named_as_such_and_the_file_keeps_its_content()
    {
        var folder = Directory.CreateTempSubdirectory("pellam-keep-immutable-").FullName;
        var path = Path.Combine(folder, "settings.json");
        AtomicFile.WriteToDisk(path, Content(1));
        Chattr("+i", folder);
        try
        {
            var error = Assert.Throws<NewFileRefusedException>(() => AtomicFile.WriteToDisk(path, Content(2)));
            Assert.Contains(folder, error.Message);
            Assert.Equal(Content(1), File.ReadAllBytes(path));
        }
        finally
        {
            Chattr("-i", folder);
        }

        AtomicFile.WriteToDisk(path, Content(3));
        Assert.Equal(Content(3), File.ReadAllBytes(path));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Another process writes the file over and over under a cleaner of temporary files, and is killed at a random
    /// moment: the file holds one whole write, and what the cut write left is gone once the drafts are tidied.
    /// </summary>
    [Fact]
    public void A_write_killed_at_any_moment_leaves_a_whole_file_and_drafts_that_are_tidied()
    {
        var folder = Directory.CreateTempSubdirectory("pellam-keep-killed-").FullName;
        var path = Path.Combine(folder, "settings.json");
        var random = new Random(41);
        using (new Sweeper(folder, Sweeper.TemporaryFiles))
        {
            for (var round = 0; round < KillRounds; round++)
            {
                string[] arguments = [typeof(AtomicFileTests).Assembly.Location, WriterFlag, path];
                using var writer = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
                if (writer.StandardOutput.ReadLine() != WroteCue)
                {
                    Assert.Fail($"Round {round}: the writer stopped before its first write: {writer.StandardError.ReadToEnd()}");
                }

                Thread.Sleep(TimeSpan.FromMilliseconds(random.NextDouble() * LongestKillDelayMs));
                if (writer.HasExited)
                {
                    Assert.Fail($"Round {round}: a write failed: {writer.StandardError.ReadToEnd()}");
                }

                writer.Kill();
                writer.WaitForExit();

                var written = File.ReadAllBytes(path);
                Assert.True(IsWhole(written), $"Round {round}: the file holds {written.Length} bytes of no one write.");
                Assert.All(Directory.GetFiles(folder), file => Assert.True(file == path || file.EndsWith(".next"), $"Round {round}: {file} was left."));
                AtomicFile.TidyDrafts(folder);
                Assert.Equal([path], Directory.GetFiles(folder));
            }
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A file written beside a save kept private takes the save's mode, whether it replaces one or is new.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_written_file_is_no_more_readable_than_the_save(bool replacing)
    {
        var folder = Directory.CreateTempSubdirectory("pellam-keep-private-").FullName;
        var save = Path.Combine(folder, "save.sqlite");
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllBytes(save, []);
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        if (replacing)
        {
            File.WriteAllBytes(path, Content(1));
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        PrivateFiles.FollowModeOf(save);
        AtomicFile.WriteToDisk(path, Content(2));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Equal(Content(2), File.ReadAllBytes(path));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The other process of the kill test: writes until it is killed, and says after each write.</summary>
    internal static void WriteUntilKilled(string path)
    {
        for (var write = 0; ; write++)
        {
            AtomicFile.WriteToDisk(path, Content(write));
            Console.WriteLine(WroteCue);
        }
    }

    /// <summary>Write <paramref name="write"/>'s content: one byte repeated, as many times as that byte says.</summary>
    static byte[] Content(int write)
    {
        var mark = (byte)(1 + (write % 97));
        return Enumerable.Repeat(mark, LengthOf(mark)).ToArray();
    }

    static int LengthOf(byte mark) => 16_384 + (mark * 131);

    static bool IsWhole(byte[] content) => content.Length > 0 && content.Length == LengthOf(content[0]) && content.All(b => b == content[0]);

    static void Chattr(string flag, string folder)
    {
        using var process = Process.Start("chattr", [flag, folder])!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Deletes the files of the folder that it takes as it sees them, until disposed.</summary>
    sealed class Sweeper : IDisposable
    {
        readonly CancellationTokenSource stop = new();
        readonly Thread thread;
        int sweeps;
        int taken;

        public Sweeper(string folder, Func<string, bool> takes)
        {
            thread = new Thread(() =>
            {
                while (!stop.IsCancellationRequested)
                {
                    foreach (var file in Directory.EnumerateFiles(folder).Where(takes))
                    {
                        try
                        {
                            File.Delete(file);
                            Interlocked.Increment(ref taken);
                        }
                        catch (IOException)
                        {
                        }
                    }

                    Interlocked.Increment(ref sweeps);
                }
            })
            { IsBackground = true };
            thread.Start();
        }

        /// <summary>How many files it deleted.</summary>
        public int Taken => Volatile.Read(ref taken);

        /// <summary>What a cleaner of temporary files takes: those its patterns name, with SQLite's journals of them.</summary>
        public static bool TemporaryFiles(string file) =>
            file.EndsWith(".tmp") || file.EndsWith(".new") || file.EndsWith(".new-journal") || file.EndsWith(".draft") || file.EndsWith('~');

        /// <summary>Waits until the cleaner has gone over the folder twice more, so that it has seen all that is there now.</summary>
        public void WaitForSweeps()
        {
            var target = Volatile.Read(ref sweeps) + 2;
            SpinWait.SpinUntil(() => Volatile.Read(ref sweeps) >= target || !thread.IsAlive);
        }

        public void Dispose()
        {
            stop.Cancel();
            thread.Join();
            stop.Dispose();
        }
    }
}
