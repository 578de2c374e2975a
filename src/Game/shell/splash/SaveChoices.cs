using System.Globalization;

namespace PellamGame;

/// <summary>
/// The launch message about a damaged save. The player starts from the last good copy, keeps the damaged file aside and
/// starts a new game, or quits. The damaged file is only ever renamed, so that it can still be looked into.
/// </summary>
public sealed class SaveChoices : Component
{
    const string DateFormat = "yyyy-MM-dd HH:mm";

    public Label lblTitle = null!;
    public Label lblContent = null!;
    public Button btnRestore = null!;

    string savePath = "";

    public void Offer(SaveException problem)
    {
        savePath = problem.FilePath;
        var copyDate = LastGoodCopy.DateOf(savePath);
        var copy = copyDate is { } date
            ? Translation.Format("save_copy_from", date.ToString(DateFormat, CultureInfo.InvariantCulture))
            : Translation.Get("save_no_copy");
        lblTitle.Key = "save_problem";
        lblContent.Text = Translation.Format("save_damaged_choices", savePath) + "\n\n" + copy;
        btnRestore.Node.SetActive(copyDate != null);
        Node.ShowPopup();
    }

    public void Restore()
    {
        try
        {
            LastGoodCopy.Restore(savePath);
            StartAgain();
        }
        catch (SaveException problem)
        {
            Log.Error(problem.ToString());
            StorageWatch.Report(problem);
        }
    }

    public void KeepAside()
    {
        try
        {
            SaveFile.StartAnew(savePath);
            StartAgain();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or SQLite.SQLiteException)
        {
            Log.Error($"The damaged save could not be kept aside for a new game: {error}");
            StorageWatch.Report(new SaveException(error.Message, savePath, SaveFault.Inaccessible, error));
        }
    }

    public void Quit() => App.Quit();

    // The splash loads everything again, from the file now in the save's place.
    void StartAgain()
    {
        Node.SetActive(false);
        MainController.GetInstance().goToScecen(SceneNames.Splash);
    }
}
