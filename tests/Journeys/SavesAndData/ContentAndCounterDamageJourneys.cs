/*
 * Spoils a copy of a shipped language or level file, restarts the game with it in place, and
 * checks the alert, the kept progress and the unchanged bytes of the copy. The theory receives
 * only a key, which Damages maps to a call of LanguageFile or LevelFile with a way to spoil the
 * text and the translation key of the expected reason. Both start a sound game first, then call
 * Damage, then restart. TextOverlay is shared static state, so each clears it in a finally block.
 */
namespace Tests.Journeys.SavesAndData;

/// <summary>
/// Files and numbers outside the save's tables that a player, a crash or the clock can spoil: each is told of in words or
/// put right, and the damaged file, the coins and the progress stay as they were.
/// </summary>
public sealed class ContentAndCounterDamageJourneys : IDisposable
{
    const string German = "German";
    const string Garbage = "This is not what the game wrote.\n";

    static readonly string MidGameLevel = Path.Combine("Level", "Level_4_5.txt");

    readonly DirectoryInfo overlay = Directory.CreateTempSubdirectory("pellam-content-");

    static PlayerDataModel Player => Saves.Player;

    public static TheoryData<string> Cases => [.. Damages.Keys];

    /// <summary>
    /// The cut keeps whole groups of four characters, the unit of Base64: a text of 1,002
    /// characters halves to 501 and rounds down to 500. The end is then missing, but no group is
    /// broken.
    /// </summary>
    static Dictionary<string, Action<ContentAndCounterDamageJourneys>> Damages => new()
    {
        ["garbage language file"] = test => test.LanguageFile(_ => Garbage, "damage_not_packed"),
        ["cut-short language file"] = test => test.LanguageFile(packed => packed[..(packed.Length / 2 / 4 * 4)], "damage_cut_short"),
        ["garbage level file"] = test => test.LevelFile(_ => Garbage, "damage_not_packed"),
        ["level file of other data"] = test => test.LevelFile(_ => StringToolbox.Base64ZipEncodeString("[1, 2, 3]"), "damage_not_data"),
    };

    public void Dispose() => overlay.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_or_clock_is_told_of_or_put_right_and_the_game_is_kept(string damage) => Damages[damage](this);

    /// <summary>Puts a damaged copy of a shipped file where the game reads first, and gives its text.</summary>
    string Damage(string relative, Func<string, string> spoil)
    {
        var copy = Path.Combine(overlay.FullName, "generated", relative);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        // The shipped text is read before TextOverlay is set below, so its path is looked up
        // without this overlay.
        File.WriteAllText(copy, spoil(File.ReadAllText(PellamEngine.Resources.PathOf(Path.Combine("generated", relative)))));
        PellamEngine.Resources.TextOverlay = overlay.FullName;
        return copy;
    }

    void LanguageFile(Func<string, string> spoil, string reasonKey)
    {
        using var game = Journey.Start(Saves.MidGame.With(() => LanguageChoice.Choose(German)));
        var file = Damage(Path.Combine("Language", German + ".txt"), spoil);
        var damaged = File.ReadAllBytes(file);
        try
        {
            game.Restart().WaitFor("Alert").Shot("damaged-language-" + reasonKey);
            Assert.True(game.SeesText(file) && game.SeesText(Translation.Get(reasonKey)));
            Assert.Equal(German, Translation.Language);

            game.Click("close").GoHome();
            Assert.Equal(("250K", "Start"), (game.TextOf("CurrencyBar > Coins"), Translation.Get("start")));
            Assert.Equal(damaged, File.ReadAllBytes(file));
        }
        finally
        {
            // Without this, later tests in the same process would go on looking in a folder that
            // Dispose deletes.
            PellamEngine.Resources.TextOverlay = null;
        }
    }

    void LevelFile(Func<string, string> spoil, string reasonKey)
    {
        using var game = Journey.Start(Saves.MidGame);
        var file = Damage(MidGameLevel, spoil);
        var damaged = File.ReadAllBytes(file);
        try
        {
            game.Restart().GoHome();
            // Taken after the restart and just before Play, so the comparison below shows only
            // what the refused stage cost.
            var (stamina, money) = (Player.stamina, Player.money);
            game.Click("Play").WaitFor("Alert").Shot("damaged-level-" + reasonKey);
            Assert.True(game.SeesText(file) && game.SeesText(Translation.Get(reasonKey)));

            // The wait lets a late scene change happen before Home is asserted.
            game.Click("close").Wait(3);
            Assert.Equal(SceneNames.Home, Scenes.Current);
            Assert.Equal((stamina, money), (Player.stamina, Player.money));
            Assert.Equal(damaged, File.ReadAllBytes(file));

            // The other stages are still played.
            game.OpenTab(GameTabbar.Tabbar.Heroes).OpenTab(GameTabbar.Tabbar.Fight);
            Assert.True(game.CanClick("Play") || game.CanClick("Replay"));
        }
        finally
        {
            PellamEngine.Resources.TextOverlay = null;
        }
    }
}
