using System.Buffers.Binary;
using System.Diagnostics;

namespace Tests.Journeys.Safety;

/// <summary>
/// The files that the game keeps beside the save, the record of its pages and the image, left as power lost during their
/// writes leaves them, cut, older than the save or gone, after a game that played in a second process was killed: they
/// are hints, and the next start holds the game as it was shown, with stage and stars, and says nothing of another file.
/// </summary>
public sealed class HintKillJourneys
{
    /// <summary>Frames played after an older copy of the record is taken, over which the game checkpoints its log.</summary>
    const int FramesAfterOlderCopy = 150;

    const int SlotHeaderBytes = 24;

    /// <summary>The coins of another game that a start must never load.</summary>
    internal const int OtherCoins = 111_310;

    /// <summary>Sentences that no start after these may say: the save is its own, and no other file was there.</summary>
    static readonly string[] Untrue = ["save_replaced", "save_log_replaced", "save_remade", "save_written_anew", "save_changed_elsewhere"];

    /// <summary>What is done to the files beside the save once the game has been killed, by name.</summary>
    static readonly Dictionary<string, Action<string, byte[]>> Damages = new()
    {
        ["newest slot torn at its start"] = (save, _) => TearSlot(save, newest: true, at: 0),
        ["newest slot torn at its sequence"] = (save, _) => TearSlot(save, newest: true, at: 4),
        ["newest slot torn at its checksum"] = (save, _) => TearSlot(save, newest: true, at: 16),
        ["newest slot torn at its content's start"] = (save, _) => TearSlot(save, newest: true, at: SlotHeaderBytes),
        ["newest slot torn in its content"] = (save, _) => TearSlot(save, newest: true, at: SlotHeaderBytes + 40),
        ["newest slot torn at its last byte"] = (save, _) => TearSlot(save, newest: true, at: -1),
        ["older slot torn at its start"] = (save, _) => TearSlot(save, newest: false, at: 0),
        ["older slot torn in its content"] = (save, _) => TearSlot(save, newest: false, at: SlotHeaderBytes + 40),
        ["record cut to nothing"] = (save, _) => Cut(SavePages.RecordOf(save), _ => 0),
        ["record cut in the first slot's header"] = (save, _) => Cut(SavePages.RecordOf(save), _ => 10),
        ["record cut in the first slot"] = (save, _) => Cut(SavePages.RecordOf(save), _ => 100),
        ["record cut at the second slot"] = (save, _) => Cut(SavePages.RecordOf(save), length => length / 2),
        ["record cut in the second slot's header"] = (save, _) => Cut(SavePages.RecordOf(save), length => (length / 2) + 10),
        ["record cut to 5,000 bytes"] = (save, _) => Cut(SavePages.RecordOf(save), length => Math.Min(length, 5000)),
        ["record cut by its last byte"] = (save, _) => Cut(SavePages.RecordOf(save), length => length - 1),
        ["record put back from an older copy"] = (save, older) => File.WriteAllBytes(SavePages.RecordOf(save), older),
        ["record deleted"] = (save, _) => File.Delete(SavePages.RecordOf(save)),
        ["image torn"] = (save, _) => Cut(SavePages.ImageOf(save), length => length / 2),
        ["image deleted"] = (save, _) => File.Delete(SavePages.ImageOf(save)),
        ["record older and image torn"] = (save, older) =>
        {
            File.WriteAllBytes(SavePages.RecordOf(save), older);
            Cut(SavePages.ImageOf(save), length => length / 3);
        },
    };

    public static TheoryData<string> Cases => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_left_torn_cut_older_or_gone_never_outweighs_the_save_and_its_log(string damage)
    {
        var random = new Random(damage.GetHashCode(StringComparison.Ordinal) & 0xffff);
        KillRounds.InFolders(1, Progress, (_, folder, save, progress) =>
        {
            var older = Array.Empty<byte>();
            var shown = KillRounds.PlayAndKill(
                folder,
                random,
                takeAway: () => { },
                then: () => { },
                before: () => older = ReadShared(SavePages.RecordOf(save)),
                framesBetween: FramesAfterOlderCopy);

            Damages[damage](save, older);
            AssertNextStartHolds(folder, shown, progress, damage);
        });
    }

    /// <summary>
    /// Every file that the game keeps beside the save refusing its writes with EIO while the game plays, over many of its
    /// checkpoints, and then a kill: the game says that one cannot be written, and the next start holds all that was shown.
    /// </summary>
    [Fact]
    public void Every_file_beside_the_save_refusing_its_writes_and_then_a_kill_lose_nothing_that_was_shown()
    {
        KillRounds.InFolders(1, Progress, (_, folder, save, progress) =>
        {
            string[] arguments = [typeof(PlayOn).Assembly.Location, PlayOn.VictimCommand, folder];
            using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            var (shown, told) = (0, (string?)null);
            try
            {
                string Next() => victim.StandardOutput.ReadLine() ?? throw new JourneyException("The game ended by itself.");
                while (Next() != PlayOn.HomeCue)
                {
                }

                string[] beside = [SavePages.RecordOf(save), SavePages.ImageOf(save), SaveNotices.PathOf(save)];
                var tracer = CheckpointFaultJourneys.Inject(victim.Id, beside, "write,pwrite64,pwritev,ftruncate,fsync,fdatasync");
                for (var line = 0; line < LinesWhileRefused; line++)
                {
                    var printed = Next();
                    shown = printed.Split(' ') is [var coins, _] && int.TryParse(coins, out var value) ? value : shown;
                    told ??= printed.StartsWith(PlayOn.AlertCue, StringComparison.Ordinal) ? printed[PlayOn.AlertCue.Length..].Trim() : null;
                }

                victim.Kill();
                victim.WaitForExit();
                CheckpointFaultJourneys.Stop(tracer);
            }
            finally
            {
                if (!victim.HasExited)
                {
                    victim.Kill();
                }
            }

            Assert.Equal(KillRounds.FirstLine("save_file_not_written"), told);
            AssertNextStartHolds(folder, shown, progress, "every file beside the save refusing its writes", told: []);
        });
    }

    /// <summary>Lines that the game prints while its files refuse their writes: a dozen seconds of play, with a checkpoint each.</summary>
    const int LinesWhileRefused = 400;

    /// <summary>The stage and stars reached, as the home screen holds them.</summary>
    internal static (int Zone, int Stage, int Stars) Progress() =>
        (Saves.Player.zoneID, Saves.Player.stageID, GameStageManager.GetInstance().GetTotalStar());

    /// <summary>
    /// Starts the game in <paramref name="folder"/>: it loads without a word about its files, holds at least the coins
    /// shown and the progress, and a quit stores them.
    /// </summary>
    internal static void AssertNextStartHolds(string folder, int shown, (int, int, int) progress, string what, string[]? told = null, string[]? untrue = null)
    {
        using var next = Journey.On(new HeadlessRun(dataFolder: folder));
        var said = SaidAtStart(next);
        Assert.False(next.Sees("SaveChoices"), $"{what}: the start called the save damaged.");
        foreach (var key in untrue ?? Untrue)
        {
            Assert.DoesNotContain(said, text => text.Contains(KillRounds.FirstLine(key), StringComparison.Ordinal));
        }

        var expected = (told ?? []).Select(KillRounds.FirstLine).ToList();
        Assert.All(expected, line => Assert.Contains(said, text => text.Contains(line, StringComparison.Ordinal)));
        Assert.True(told != null || said.Count == 0, $"{what}: the start said \"{string.Join(" / ", said)}\".");

        next.GoHome();
        Assert.NotEqual(OtherCoins, Saves.Player.money);
        Assert.True(Saves.Player.money >= shown, $"{what}: {shown} coins were shown and the start holds {Saves.Player.money}.");
        Assert.Equal(progress, Progress());
        var coins = Saves.Player.money;
        next.Host.Quit();

        using var after = Journey.On(new HeadlessRun(dataFolder: folder));
        Assert.Empty(SaidAtStart(after));
        Assert.False(after.Sees("SaveChoices"), $"{what}: the start after the quit called the save damaged.");
        after.GoHome();
        Assert.Equal(coins, Saves.Player.money);
    }

    /// <summary>Every message that a start shows before its Start button, each closed in turn; none when it calls the save damaged.</summary>
    internal static List<string> SaidAtStart(Journey next)
    {
        List<string> said = [];
        next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || next.CanClick("close"), 30);
        while (!next.Sees("SaveChoices") && !next.CanClick("Start") && next.CanClick("close"))
        {
            said.Add(string.Join(" / ", Journey.ShownLabels().Select(label => label.Text)));
            next.Click("close").WaitUntil(() => next.CanClick("Start") || next.CanClick("close"), 30);
        }

        return said;
    }

    /// <summary>Writes garbage over a slot of the record from <paramref name="at"/> (from its content's end when negative) to the slot's end.</summary>
    static void TearSlot(string save, bool newest, int at)
    {
        var path = SavePages.RecordOf(save);
        var record = File.ReadAllBytes(path);
        var half = record.Length / 2;
        var sequences = new[] { 0, half }.Select(start => BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(start + 4))).ToArray();
        var slot = (sequences[1] > sequences[0]) == newest ? half : 0;
        var length = BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(slot + 8));
        var from = slot + (at < 0 ? SlotHeaderBytes + length + at : at);
        new Random(at + 7).NextBytes(record.AsSpan(from, slot + half - from));
        File.WriteAllBytes(path, record);
    }

    static void Cut(string path, Func<long, long> length)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        file.SetLength(length(file.Length));
    }

    internal static byte[] ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
