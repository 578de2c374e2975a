/*
 * Builds the battle's buttons, buff bar and banner area on the HUD, and a separate canvas for the
 * pause menu and the result popups. While it builds, it stores the nodes that change during play
 * in fields of the controller, so the scene must already have its controller. The pause menu is
 * built at once, whereas the win, lose and upgrade popups are handed over as templates that wrap
 * their build functions.
 */
namespace PellamGame;

/// <summary>The controls and popups that every battle has.</summary>
public static class BattleHudLayout
{
    const float Margin = 24;
    const float ButtonSize = 108;

    /// <summary>
    /// The picture starts without art. The same object is the box's child and the component's
    /// _skillIcon, so art set through that field shows inside the box.
    /// </summary>
    static readonly Template BuffIcon = new("BuffIcon", () =>
    {
        var picture = Picture(null, 68);
        return Box(76, 76, picture).On(Surface.Inset).Add(new BuffInfoUI { _skillIcon = picture });
    });

    /// <summary>Pause, speed, auto skill and the buff bar.</summary>
    public static void AddControls(BattleScene scene)
    {
        var battle = scene.Controller;
        var pause = Buttons.Square(Tone.Blue, "pause", battle.OpenPauseMenu, ButtonSize).Named("Pause");
        // A tutorial gets neither switch, so the speed fields and _autoSkill are not filled here;
        // code that reads them must allow for that.
        var switches = battle.isTutorial ? [] : new Node[] { Speed(battle), AutoSkill(battle) };
        scene.Hud.With(
            Column(14, [pause, .. switches]).Pinned(Side.TopRight, -Margin, -Margin),
            (battle._buffController = BuffBar()).Pinned(Side.BottomLeft, Margin, 690),
            battle.bannerADS = Box(ScreenWidth, 100).Named("BannerArea").Pinned(Side.Bottom).Hidden());
    }

    /// <summary>The pause menu, and the host that makes the two result popups when they are needed.</summary>
    public static void AddPopups(BattleScene scene, Func<Node> winPopup, Func<Node> losePopup)
    {
        var host = Canvas.Create("BattlePopups", CanvasOrder.Content).Under(scene.Root).Node.Add(new GamePopupInGameController
        {
            blackFilter = Backdrop().Named("BlackFilter").Faded(0.5f).Hidden(),
            popupPause = PauseMenuLayout.Build(scene.Controller).Named("PauseMenu"),
            popupWinPrefabs = new Template("WinPopup", winPopup),
            popupLosePrefabs = new Template("LosePopup", losePopup),
        });
        // The initializer only stores references. Both nodes must also become children of the host
        // to belong to the popup canvas.
        host.With(host.blackFilter, host.popupPause);
        scene.Controller.popupUpgradePrefab = new Template("UpgradePopup", UpgradePopupLayout.Build);
    }

    static Node Speed(GamePlayController battle)
    {
        // Both pictures go to the controller, while the button starts with the first one, faded,
        // and with its lock hidden.
        battle.sprSpeedUp = [Art("icons/speed_1"), Art("icons/speed_2")];
        battle.imgSpeedUp = Icon("speed_1", 70).Faded(0.5f);
        battle.iconLockSpeed = Icon("lock", 54).Named("SpeedLock").Pinned(Side.BottomRight, 8, -6).Hidden();
        return battle.btnSpeedUp = Buttons.Faced(Tone.Navy, ButtonSize, ButtonSize, battle.X2SpeedAction, battle.imgSpeedUp)
            .Named("Speed").With(battle.iconLockSpeed);
    }

    public static Toggle AutoSkill(GamePlayController battle) =>
        battle._autoSkill = AutoSwitch("AutoSkill", "auto_skill", "auto_skill").OnClick(battle.ChangeAuto);

    public static Toggle AutoSwitch(string name, string icon, string key) => Toggles.Of(
            Box(ButtonSize, ButtonSize).Named(name),
            on: AutoFace("ui/button_green", Icon(icon, 70).Node.Pulsing()),
            off: AutoFace("ui/button_navy", Icon(icon, 70).Faded(0.5f)))
        .With(Texts.Line(key, ButtonSize + 30, Texts.SmallSize).Pinned(Side.Bottom, 0, -18));

    static Node AutoFace(string plate, Node icon) => Plate(plate, ButtonSize, ButtonSize).With(icon.At(0, 8));

    static BuffDebuffUIController BuffBar()
    {
        var row = Row(8).Named("Buffs").Node;
        // One row node is the grid group and also carries the pool and the controller, so all
        // three live and end together.
        return row.Add(new BuffDebuffUIController { _gridGroup = row, _buffUIPool = row.Add<Pool>(), _buffUIPrefab = BuffIcon });
    }
}
