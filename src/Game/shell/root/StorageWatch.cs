namespace PellamGame;

/// <summary>Tells the player when the save file or the settings file cannot be read or written.</summary>
public sealed class StorageWatch : Component
{
    static bool toldOfStorage;
    static string? shownFileKey;
    static string? shownFileText;
    static List<string> shownFilePaths = [];

    /// <summary>True while an alert about the save is up; the words it says are owed to the player until it is closed.</summary>
    bool alertUp;

    public static void Report(SaveException problem)
    {
        toldOfStorage = true;

        // The changes that the file refused are still held on the screens; loading the game again shows what it holds.
        // The splash loads from the file already, and would only meet the same refusal again.
        if (problem.NeedsReload && Scenes.Current != SceneNames.Splash)
        {
            MainController.GetInstance().goToScecen(SceneNames.Splash);
        }
        else if (problem.NeedsReload && PlayerManager._instance is { } store)
        {
            store.ds._connection.IsSuspended = false;
        }

        Tell(problem.TextKey, problem.FilePath);
    }

    protected override void OnStart()
    {
        DataService.WriteFailed += Report;
        DataService.WrittenAnew += ReportWrittenAnew;
        DataService.Replaced += ReportReplaced;
        DataService.ForeignSqlDropped += ReportForeignSql;
        DataService.FileNotice += ReportFile;
        Prefs.WriteFailed += ReportSettings;
        if (Prefs.DamagedCopy is { } copy)
        {
            Tell("settings_damaged", copy);
        }
    }

    protected override void OnUpdate()
    {
        if (saidOfSave)
        {
            (saidOfSave, alertUp) = (false, true);
        }
        else if (alertUp && !MainController.GetInstance().popupAlert.ActiveSelf)
        {
            alertUp = false;
            DataService.NoticesClosed();
        }
    }

    protected override void OnDestroy()
    {
        DataService.WriteFailed -= Report;
        DataService.WrittenAnew -= ReportWrittenAnew;
        DataService.Replaced -= ReportReplaced;
        DataService.ForeignSqlDropped -= ReportForeignSql;
        DataService.FileNotice -= ReportFile;
        Prefs.WriteFailed -= ReportSettings;
    }

    /// <summary>
    /// A quit with the alert on the screen for a moment leaves nothing owed: the player has seen it. One cut off by a stop,
    /// or by a quit in the moment it came up, is said again.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        if ((alertUp || saidOfSave) && MainController.GetInstance().popupAlert.ActiveSelf && (Clock.UtcNow - saidAt).Duration() >= ReadingTime)
        {
            saidOfSave = false;
            alertUp = false;
            DataService.NoticesClosed();
        }
    }

    static void ReportWrittenAnew(string path)
    {
        toldOfStorage = true;
        Tell("save_written_anew", path);
    }

    static void ReportReplaced(string path)
    {
        toldOfStorage = true;
        Tell("save_replaced", path);
    }

    static void ReportForeignSql(string path)
    {
        toldOfStorage = true;
        Tell("save_sql_removed", path);
    }

    // Several files taken away together are made again in one write, and each would replace the last one's alert.
    static void ReportFile(string key, string path)
    {
        toldOfStorage = true;
        if (key != shownFileKey || !StillShown(shownFileText))
        {
            (shownFileKey, shownFilePaths) = (key, []);
        }

        if (!shownFilePaths.Contains(path))
        {
            shownFilePaths.Add(path);
        }

        Tell(key, string.Join("\n", shownFilePaths));
        shownFileText = Translation.Format(key, string.Join("\n", shownFilePaths));
    }

    static bool StillShown(string? text) =>
        text != null && MainController.GetInstance().popupAlert is { ActiveSelf: true } alert &&
        alert.Require<AlertController>().lblContent.Text == text;

    static void Tell(string key, string detail)
    {
        (saidOfSave, saidAt) = (true, Clock.UtcNow);
        MainController.GetInstance().ShowAlert(Translation.Get("save_problem"), Translation.Format(key, detail));
    }

    /// <summary>Set when an alert about the save is shown; the watch then waits for it to be closed.</summary>
    static bool saidOfSave;

    /// <summary>When the last alert about the save came up.</summary>
    static DateTime saidAt;

    /// <summary>How long an alert must have been up before a quit takes it as read.</summary>
    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(1);

    // The store tries again every few seconds; one alert is enough, and it must not replace the graver one about the save.
    static void ReportSettings(string file)
    {
        if (!toldOfStorage)
        {
            toldOfStorage = true;
            Tell("settings_unwritable", file);
        }
    }
}
