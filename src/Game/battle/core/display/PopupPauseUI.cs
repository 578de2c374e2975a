/*
 * Gives the labels their text keys when the menu is enabled, passing over those of buttons that
 * PauseMenuLayout left out.
 */
namespace PellamGame.UI;

/// <summary>The pause menu's texts.</summary>
public sealed class PopupPauseUI : Component
{
    public Label? langHome, langContinue, langReplay, langTitle;

    protected override void OnEnable()
    {
        langHome?.Key = "home";
        langContinue?.Key = "continue";
        langReplay?.Key = "replay";
        langTitle?.Key = "pause";
    }
}
