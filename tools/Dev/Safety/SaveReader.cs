using System.Diagnostics;
using SQLite;

namespace PellamDev;

/// <summary>
/// Another program that opens the save while the game runs, as a player's database browser would: it reads, perhaps
/// checkpoints, and closes. It runs in a process of its own, whose file locks are not the game's.
/// </summary>
public static class SaveReader
{
    public const string Command = "read-save";

    public enum Touch
    {
        /// <summary>Opens the save, selects the coins and closes it.</summary>
        Select,

        /// <summary>As <see cref="Select"/>, and moves the log into the file and cuts the log to nothing first.</summary>
        Checkpoint,

        /// <summary>
        /// As a save editor, in one transaction: sets the coins to <see cref="EditedCoins"/>, deletes the last stage won and
        /// adds a weapon; then selects the coins.
        /// </summary>
        Edit,

        /// <summary>
        /// As <see cref="Edit"/>, then moves the log into the file as far as no reader holds it, leaving every frame in
        /// the log, as an editor's own checkpoint after it saves does.
        /// </summary>
        EditThenCheckpoint,

        /// <summary>As <see cref="Edit"/>, then moves the log into the file and cuts the log to nothing.</summary>
        EditThenTruncate,

        /// <summary>Compacts the save, as a save browser's "compact" does: every page laid out anew, no row changed.</summary>
        Vacuum,

        /// <summary>Gathers SQLite's figures on the save's indexes into a table of SQLite's own.</summary>
        Analyze,

        /// <summary>Builds every index of the save anew.</summary>
        Reindex,

        /// <summary>
        /// Leaves the save without a table in one transaction, as a repair of a save browser's that fails halfway leaves
        /// it; then reads 0 coins.
        /// </summary>
        Wipe,

        /// <summary>As <see cref="Wipe"/>, then moves the log into the file and cuts the log to nothing.</summary>
        WipeThenTruncate,
    }

    /// <summary>The statement that each maintenance touch runs.</summary>
    static readonly Dictionary<Touch, string> Maintenance = new()
    {
        [Touch.Vacuum] = "vacuum",
        [Touch.Analyze] = "analyze",
        [Touch.Reindex] = "reindex",
    };

    /// <summary>The byte of the save's index that SQLite locks to write, which a read lock of another program's keeps from it.</summary>
    const int WriteLockByte = 120;

    public const string HoldCommand = "hold-save-index";

    const string HeldCue = "held";

    public const int EditedCoins = 99_999_999;

    /// <summary>The weapon that <see cref="Touch.Edit"/> adds.</summary>
    public const int EditedWeapon = 12;

    /// <summary>Reads the save in a second process and returns the coins it read there.</summary>
    public static int Run(string save, Touch touch)
    {
        string[] arguments = [typeof(SaveReader).Assembly.Location, Command, touch.ToString(), save];
        using var reader = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = reader.StandardOutput.ReadToEnd();
        var errors = reader.StandardError.ReadToEnd();
        reader.WaitForExit();
        return reader.ExitCode == 0 && int.TryParse(output.Trim(), out var coins)
            ? coins
            : throw new JourneyException($"The reader of {save} ended with {reader.ExitCode}: {output}{errors}");
    }

    /// <summary>
    /// Has a second process hold a read lock on the byte of the save's index that SQLite locks to write, as a backup tool
    /// that reads the index may, until the returned handle is disposed.
    /// </summary>
    public static IDisposable HoldIndex(string save)
    {
        string[] arguments = [typeof(SaveReader).Assembly.Location, HoldCommand, save];
        var holder = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardInput = true })!;
        if (holder.StandardOutput.ReadLine() != HeldCue)
        {
            holder.Kill();
            throw new JourneyException($"The process that was to lock the index of {save} did not.");
        }

        return new Holder(holder);
    }

    /// <summary>The second process of <see cref="HoldIndex"/>: it holds the lock until its input ends.</summary>
    public static int BeHolder(string save)
    {
        if (OperatingSystem.IsMacOS())
        {
            throw new PlatformNotSupportedException("The system locks no part of a file here.");
        }

        using var index = new FileStream(save + "-shm", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        index.Lock(WriteLockByte, 1);
        Console.WriteLine(HeldCue);
        Console.Out.Flush();
        Console.In.ReadToEnd();
        return 0;
    }

    sealed class Holder(Process holder) : IDisposable
    {
        public void Dispose()
        {
            holder.StandardInput.Close();
            holder.WaitForExit();
            holder.Dispose();
        }
    }

    /// <summary>The second process.</summary>
    public static int BeReader(Touch touch, string save)
    {
        using var db = new SQLiteConnection(save, SQLiteOpenFlags.ReadWrite);
        if (touch == Touch.Checkpoint)
        {
            db.ExecuteScalar<int>("pragma wal_checkpoint(truncate)");
        }

        if (touch is Touch.Edit or Touch.EditThenCheckpoint or Touch.EditThenTruncate)
        {
            db.RunInTransaction(() =>
            {
                db.Execute("update PlayerDataModel set money = ?", EditedCoins);
                db.Execute("delete from GameStageDBModel where id = (select max(id) from GameStageDBModel where numbStar > 0)");
                db.Execute(
                    "insert into ItemsDBModel (counterID, id, level, numb) values ((select ifnull(max(counterID), 0) + 1 from ItemsDBModel), ?, 1, 1)",
                    EditedWeapon);
            });
        }

        if (touch is Touch.EditThenCheckpoint or Touch.EditThenTruncate)
        {
            db.ExecuteScalar<int>(touch == Touch.EditThenCheckpoint ? "pragma wal_checkpoint(passive)" : "pragma wal_checkpoint(truncate)");
        }

        if (Maintenance.TryGetValue(touch, out var statement))
        {
            db.Execute(statement);
        }

        if (touch is Touch.Wipe or Touch.WipeThenTruncate)
        {
            var tables = db.QueryScalars<string>("select name from sqlite_master where type = 'table' and name not like 'sqlite_%'");
            db.RunInTransaction(() => tables.ForEach(table => db.Execute($"drop table \"{table}\"")));
            if (touch == Touch.WipeThenTruncate)
            {
                db.ExecuteScalar<int>("pragma wal_checkpoint(truncate)");
            }

            Console.WriteLine(0);
            return 0;
        }

        Console.WriteLine(db.ExecuteScalar<int>("select money from PlayerDataModel"));
        return 0;
    }
}
