using SQLite;

namespace Tests.Journeys.Safety;

/// <summary>
/// A file of the game taken away by another process while the game plays in a second one, which is then killed at a
/// random moment: the next start holds at least the coins that the game showed, and nothing of another game.
/// </summary>
public sealed class GoneFileKillJourneys
{
    public enum Taken
    {
        Log,
        Save,

        /// <summary>The image and the page record deleted, and later another player's save copied over the game's in place.</summary>
        PagesThenCopiedOver,
    }

    const int Rounds = 4;
    const int OtherCoins = 500_000_000;

    static readonly string[] Notices = ["save_file_made_again", "save_remade", "save_replaced", "save_written_anew"];

    [Theory]
    [InlineData(Taken.Log)]
    [InlineData(Taken.Save)]
    [InlineData(Taken.PagesThenCopiedOver)]
    public void A_kill_at_a_random_moment_after_a_file_is_taken_away_loses_nothing_that_was_shown(Taken taken)
    {
        var random = new Random(34 + (int)taken);
        KillRounds.InFolders(Rounds, () => 0, (round, folder, save, _) =>
        {
            var other = OtherSave(save);
            var shown = KillRounds.PlayAndKill(folder, random, () =>
            {
                switch (taken)
                {
                    case Taken.Log:
                        File.Delete(save + "-wal");
                        break;
                    case Taken.Save:
                        File.Delete(save);
                        break;
                    case Taken.PagesThenCopiedOver:
                        File.Delete(SavePages.ImageOf(save));
                        File.Delete(SavePages.RecordOf(save));
                        break;
                }
            }, () =>
            {
                if (taken == Taken.PagesThenCopiedOver)
                {
                    using var file = new FileStream(save, FileMode.Truncate, FileAccess.Write);
                    file.Write(other);
                }
            });

            using var next = Journey.On(new HeadlessRun(dataFolder: folder));
            next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || Notices.Any(key => next.SeesText(KillRounds.FirstLine(key))), 30);
            Assert.False(next.Sees("SaveChoices"), $"Round {round}: the start found the game's save damaged and offered only the last good copy.");
            while (!next.CanClick("Start") && next.CanClick("close"))
            {
                next.Click("close");
            }

            next.GoHome();
            Assert.NotEqual(OtherCoins, Saves.Player.money);
            Assert.True(Saves.Player.money >= shown, $"Round {round}: {shown} coins were shown and the start holds {Saves.Player.money}.");
        });
    }

    /// <summary>Another player's save, made from this game's with more coins; its bytes.</summary>
    static byte[] OtherSave(string save)
    {
        var other = save + ".other";
        File.Copy(save, other);
        using (var db = new SQLiteConnection(other))
        {
            db.Execute("update PlayerDataModel set money = ?", OtherCoins);
        }

        var bytes = File.ReadAllBytes(other);
        File.Delete(other);
        return bytes;
    }
}
