using Tests.Game.Services;
using Tests.Journeys.BossHunter;
using Tests.Journeys.Services;
using Tests.Journeys.Store;
using Tests.Journeys.Tutorial;

namespace Tests.Journeys.Shell;

// Popups whose way out is not a close button: Escape presses whatever their way out is called, and a popup that can
// only be claimed is claimed, so that nothing is lost.
public partial class EscapeJourneys : IDisposable
{
    // What a popup's opening needs kept until the journey is over, such as a game service; the last one goes first.
    static readonly Stack<IDisposable> Leases = [];

    static PlayerDataModel Player => Saves.Player;

    static (long Coins, long Gems) Purse => (Player.money, Player.diamond);

    /// <summary>How a player opens the popup, the node that Escape must remove, and what its button would have left.</summary>
    sealed record Way(Func<Journey> Open, string Screen, Action<Journey, (long Coins, long Gems)> Then);

    static readonly Dictionary<string, Way> Ways = new()
    {
        ["store question: Cancel"] = new(
            () => Journey.AtHome(Saves.MidGame).OpenShop().Click("ShopTab_gem").Click("GemPack8 > Buy"),
            "StoreDialog",
            (game, before) =>
            {
                Assert.Equal(before, Purse);
                Assert.Empty(Shopping.LoggedPacks);
                Assert.Empty(((LocalStoreService)IAPMoneyController.Service).Pending);
                Assert.True(game.CanClick("GemPack8 > Buy"));
            }),
        ["Level Up!: Close"] = new(
            () => Journey.Start(Saves.AtStage(4, 9).With(() =>
            {
                var levels = UserLevelExp.Load().Userlevel;
                (Player.level, Player.exp) = (1, levels[1].EXP_require + 3);
            })).GoHome().WaitUntil(() => Scenes.Find<PopupLevelUpUI>() is { btnClose.Node.ActiveSelf: true }),
            nameof(PopupLevelUpUI),
            (game, before) => Assert.Equal((before, 2), (Purse, Player.level))),
        ["game code: Close"] = new(
            () => Journey.AtHome(Saves.MidGame).Click("Settings").Click("game_token"),
            "TokenAlert",
            (game, _) => Assert.True(game.CanClick("game_token"), "Escape closed the settings with the game code.")),
        ["golden wheel's prize: claim"] = new(
            () =>
            {
                var game = Journey.AtHome(Saves.MidGame).Click("LuckySpin").Click("ToGoldenWheel");
                var wheel = game.Find("GoldenWheel").Require<LuckySpinWheel>();
                wheel._curSpinItem = PackSlot - 1;
                return game.Pay("GoldenWheel > Buy").WaitUntil(() => !wheel.isWheel).WaitFor("ClaimPanel");
            },
            "ClaimPanel",
            (game, before) => Assert.True(Purse == before && game.CanClick("GoldenWheel > Buy"))),
        ["star pass rewards: collect"] = new(
            () => Journey.AtHome(Saves.AtStage(1, 7)).Click("StarRewards").Click("ClaimAll").WaitFor("collect_rewards"),
            nameof(PopupClaimListItemUI),
            (game, before) =>
            {
                Assert.Equal(before, Purse);
                Assert.True(game.Sees("BattlePassDetailUI") && !game.Sees("ClaimAll"));
            }),
        ["bought pack's rewards: claim"] = new(
            () => Journey.AtHome(Saves.AfterFirstBattle).OpenShop().Click("FeaturedTime").Pay("StarterCard1 > Buy"),
            "PackClaimList",
            (game, before) => Assert.Equal((before, 1, true), (Purse, Shopping.LoggedPacks.Count(), game.CanClick("StarterPopup > Close")))),
        ["bought materials: claim"] = new(
            () => Journey.AtHome(Saves.MidGame).OpenTab(GameTabbar.Tabbar.Craft).Click("BuyMaterial")
                .Click("WeaponMaterial50 > Buy").Agree(),
            nameof(PopupCraftReward),
            (game, before) => Assert.True(Purse == before && game.CanClick("ExchangePopup > Close"))),
        ["push gift: claim"] = new(
            () => Journey.AtHome(Saves.AfterFirstBattle.With(() => Prefs.SetInt(NotificationMoneyControl.CoinsKey, 500))),
            "PushBonus",
            (game, before) =>
            {
                Assert.Equal((before.Coins + 500, 0), (Player.money, Prefs.GetInt(NotificationMoneyControl.CoinsKey)));
                Assert.False(game.Restart().GoHome().Sees("PushBonus"));
            }),
        ["first battle's victory: home"] = new(
            () => Pupil.NewInstall().PickHeroesAndPlay().WaitFor("AttackLesson", 30).Click("Skip").WaitFor("WinPopup > home"),
            "WinPopup",
            (game, _) =>
            {
                game.Arrive(SceneNames.Home);
                Assert.Equal(0, Player.Tutorial);
            }),
        ["restore's wait: Cancel"] = new(
            () =>
            {
                var service = Lease(new LoopbackService());
                service.AtHome(Saves.MidGame).LinkNew(service).Dispose();
                var game = service.AskedOnSecondDevice();
                Lease(service.Stall(request => request.Entry == nameof(ItemsDBModel)));
                // In frames of a second, so that the held reply stays within the client's patience for it, which is real
                // time: each frame gives it a moment, and on a busy machine the work of half as many more frames outlasted it.
                game.Click("GetData").Host.Step((int)LoadingOverlayController.CancelAfterSeconds + 1, 1);
                return game.WaitFor("LoadingOverlay > Cancel");
            },
            "LoadingOverlay",
            (game, before) =>
            {
                game.WaitFor(Translation.Get("restore_cancelled"));
                Assert.Equal((before, SceneNames.Home), (Purse, Scenes.Current));
            }),
        ["boss hunt's defeat: continue"] = new(
            () => Hunt.Open().Fight().Lose().WaitFor("LosePopup > continue"),
            "LosePopup",
            (game, _) => game.AtSelection()),
    };

    const int PackSlot = 2;
    const float LongFrame = 0.5f;

    public void Dispose()
    {
        while (Leases.TryPop(out var lease))
        {
            lease.Dispose();
        }
    }

    static T Lease<T>(T lease) where T : IDisposable
    {
        Leases.Push(lease);
        return lease;
    }

    public static TheoryData<string> WaysOut => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Escape_presses_a_popups_way_out_whatever_it_is_called(string name)
    {
        var way = Ways[name];
        using var game = way.Open().WaitFor(way.Screen).Wait(1).Shot($"escape-{way.Screen}");
        var before = Purse;

        game.Key(Key.Escape).WaitUntilGone(way.Screen).Wait(1);
        Assert.False(game.Sees("QuitPopup"), $"Escape on {name} offered to quit.");
        way.Then(game, before);
    }

    [Fact]
    public void Escape_at_the_title_screen_offers_to_quit_and_a_second_one_stays()
    {
        using var game = Journey.Start(Saves.MidGame).WaitForScene(SceneNames.Splash);
        game.WaitUntil(() => game.CanClick("Start")).Key(Key.Escape).WaitFor("QuitPopup").Shot("escape-title");

        game.Key(Key.Escape).WaitUntilGone("QuitPopup").Click("Start").Arrive(SceneNames.Home);
    }
}
