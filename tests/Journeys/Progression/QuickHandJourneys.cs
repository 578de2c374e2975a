using static Tests.Journeys.Items.Gear;
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Progression;

/// <summary>
/// Three presses on an upgrade, by a quick hand, a patient one, and clicks that a slow machine hands over late: each
/// press buys at the price that its button showed before it came, or is not taken, and the save keeps what was paid.
/// </summary>
public class QuickHandJourneys
{
    const int Presses = 3;

    /// <summary>Absorbs the rounding of summed frame times.</summary>
    const float Tolerance = 0.001f;

    static PlayerDataModel Player => Saves.Player;

    static CharacterModel Archer => GameDataManager.GetInstance().playerData.GetMainHeroWithID(1)!;

    static CharacterModel Ally => GameDataManager.GetInstance().playerData.GetAlliesHeroWithID(1)!;

    /// <summary>
    /// An upgrade as a player meets it: the way to its button, the prices that the button shows (empty where a price
    /// is hidden) and what the player holds of each, in the same order, and the level that it raises.
    /// </summary>
    sealed record Upgrade(Func<Journey> Open, string Button, Func<Journey, string[]> Shown, Func<long[]> Held, Func<int> Level);

    static readonly Dictionary<string, Upgrade> Upgrades = new()
    {
        ["castle"] = new(
            () => Journey.AtHome(Rich(castleLevel: 2)).OpenTab(GameTabbar.Tabbar.Upgrade).Wait(0.3f),
            "UpgradeCastle",
            game => [Shown(game.Get<CastleController>().lblUpgradeCoin), Shown(game.Get<CastleController>().lblUpgradeGem)],
            Purse,
            () => CastleManager.GetInstance().curCastleModel.level),
        ["hero"] = new(Heroes, "LevelUp", game => Tags(game, "LevelUp"), Purse, () => Archer.level),
        ["skill"] = new(
            () => Heroes().Click("Skill1").Wait(0.5f),
            "UpgradeSkill",
            game => Tags(game, "SkillDetailUI"),
            Purse,
            () => Archer.skillList[0].level),
        ["item"] = new(
            () => Journey.AtHome(Rich(castleLevel: 3).With(() => Saves.GiveItems(1, RareArcherArmor))).OpenHeroes()
                .Inspect(RareArcherArmor).Click("ItemPanel > Upgrade").Wait(0.5f),
            "ItemUpgradeController > LevelUp",
            game => [game.TextOf("ItemUpgradeController > Cost").Split('/')[1]],
            () => [Held(ArmorStone)],
            () => Newest(RareArcherArmor).level),
        ["ally"] = new(
            () => Heroes().Click("AlliesSubTab").Click("List > " + Translation.Get("allies_1_name")).Click("ally_details").Wait(0.5f),
            "LevelUpAlly",
            game => Tags(game, "LevelUpAlly"),
            Purse,
            () => Ally.level),
        ["ally skill"] = new(
            () => Heroes().Click("AlliesSubTab").Click("List > " + Translation.Get("allies_1_name")).Click("ally_details").Wait(0.5f),
            "UpgradeAllySkill",
            game => Tags(game, "UpgradeAllySkill"),
            Purse,
            () => Ally.skillList[0].level),
        ["market redraw"] = new(
            () => Journey.AtHome(Rich(castleLevel: 3)).OpenShop().Click("ShopTab_black_market").Wait(1),
            "market_redraw",
            game => ["", Shown(game.Get<BlackMarket>().lblResetCost)],
            Purse,
            () => BlackMarketManager.GetInstance().blackmarketDBModel.numbReset),
    };

    [Theory]
    [InlineData("castle", Hand.Quick)]
    [InlineData("castle", Hand.Patient)]
    [InlineData("castle", Hand.SlowMachine)]
    [InlineData("hero", Hand.Quick)]
    [InlineData("hero", Hand.Patient)]
    [InlineData("skill", Hand.Quick)]
    [InlineData("skill", Hand.Patient)]
    [InlineData("item", Hand.Quick)]
    [InlineData("item", Hand.Patient)]
    [InlineData("item", Hand.SlowMachine)]
    [InlineData("ally", Hand.Quick)]
    [InlineData("ally", Hand.Patient)]
    [InlineData("ally skill", Hand.Quick)]
    [InlineData("market redraw", Hand.Quick)]
    [InlineData("market redraw", Hand.Patient)]
    public void Each_press_pays_what_the_button_showed_before_it_or_nothing(string name, Hand hand)
    {
        var upgrade = Upgrades[name];
        using var game = upgrade.Open();
        var point = game.Find(upgrade.Button).WorldRect.Centre;
        var taken = new List<bool>();
        if (hand == Hand.SlowMachine)
        {
            var (shown, level) = (upgrade.Shown(game), upgrade.Level());
            taken.Add(Pays(upgrade, shown, level, () => PressAllAtOnce(game, point)));
        }
        else
        {
            var start = Time.Real;
            for (var press = 0; press < Presses; press++)
            {
                game.WaitUntil(() => Time.Real - start >= press * Gap(hand) - Tolerance);
                var (shown, level) = (upgrade.Shown(game), upgrade.Level());
                taken.Add(Pays(upgrade, shown, level, () => game.ClickAt(point)));
            }
        }

        bool[] expected = hand == Hand.Patient ? [true, true, true] : hand == Hand.Quick ? [true, false, false] : [true];
        Assert.Equal(expected, taken);

        var (levelKept, heldKept) = (upgrade.Level(), upgrade.Held());
        game.Restart().GoHome();
        Assert.Equal(levelKept, upgrade.Level());
        Assert.Equal(heldKept, upgrade.Held());
    }

    /// <summary>
    /// Presses, and checks that what left the purse is what the button showed when a level was bought, and nothing when
    /// none was; a press never buys two. Says whether a level was bought.
    /// </summary>
    static bool Pays(Upgrade upgrade, string[] shown, int level, Action press)
    {
        var held = upgrade.Held();
        press();
        var bought = upgrade.Level() - level;
        var spent = held.Zip(upgrade.Held(), (had, has) => had - has).Select(amount => amount == 0 ? "" : MPHelper.FormatGameMoney(amount));
        Assert.InRange(bought, 0, 1);
        Assert.Equal(bought == 1 ? shown : [.. shown.Select(_ => "")], spent);
        return bought == 1;
    }

    public enum Hand
    {
        /// <summary>Presses 80 ms apart.</summary>
        Quick,

        /// <summary>Presses a second apart, each after its price has been seen.</summary>
        Patient,

        /// <summary>Three quick clicks that reach the game together, handed over one a frame by long frames.</summary>
        SlowMachine,
    }

    static float Gap(Hand hand) => hand == Hand.Quick ? 0.08f : 1;

    static void PressAllAtOnce(Journey game, Vector2 point)
    {
        const float LongFrame = 0.25f;
        for (var press = 0; press < Presses; press++)
        {
            Input.SendMove(point);
            Input.SendPress();
            Input.SendRelease();
        }

        game.Host.Step(4 * Presses, LongFrame);
    }

    static Journey Heroes() => Journey.AtHome(Rich(castleLevel: 3)).OpenTab(GameTabbar.Tabbar.Heroes).Wait(1);

    static Action<HeadlessRun> Rich(int castleLevel) => Saves.MidGame.With(() =>
    {
        (Player.money, Player.diamond) = (250_000, 5_000);
        Saves.Train(heroLevel: 10, heroStars: 1, castleLevel);
    });

    static long[] Purse() => [Player.money, Player.diamond];

    static string[] Tags(Journey game, string within) => [Tag(game, within + " > Coins"), Tag(game, within + " > Gems")];

    static string Tag(Journey game, string what) => game.Sees(what) ? game.TextOf(what) : "";

    /// <summary>A price label's text, or nothing while its tag is hidden.</summary>
    static string Shown(Label price) => price.Node.Parent!.ActiveInScene ? Journey.PlainText(price) : "";
}
