/*
 * Restarts the engine to check which state is read back from disk and which begins afresh, and
 * checks the bounds of random integers.
 */
namespace Tests.Engine;

public sealed class PlatformTests : EngineTest
{
    [Fact]
    public void Settings_survive_a_restart_and_run_wide_state_does_not()
    {
        // A stored empty string must come back as itself; the fallback is for keys that were never
        // set.
        Prefs.SetString("empty", "");
        Prefs.SetFloat("share", 0.1f);
        Time.Scale = 2;
        InScene().Node.KeepAcrossScenes();
        Run.Restart();

        Assert.Equal(("", "absent", 0.1f), (Prefs.GetString("empty", "absent"), Prefs.GetString("other", "absent"), Prefs.GetFloat("share")));
        Assert.Equal(1, Time.Scale);
        Assert.Empty(Scenes.ActiveNodes());
    }

    [Theory]
    [InlineData("{\"music\": ", false)]
    [InlineData("{\"music\": \"3\"}", true)]
    public void A_damaged_or_unreadable_settings_file_is_kept_aside(string content, bool heldByAnother)
    {
        Run.Quit();
        var path = Path.Combine(Run.DataFolder, Prefs.FileName);
        File.WriteAllText(path, content);
        // In the locked case the JSON is whole but cannot be opened, so the fallback 7 comes back
        // and not the stored 3. A using statement accepts null, which leaves the other case
        // unlocked.
        using (heldByAnother ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            Run.Restart();
        }

        Assert.Equal(7, Prefs.GetInt("music", 7));
        Assert.Equal(content, File.ReadAllText(Prefs.DamagedCopy!));
    }

    [Fact]
    public void Integer_ranges_exclude_their_top_and_an_empty_one_gives_its_bottom()
    {
        Assert.Equal([3, 4], Enumerable.Range(0, 100).Select(_ => Rng.Range(3, 5)).Distinct().Order());
        Assert.Equal((3, 3), (Rng.Range(3, 3), Rng.Range(3, 1)));
    }
}
