/*
 * Builds the popup for a damaged save and fills the fields of SaveChoices that its Offer method
 * writes to.
 */
namespace PellamGame;

/// <summary>The launch message about a damaged save, with its three ways on.</summary>
public static class SaveChoicesLayout
{
    const float Width = 900;
    const float ButtonWidth = 640;

    public static SaveChoices Build() => Popup.Custom<SaveChoices>(choices =>
    {
        // Only the restore button is kept in a field, because Offer hides it when there is no
        // copy.
        var buttons = Column(24,
            choices.btnRestore = Buttons.Confirm("save_restore", choices.Restore, ButtonWidth).Named("Restore"),
            Buttons.Plain("save_keep_aside", choices.KeepAside, ButtonWidth).Named("KeepAside"),
            Buttons.Warn("quit", choices.Quit, ButtonWidth).Named("Quit"));
        var content = Column(36, AlertLayout.Message(out choices.lblContent), buttons);
        return Popup.Window(null, out choices.lblTitle, content, null, Width);
    });
}
