using System.Diagnostics;
using System.Text.Json;

namespace PellamDev;

/// <summary>
/// Plays a reward's show in a second process, which ends itself outright at the moment the test names, as a crash or a
/// power cut would end it, and prints beforehand all that the running game held then.
/// </summary>
public static class ShowKill
{
    public const string VictimCommand = "show-victim";

    const string KillPoint = "shown";

    /// <summary>What a process that ends by SIGKILL reports as its exit code.</summary>
    const int KilledExitCode = 128 + 9;

    const int NotStoppedExitCode = 3;

    const float Patience = 60;

    public enum Moment
    {
        /// <summary>Ten gold boxes bought in the shop, once the third prize has come out.</summary>
        ShopBoxesShowing,

        /// <summary>A level gained as the home screen opens, while its cover is still up.</summary>
        LevelUpUnderCover,

        /// <summary>A level gained, while its popup shows the level and none of its rewards yet.</summary>
        LevelUpPopupEmpty,

        /// <summary>The star pass's Claim all, once the first reward has come in.</summary>
        PassClaimShowing,

        /// <summary>A daily event's prize box, once its first prize has come out.</summary>
        EventBoxShowing,

        /// <summary>The shop's free wooden box, once its first prize has come out.</summary>
        FreeBoxShowing,

        /// <summary>The shop's free silver box, while its prizes wait for Claim.</summary>
        FreeBoxResult,

        /// <summary>A spin of the lucky wheel paid with a ticket, while the wheel turns towards the 5,000 coins.</summary>
        WheelTurning,

        /// <summary>A bought spin of the golden wheel, while the wheel turns.</summary>
        GoldenWheelTurning,
    }

    /// <summary>The gold box of the shop, which is sold for gems.</summary>
    public const int GoldBox = 3;

    /// <summary>The shop's boxes that give the day's free coin boxes and the free gem box.</summary>
    public const int WoodenBox = 1, SilverBox = 2;

    /// <summary>A draw of the lucky wheel that wins its first slot.</summary>
    public const double CoinSlotDraw = 0.1;

    /// <summary>Plays the moment on the folder in a second process, and returns what the game held when it ended.</summary>
    public static Dictionary<string, long> Run(Moment moment, string dataFolder)
    {
        string[] arguments = [typeof(ShowKill).Assembly.Location, VictimCommand, moment.ToString(), dataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = victim.StandardOutput.ReadToEnd();
        victim.WaitForExit();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (victim.ExitCode != KilledExitCode || lines.Length == 0)
        {
            throw new JourneyException($"{moment} ended with {victim.ExitCode} and was not killed when shown:\n{output}");
        }

        return JsonSerializer.Deserialize<Dictionary<string, long>>(lines[^1])!;
    }

    /// <summary>The second process.</summary>
    public static int BeVictim(Moment moment, string dataFolder)
    {
        var game = Journey.Resume(dataFolder);
        switch (moment)
        {
            case Moment.ShopBoxesShowing:
                game.GoHome().OpenTab(GameTabbar.Tabbar.Shop).Click("ShopTab_key").Wait(1);
                game.Click($"LootBox{GoldBox} > open_x10_box").Click("Confirm > Open");
                game.WaitUntil(() => game.FindAll("PopupOpenTreasuare > Prize").Count >= 3, Patience);
                break;
            case Moment.LevelUpUnderCover:
                game.WaitForScene(SceneNames.Splash).Click("Start").WaitForScene(SceneNames.Home, Patience);
                game.WaitUntil(() => Scenes.Find<FeatureUnlockManager>() is { listFeatureUnlock.Count: > 0 }, Patience).Step(2);
                if (!MainController.GetInstance().IsCovered)
                {
                    throw new JourneyException("The home screen's cover had gone before the level was stored.");
                }

                break;
            case Moment.LevelUpPopupEmpty:
                game.GoHome().WaitUntil(() => Scenes.Find<PopupLevelUpUI>() is { } popup && popup.lblLevel.Node.ActiveSelf, Patience);
                if (Scenes.Find<PopupLevelUpUI>()!.listFreeItem.Any(cell => cell.Node.ActiveSelf))
                {
                    throw new JourneyException("The level-up popup had shown a reward before it was stopped.");
                }

                break;
            case Moment.PassClaimShowing:
                game.GoHome().Click("StarRewards").Click("ClaimAll");
                game.WaitUntil(() => Scenes.Find<PopupClaimListItemUI>() is { } list &&
                    list.Node.GetAllInChildren<ItemBonusPackUI>().Any(cell => cell.Node.ActiveSelf), Patience);
                break;
            case Moment.EventBoxShowing:
                game.GoHome().Click("Events").Click("Task > claim");
                game.WaitUntil(() => game.FindAll("PopupOpenTreasuare > Prize").Count >= 1, Patience);
                break;
            case Moment.FreeBoxShowing:
                OpenFreeBox(game, WoodenBox).WaitUntil(() => game.FindAll("PopupLootBoxInfo > Prize").Count >= 1, Patience);
                break;
            case Moment.FreeBoxResult:
                OpenFreeBox(game, SilverBox).WaitFor("PopupLootBoxInfo > claim", Patience).Step(2);
                break;
            case Moment.WheelTurning:
                var wheel = game.GoHome().Click("LuckySpin").WaitFor("SpinByTicket").Get<LuckySpinWheel>();
                Rng.Source = new SteadyDraw(CoinSlotDraw);
                game.Click("SpinByTicket").WaitUntil(() => wheel.isWheel, Patience).Wait(1);
                break;
            case Moment.GoldenWheelTurning:
                game.GoHome().Click("LuckySpin").Click("ToGoldenWheel").Click("GoldenWheel > Buy").Click("StoreDialog > Confirm");
                var golden = game.Find("GoldenWheel").Require<LuckySpinWheel>();
                game.WaitUntil(() => golden.isWheel, Patience).Wait(1);
                break;
        }

        Console.WriteLine(JsonSerializer.Serialize(Holdings.Now()));
        StopPoint.Choose(KillPoint);
        StopPoint.Pass(KillPoint);
        return NotStoppedExitCode;
    }

    static Journey OpenFreeBox(Journey game, int boxId) =>
        game.GoHome().OpenTab(GameTabbar.Tabbar.Shop).Click("ShopTab_key").Wait(1).Click($"LootBox{boxId} > FREE");

    /// <summary>Draws the same share of every range.</summary>
    sealed class SteadyDraw(double share) : Random
    {
        public override int Next(int maxValue) => Next(0, maxValue);

        public override int Next(int minValue, int maxValue) => minValue + (int)(share * (maxValue - minValue));
    }
}
