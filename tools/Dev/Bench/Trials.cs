using System.Diagnostics;
using SQLite;
using static PellamGame.GameTabbar;

namespace PellamDev;

/// <summary>What the benchmark measures in the window. Each trial has a process to itself, and returns its figures.</summary>
internal static class Trials
{
    /// <summary>Long enough for every skill to have been used, so that the pools are full and the pictures loaded.</summary>
    const int WarmFrames = 3600;

    const int MeasuredFrames = 1500;
    const int ScaleWarmFrames = 600;
    const int ScaleFrames = 120;
    const int Battles = 50;
    const int Stores = 1500;
    const int Unshown = int.MaxValue;

    public static readonly Dictionary<string, Func<TimedWindow, object>> ByName = new()
    {
        ["fight"] = Fight,
        ["screens"] = Screens,
        ["battles"] = ManyBattles,
        ["saves"] = SavesBesideReader,
    };

    static object Fight(TimedWindow window)
    {
        window.ShowEvery = 10;
        var siege = new Siege(window.Game.GoHome());
        siege.Step(WarmFrames);

        window.ShowEvery = 1;
        window.StartTiming();
        var (bare, drawCalls, triangles) = (new Timings(), 0, 0L);
        var kills = EnemyWaveManager.Instance.numbEnemyKill;
        var allocated = 0L;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            siege.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread();

            // Turn about, so that whatever else the machine does weighs on both loops alike.
            bare.Add(window.BareFrame());
            drawCalls = Math.Max(drawCalls, window.List.Batches.Count);
            triangles += window.List.IndexCount / 3;
        }

        return new
        {
            frame_vs_bare = Math.Round(window.Frames.Median / bare.Median, 2),
            frame_ms = window.Frames.Median,
            frame_p99_ms = window.Frames.Percentile(99),
            bare_ms = bare.Median,
            bare_p99_ms = bare.Percentile(99),
            update_ms = window.Updates.Median,
            draw_list_ms = window.DrawLists.Median,
            draw_calls = drawCalls,
            triangles = triangles / MeasuredFrames,
            kills = EnemyWaveManager.Instance.numbEnemyKill - kills,
            alloc_bytes_per_frame = allocated / MeasuredFrames,
            rss_mb = TimedWindow.PeakMemoryMb,
            scale_10x = Math.Round(Scale(), 1),
        };

        double Scale()
        {
            var usual = window.Updates.Median;
            (siege.Enemies, window.ShowEvery) = (10 * siege.Enemies, Unshown);
            siege.Step(ScaleWarmFrames);

            // Shown, as the usual fight was: drawing empties the processor's caches, which slows the next update.
            window.ShowEvery = 1;
            window.StartTiming();
            siege.Step(ScaleFrames);
            return window.Updates.Median / usual;
        }
    }

    /// <summary>The longest frame while each tab and popup opens, for the first time and again.</summary>
    static object Screens(TimedWindow window)
    {
        window.Paced = true;
        var game = window.Game.GoHome();
        var root = MainController.GetInstance();
        Tabbar[] tabs = [Tabbar.Shop, Tabbar.Craft, Tabbar.Heroes, Tabbar.Upgrade, Tabbar.Fight];
        string[] popupButtons = ["Current stage", "Settings", "Quests", "DailyGift", "LuckySpin", "Profile"];
        return new { first_opening_ms = Round("first"), later_opening_ms = Round("later") };

        double Round(string round) => tabs.Select(tab => Opening($"{round} {tab}", () => game.OpenTab(tab)))
            .Concat(popupButtons.Select(button => Opening($"{round} {button}", () => game.Click(button).Wait(1).Click("Close").Wait(0.6f))))
            .Max();

        double Opening(string what, Action open)
        {
            window.StartTiming();
            open();
            Console.Error.WriteLine($"{what,-22} longest frame {window.Frames.Longest,6:0.0} ms, update {window.Updates.Longest,6:0.0}, "
                + $"draw list {window.DrawLists.Longest,6:0.0}; median frame {window.Frames.Median,5:0.0}");
            return window.Frames.Longest;
        }
    }

    /// <summary>Memory after each ten of many battles. Every ten are the same stages, one from each zone.</summary>
    static object ManyBattles(TimedWindow window)
    {
        const int zones = 10;
        window.ShowEvery = 120;
        var game = window.Game.GoHome();
        var (heap, resident) = (new List<double>(), new List<long>());
        for (var battle = 1; battle <= Battles; battle++)
        {
            game.EnterStage(battle % zones + 1, 1).WinBattle().GoTo(SceneNames.Home);
            window.StartTiming();
            if (battle % zones == 0)
            {
                resident.Add(Environment.WorkingSet >> 20);
                heap.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1));
            }
        }

        return new { battles_heap_mb = heap, battles_rss_mb = resident, battles_peak_rss_mb = TimedWindow.PeakMemoryMb };
    }

    /// <summary>
    /// Saves made frame after frame, alone and while another program holds a read open on the save, as an editor browsing
    /// it does. A save that waited for the reader would wait out the save's busy timeout of 100 ms.
    /// </summary>
    static object SavesBesideReader(TimedWindow window)
    {
        window.ShowEvery = Unshown;
        var game = window.Game.GoHome();
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        var alone = Store();
        Timings beside;
        using (var reader = new SQLiteConnection(save, SQLiteOpenFlags.ReadOnly))
        {
            reader.Execute("begin");
            reader.ExecuteScalar<int>("select money from PlayerDataModel");
            beside = Store();
            reader.Execute("rollback");
        }

        return new
        {
            save_ms = alone.Median,
            save_p99_ms = alone.Percentile(99),
            save_beside_reader_ms = beside.Median,
            save_beside_reader_p99_ms = beside.Percentile(99),
            save_beside_reader_longest_ms = beside.Longest,
        };

        Timings Store()
        {
            var timings = new Timings();
            for (var stored = 0; stored < Stores; stored++)
            {
                var start = Stopwatch.GetTimestamp();
                Saves.Player.IncreaseMoney(1, CurrencyDestination.Others);
                PlayerManager.GetInstance().SavePlayerData();
                game.Step();
                timings.Add(Stopwatch.GetElapsedTime(start));
            }

            return timings;
        }
    }
}
