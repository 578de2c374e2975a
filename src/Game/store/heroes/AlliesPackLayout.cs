/*
 * Builds the ally popup from the game's list of support characters: one card for each, in list
 * order, in a scrolling column, with a sold-out panel that starts hidden. The control receives the
 * cards as an array so that it can watch which are still active, and the reward popup is built
 * afterwards and put under it.
 */
namespace PellamGame;

/// <summary>The popup with a card for each ally's pack.</summary>
public static class AlliesPackLayout
{
    const float ListHeight = 1380;

    public static Node Build() => Popup.Create<AlliesPackControl>("allies_pack", control =>
    {
        var allies = GameDataManager.GetInstance().listSupportCharacter.listCharacters;
        control.cards = [.. allies.Select(ally => Card(ally, control))];
        control.soldOut = Column(24, Picture("packs/allies", 320), Texts.Paragraph("allies_all_joined", 700)).Hidden();
        var cards = Column(18, control.cards.Select(card => card.Node));
        return Box(Popup.InnerWidth, ListHeight, Scroll(Popup.InnerWidth + 40, ListHeight, cards), control.soldOut);
    }).Named("AlliesPopup").Set(control => control.popupAlliesClaim = CraftRewardLayout.Build().Named("AllyReward").Under(control));

    static PackAlliesUI Card(CharacterModel ally, AlliesPackControl control)
    {
        // The pack's id is the ally base plus the character's id. The card later subtracts the
        // same base to learn which ally to grant, so the two sums must stay in step.
        var card = new PackAlliesUI { alliesID = ally.charID, packID = PackIds.AllyBase + ally.charID, control = control };
        var surface = ally.gameItemType switch
        {
            >= GameItemsType.Legendary => Surface.GoldCard,
            GameItemsType.Epic => Surface.PurpleCard,
            _ => Surface.Card,
        };
        var portrait = Picture(null, 216).Set(frame => frame.Sprite = Rarity.Frame(ally.gameItemType))
            .With(Picture($"portraits/ally_{ally.charID}", 192));
        // The description and price labels are stored in the card while these arguments are
        // evaluated, so both are set before Add attaches it.
        return Box(Popup.InnerWidth, 290,
            portrait.Pinned(Side.Left, 28, 4),
            Texts.Line(ally.name, 560, 44).Aligned(Side.Left).Pinned(Side.TopLeft, 268, -24),
            card.langDes = Texts.Paragraph(null, 320, 170, 32).Aligned(Side.Left).Pinned(Side.BottomLeft, 268, 32),
            StoreParts.PriceButton(card.BuyPackBonus, out card.lblPriceSale, 240).Pinned(Side.BottomRight, -24, 36))
            .On(surface).Named($"AllyPack{ally.charID}").Add(card);
    }
}
