/*
 * Builds the pause window for one battle, wiring its buttons straight to the battle's methods and
 * handing their captions and the title to PopupPauseUI, which sets the text keys.
 */
namespace PellamGame;

/// <summary>The pause menu. Only a campaign stage can be replayed, and the first battle cannot be left.</summary>
public static class PauseMenuLayout
{
    const float ButtonWidth = 560;

    public static PopupPauseUI Build(GamePlayController battle) => Popup.Custom<PopupPauseUI>(menu =>
    {
        var resume = Buttons.WithIcon(Tone.Green, "fight", "continue", battle.ClosePauseMenu, ButtonWidth, 144);
        // Outside a campaign this stays null, as does its caption, so the column gets a null entry
        // and PopupPauseUI skips the label.
        var replay = battle.IsCampaign ? Buttons.WithIcon(Tone.Blue, "replay", "replay", battle.ReplayGame, ButtonWidth) : null;
        var home = battle.isTutorial ? null : Buttons.WithIcon(Tone.Red, "home", "home", battle.HomeScene, ButtonWidth);
        (menu.langContinue, menu.langReplay, menu.langHome) = (resume.Caption, replay?.Caption, home?.Caption);

        var content = Column(28, Picture("castle/keep_8", 420, 340), resume, replay, home);
        var window = Popup.Window(null, out var title, content, null, 780);
        menu.langTitle = title;
        return window;
    });
}
