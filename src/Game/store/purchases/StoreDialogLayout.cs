/*
 * Builds and opens the window in which the player confirms or cancels a purchase. The buttons only
 * report through the callback; closing is left to the caller, which gets the window's node and
 * destroys it, as LocalStoreService does in Answer.
 */
namespace PellamGame;

/// <summary>The local store's question.</summary>
public static class StoreDialogLayout
{
    public static Node Show(StoreProduct product, Action<bool> answered)
    {
        var definition = product.Definition;
        var pack = ListIAPManager.GetInstance().GetInAppModelWithProductID(definition.Id);
        // A product without a catalogue pack still gets a dialog, with the plain shop icon.
        var content = Column(24,
            pack == null ? Icon("shop", 280) : Picture(null, 280).Showing(pack),
            Texts.Line(definition.Title, 780, 52),
            Texts.Value(780, 56).Colored(Palette.Gold).Saying(product.Metadata.LocalizedPriceString),
            Column(0, Texts.Paragraph("store_no_charge", 720)).On(Surface.Inset, 30),
            Row(36,
                Buttons.Warn("store_cancel", () => answered(false)).Named("Cancel").AsWayOut(),
                Buttons.Confirm("store_confirm", () => answered(true)).Named("Confirm")));
        return ServiceWindow.Open("StoreDialog", Popup.Window("store_title", out _, content, null, 900));
    }
}
