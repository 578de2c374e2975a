/*
 * Checks how remote settings are read from a delivered file, cached between starts and replaced by
 * defaults, and how the service's own settings file is read. Most tests go through StartWith,
 * which swaps the file, restarts the game and steps once so that the values arrive. Calling it
 * repeatedly in one test imitates successive starts that share stored preferences.
 */
namespace Tests.Game.Services;

public sealed class SettingsFileTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ broken", 2)]
    public void Without_a_readable_file_the_defaults_hold(string? file, int errors)
    {
        var settings = StartWith(file);
        Assert.Equal((true, 3, 100), (settings.speedX2, settings.bossHunterDaily, settings.gemResetBossHunter));
        // This value has no single fallback: it is on when the file is missing and off when the
        // file is broken.
        Assert.Equal(file == null, settings.saleOff);
        Assert.Equal([20, 15, 10, 5, 5, 5, 5, 5, 5, 5], settings.listNumbLuckySpinByZone);
        Assert.Equal((true, 120), (FireBaseConfig.LuckySpinCap(), FireBaseConfig.LuckySpinWaitTime()));
        Assert.NotEmpty(Prefs.GetString(FireBaseRemoteConfigManager.TokenKey));
        Assert.Equal(errors, run.LoggedErrors.Count);
    }

    [Fact]
    public void Delivered_values_apply_at_once_and_are_cached_for_a_start_without_an_answer()
    {
        // Each value is converted by its own rule. The same 2 turns SaleOff on and
        // bossHunterEnable off, "many" is no number and leaves the default 3, and 30.9 is cut to
        // 30.
        var settings = StartWith("""
            { "SaleOff": 2, "bossHunterEnable": 2, "bossHunterDaily": "many", "LuckySpinADSUser": 1.5, "NumbAdsInterstitial": 0,
              "NumbLuckySpinByZone": "4#2", "lucky_spin_cap": false, "lucky_spin_wait_time": 30.9 }
            """);
        Assert.Equal((true, false, 3, 0), (settings.saleOff, settings.bossHunterEnable, settings.bossHunterDaily, settings.numbAdsInterstitial));
        Assert.Equal((false, 30), (FireBaseConfig.LuckySpinCap(), FireBaseConfig.LuckySpinWaitTime()));

        settings = StartWith("not readable");
        // Read from the cache, as this file gives nothing. The interstitial count was 0 when
        // delivered but is 1 after the restart.
        Assert.Equal((true, 1.5f, 1), (settings.saleOff, settings.LuckySpinADSUser, settings.numbAdsInterstitial));

        settings = StartWith("""{ "NumbLuckySpinByZone": "9#x" }""");
        // A readable file that omits SaleOff switches it off, while the list "9#x" is rejected
        // whole, so the cached 4 and 2 remain.
        Assert.False(settings.saleOff);
        Assert.Equal([4, 2], settings.listNumbLuckySpinByZone);
    }

    [Fact]
    public void A_second_holder_gives_way_to_the_first()
    {
        var first = StartWith(null);
        var second = new Node().Under(null).Add<RemoteSettingSaveGame>();
        run.Step(2);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, RemoteSettingSaveGame.GetInstance());
    }

    /// <summary>
    /// The second file is invalid JSON because its key is unquoted. It therefore cannot switch the
    /// network off, and the logged error must not quote the text that failed.
    /// </summary>
    [Theory]
    [InlineData("""{ "online": false }""", false)]
    [InlineData("""{ "online": false, "signingKey": topsecret }""", true)]
    public void The_service_settings_switch_the_network_off_and_keep_keys_out_of_the_log(string file, bool online)
    {
        File.WriteAllText(Path.Combine(run.DataFolder, ServiceSettings.FileName), file);
        Assert.Equal(online, MPHelper.checkInternetAvail());
        Assert.DoesNotContain(run.LoggedErrors, line => line.Contains("topsecret"));
    }

    RemoteSettingSaveGame StartWith(string? file)
    {
        string path = Path.Combine(run.DataFolder, LocalRemoteService.FileName);
        // Removes the file of an earlier call in the same test, so that null really means no file.
        File.Delete(path);
        if (file != null)
        {
            File.WriteAllText(path, file);
        }
        run.Restart();
        new Node().Under(null).Add<FireBaseRemoteConfigManager>();
        var settings = RemoteSettingSaveGame.GetInstance();
        // The manager delivers its values during this step; checks made before it would see the
        // state from before delivery.
        run.Step();
        return settings;
    }
}
