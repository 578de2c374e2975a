using SQLite;
using Xunit.Abstractions;
using static PellamDev.MoveKill;

namespace Tests.Journeys.Safety;

/// <summary>
/// A game killed between two steps of a move of the player's files, and killed again at the next start, loses no file
/// that holds a game, and starts with the launch message or with the game, never as a first run.
/// </summary>
public sealed class MoveKillJourneys(ITestOutputHelper output)
{
    const int OtherCoins = 500_000_000;

    /// <summary>A log beside the damaged save, which must stay with it.</summary>
    static readonly byte[] DamagedLog = [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 7))];

    public static TheoryData<Move, string> Cases => new()
    {
        { Move.KeepAside, StopPoints.DamagedMoved },
        { Move.KeepAside, StopPoints.DamagedKeptAside },
        { Move.KeepAside, StopPoints.CopyKeptAside },
        { Move.KeepAside, StopPoints.Drafted(PlayerManager.DB_NAME) },
        { Move.Restore, StopPoints.DamagedMoved },
        { Move.Restore, StopPoints.DamagedKeptAside },
        { Move.Restore, StopPoints.Drafted(PlayerManager.DB_NAME) },
        { Move.NewGame, StopPoints.CopyKeptAside },
        { Move.NewGame, StopPoints.LoadingBegun },
        { Move.Replace, StopPoints.OtherMoved },
        { Move.Replace, StopPoints.OtherKeptAside },
        { Move.Replace, StopPoints.Drafted(PlayerManager.DB_NAME) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kill_between_two_steps_of_a_move_loses_no_game(Move move, string point)
    {
        var first = Journey.AtHome(KillRounds.Played);
        var folder = first.Host.DataFolder;
        var save = Path.Combine(folder, PlayerManager.DB_NAME);
        var coins = Saves.Player.money;
        first.Host.Quit();

        var copy = File.ReadAllBytes(LastGoodCopy.PathOf(save));
        var kept = new List<(string What, byte[] Bytes)> { ("the last good copy", copy) };
        if (move is Move.KeepAside or Move.Restore)
        {
            var damaged = File.ReadAllBytes(save) is var whole ? whole[..(whole.Length / 3)] : [];
            File.WriteAllBytes(save, damaged);
            File.WriteAllBytes(save + "-wal", DamagedLog);
            kept.Add(("the damaged save", damaged));
        }
        else if (move == Move.Replace)
        {
            kept.Add(("the other save", MakeOtherSave(folder)));
        }

        try
        {
            Run(move, point, folder);
            Run(Move.Start, "shown", folder);
            using var next = Journey.On(new HeadlessRun(dataFolder: folder));
            next.WaitUntil(() => ShowsStart(next), 30);

            Assert.NotEqual(SceneNames.FirstBattle, Scenes.Current);
            var files = Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
            foreach (var (what, bytes) in kept)
            {
                Assert.True(files.Values.Any(file => file.AsSpan().SequenceEqual(bytes)), $"{what} is lost: {string.Join(", ", files.Keys.Select(Path.GetFileName))}");
            }

            if (move == Move.Replace)
            {
                // Each step of the rescue comes once the game written anew is whole on the disk, and the frame that met
                // the other file is stored after it: a stop there leaves the game as it was last stored.
                Assert.False(next.Sees("SaveChoices"), "A stop in the rescue lost the running game.");

                // What the stop kept the player from reading is said at the next start.
                Assert.True(ToldReplaced(next), $"Killed at \"{point}\", the player was never told that another file was kept aside.");
                next.Click("close").WaitUntil(() => next.CanClick("Start"), 30).GoHome();
                Assert.Equal(coins, Saves.Player.money);
            }
            else if (next.Sees("SaveChoices"))
            {
                Assert.Equal(File.Exists(LastGoodCopy.PathOf(save)), next.Sees("Restore"));
            }

            // The player makes the same choice again, and the damaged save is kept aside with its log.
            if (move is Move.KeepAside or Move.Restore)
            {
                next.Click(move.ToString()).WaitUntil(() => Scenes.Current == SceneNames.FirstBattle || next.CanClick("Start"), 30);
                var damagedAt = Directory.GetFiles(folder).First(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(kept[1].Bytes));
                Assert.Equal(save + ".damaged", damagedAt);
                Assert.Equal(DamagedLog, File.ReadAllBytes(damagedAt + "-wal"));
            }
        }
        finally
        {
            RemoveFolders(folder);
        }
    }

    /// <summary>
    /// The game's log left beside another save moved over the running one is never played into that file: the start puts
    /// the running game, from the image of its last checkpoint and that log, in its place, and keeps the other aside.
    /// </summary>
    [Fact]
    public void A_log_left_beside_another_save_moved_over_the_game_is_never_played_into_it()
    {
        var first = Journey.AtHome(KillRounds.Played);
        var folder = first.Host.DataFolder;
        var save = Path.Combine(folder, PlayerManager.DB_NAME);
        var coins = Saves.Player.money;
        first.Host.Quit();
        var otherSave = MakeOtherSave(folder, "delete from ItemsDBModel");
        try
        {
            Run(Move.ReplaceUnseen, "moved", folder);
            Assert.True(File.Exists(save + "-wal"), "The game left no log beside the other file.");

            using var next = Journey.On(new HeadlessRun(dataFolder: folder));
            next.WaitUntil(() => ShowsStart(next), 30);
            Assert.False(next.Sees("SaveChoices"), "The start offered the last good copy, without what was played since.");
            Assert.True(ToldReplaced(next), "The player was not told that another file was kept aside.");
            Assert.Equal(otherSave, File.ReadAllBytes(save + ".replaced"));

            next.Click("close").WaitUntil(() => next.CanClick("Start"), 30).GoHome();
            Assert.Equal(coins + EarnedBeforeRescue, Saves.Player.money);
            Assert.DoesNotContain(Directory.GetFiles(folder), file => file.EndsWith(".rescue"));
        }
        finally
        {
            RemoveFolders(folder);
        }
    }

    /// <summary>
    /// A kill at a random moment just after another save is moved over the running game's. Before the rescue has written
    /// the game whole, the start writes it from the image of its last checkpoint and its own log; from then on, it puts
    /// the rescue in place. Either way the start holds the game whole, never a mix and never only the last good copy,
    /// and no draft is left.
    /// </summary>
    [Fact]
    public void A_kill_at_any_moment_after_another_save_is_moved_over_the_game_loses_nothing_written_whole()
    {
        const int Rounds = 20;
        const double LongestDelayMs = 120;
        var random = new Random(29);
        for (var round = 0; round < Rounds; round++)
        {
            var first = Journey.AtHome(KillRounds.Played);
            var folder = first.Host.DataFolder;
            var save = Path.Combine(folder, PlayerManager.DB_NAME);
            var (coins, items, stars) = (Saves.Player.money, ItemCount(), GameStageManager.GetInstance().GetTotalStar());
            first.Host.Quit();
            byte[][] kept = [MakeOtherSave(folder, "delete from ItemsDBModel", "update GameStageDBModel set numbStar = 1"), File.ReadAllBytes(LastGoodCopy.PathOf(save))];
            var delay = random.NextDouble() * LongestDelayMs;
            try
            {
                RunAndKill(Move.ReplaceCued, folder, TimeSpan.FromMilliseconds(delay));
                using var next = Journey.On(new HeadlessRun(dataFolder: folder));
                next.WaitUntil(() => ShowsStart(next), 30);

                var files = Directory.GetFiles(folder);
                Assert.All(kept, bytes => Assert.Contains(files, file => File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)));
                Assert.DoesNotContain(files, file => file.EndsWith(".new") || file.EndsWith("-journal") || file.EndsWith(".rescue") || file.EndsWith(".tmp") || file.EndsWith(".draft") || file.EndsWith(".next"));
                Assert.False(next.Sees("SaveChoices"), $"Killed {delay:0.0} ms after the move, the start offered only the last good copy.");
                if (ToldReplaced(next))
                {
                    next.Click("close");
                }

                next.GoHome();
                var earned = Saves.Player.money - coins;
                Assert.Contains(earned, new[] { EarnedBeforeRescue, 2 * EarnedBeforeRescue });
                Assert.Equal((items + (earned > EarnedBeforeRescue ? 1 : 0), stars), (ItemCount(), GameStageManager.GetInstance().GetTotalStar()));
                output.WriteLine($"{delay:0.0} ms: the game, {(earned > EarnedBeforeRescue ? "with" : "without")} the gain after the move");
            }
            finally
            {
                RemoveFolders(folder);
            }
        }
    }

    /// <summary>Another player's save beside the folder, made from this game's with more coins and <paramref name="changes"/>; its bytes.</summary>
    static byte[] MakeOtherSave(string folder, params string[] changes)
    {
        File.Copy(Path.Combine(folder, PlayerManager.DB_NAME), OtherSaveOf(folder));
        using (var other = new SQLiteConnection(OtherSaveOf(folder)))
        {
            other.Execute("update PlayerDataModel set money = ?", OtherCoins);
            Array.ForEach(changes, change => other.Execute(change));
        }

        return File.ReadAllBytes(OtherSaveOf(folder));
    }

    static void RemoveFolders(string folder)
    {
        File.Delete(OtherSaveOf(folder));
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static int ItemCount() => GameDataManager.GetInstance().playerData.listAllItemsDB.Count;
}
