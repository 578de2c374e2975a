namespace Tests.Journeys.Languages;

/// <summary>A walk through some screens, made once in each language. It reports the faults of all its screens together.</summary>
public abstract class Tour
{
    readonly List<string> faults = [];

    public static TheoryData<string> AllLanguages => [.. PellamGame.Languages.Names];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_text_is_whole_and_fits(string language)
    {
        using var game = Journey.Start(host =>
        {
            Prepare(host);
            Prefs.SetString(LanguageChoice.Key, language);
        });
        Walk(game);
        Assert.Equal(language, Translation.Language);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    protected virtual void Prepare(HeadlessRun host) => Saves.MidGame(host);

    protected abstract void Walk(Journey game);

    /// <summary>Checks the screen that is open (see <see cref="Journey.Shot"/>).</summary>
    protected Journey Read(Journey game, string screen, float settleSeconds = 0.4f, bool spacing = false)
    {
        try
        {
            game.Shot($"{Translation.Language}-{screen}", settleSeconds, spacing);
        }
        catch (JourneyException fault)
        {
            faults.Add(fault.Message);
        }

        return game;
    }

    /// <summary>
    /// Notes a fault where a node of the open screen does not say the text of a key in the player's language, or says it
    /// in a message that is drawn smaller than its size.
    /// </summary>
    /// <remarks>
    /// A message that wraps in a box that grows with its lines, as an alert's does, has room for any number of lines, so
    /// it shrinks only for a run of it that may not be broken and is wider than a line: a word of a language without
    /// spaces that its text leaves unmarked, or a long name. The whole message is then drawn at the size at which that run
    /// fits: often above the smallest readable size that the screen checks hold every text to, yet far smaller than the
    /// game's other messages.
    /// </remarks>
    protected Journey Says(Journey game, string screen, string node, string key, params object[] arguments)
    {
        var text = arguments.Length == 0 ? Translation.Get(key) : Translation.Format(key, arguments);
        var saying = game.Find(node).GetAllInChildren<Label>().FirstOrDefault(label => Journey.PlainText(label).Contains(text));
        if (saying == null)
        {
            faults.Add($"Screen \"{Translation.Language}-{screen}\": {node} does not say \"{text}\"");
        }
        else if (saying is { Wrap: true, FitHeight: true } && saying.ShownFontSize < saying.FontSize)
        {
            faults.Add($"Screen \"{Translation.Language}-{screen}\": {node} draws \"{key}\" at {saying.ShownFontSize:0} px, not its "
                + $"{saying.FontSize:0}, to fit a run of it that has no place to break on a line");
        }

        return game;
    }

    /// <summary>Opens a popup with a click, checks it and closes it.</summary>
    protected void Visit(Journey game, string opener, string screen) => Close(Read(game.Click(opener), screen));

    protected static Journey Close(Journey game) => game.Click("Close").Wait(0.4f);
}
