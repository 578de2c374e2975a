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
    }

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

    /// <summary>The second process.</summary>
    public static int BeReader(Touch touch, string save)
    {
        using var db = new SQLiteConnection(save, SQLiteOpenFlags.ReadWrite);
        if (touch == Touch.Checkpoint)
        {
            db.ExecuteScalar<int>("pragma wal_checkpoint(truncate)");
        }

        if (touch == Touch.Edit)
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

        Console.WriteLine(db.ExecuteScalar<int>("select money from PlayerDataModel"));
        return 0;
    }
}
