/*
 * Builds the full-screen popup that opens one box, along with two pieces LootBoxLayout uses as
 * well: Chest for the box and Card for a prize. Building also wires: the nodes go into the popup's
 * fields, which BoxOpener later reads, so a field left out here stays null when the show runs.
 * Chest and Card hand their motions to animators as functions of a share that runs from 0 to 1.
 * BoxOpener then plays the shake by name, while a card springs up by being enabled.
 */
namespace PellamGame;

/// <summary>The opening popup, and the parts of a box's opening that the loot-box popup shares with it.</summary>
public static class BoxStageLayout
{
    public const float BoxSize = 480;

    const float BoxY = 130;
    const float RestY = -400;
    /// <summary>
    /// The three resting places come out at x = -336, 0 and 336, which leaves 20 between cards 316
    /// wide.
    /// </summary>
    const float RestPitch = 336;

    // The opening popup lifts the lid at 1.3 s, the loot-box popup at 1.6 s.
    const float ShakeSeconds = 1.3f;

    public static PopupOpenTreasuare OpeningPopup() => Popup.Custom<PopupOpenTreasuare>(popup => Overlay(
        Wallpaper(),
        popup.boxOpenStartPos = new Node("BoxPlace").At(0, BoxY),
        Chest(popup, BoxY, ShakeSeconds),
        Widgets.Ribbon(null, out popup.lblTitle).Pinned(Side.Top, 0, -70),
        popup.lblDescription = Texts.Paragraph(null, 820, 240, 46).At(0, RestY),
        popup.fx_btn = Box(0, 0, Fx.RingPulse(Fx.Gold, 7), Fx.HitSpark(Fx.Gold, 5)).Named("Flash").At(0, BoxY + 120).Hidden(),
        popup.listItemRevice = Box(0, 0,
            Enumerable.Range(-1, BoxOpener.SlotsPerBox).Select(side => new Node().At(side * RestPitch, RestY))),
        Overlay(popup.itemBonusTemd = Card(316, 400, 36).At(0, BoxY + 330).Faded(0).Hidden()).Named("Prizes"),
        popup.btnClose = Buttons.Confirm("close", popup.Closer(), 460).AsWayOut().Pinned(Side.Bottom, 0, 130)), PoopupType.PopupFullScene);

    /// <summary>The box on its glow, with the light and confetti that come when it opens.</summary>
    public static Node Chest(BoxOpener opener, float y, float shakeSeconds)
    {
        var picture = opener.imgLootBoxOpen = Picture(null, BoxSize).Named("Box").At(0, y);
        // Fetched before the shake's Animator joins the same node, so that Require finds the idle
        // one. ShakeOpen disables it before the shake plays.
        opener._tweenVisual = picture.Node.Pulsing(0.04f).Require<Animator>();
        // shakeSeconds must equal what the popup passes to ShakeOpen, which swaps in the open
        // picture after that wait; otherwise the picture changes before or after the leap ends.
        opener._lootBoxOpenAnim = picture.Node.Add(new Animator(new AnimatorState(BoxOpener.OpeningState, shakeSeconds, Shake)));
        opener.openEffects = Box(0, 0,
            Fx.TurningRays(Fx.Gold, 15), Fx.RingPulse(Color.White, 13), Fx.Confetti(13), Fx.Sparkle(Color.White, 8));
        return Overlay(Fx.Glow(Fx.Ice.WithAlpha(0.55f), 10).At(0, y), opener.openEffects.At(0, y).Hidden(), picture);
    }

    /// <summary>A prize's card, which springs up whenever it is switched on.</summary>
    public static ItemBonusUI Card(float width, float height, float nameSize)
    {
        // The name gets the height the tile leaves: a 200 by 276 card has a tile of 136 and 276 -
        // 136 - 48 = 92 for the name.
        var tile = width * 0.68f;
        var card = Box(width, height).Named("Prize").Add<ItemBonusUI>();
        card.imgShine = Picture("effects/rays", width - 12);
        card.imgShine.Node.Spinning(10);
        card.imgCenter = Widgets.Tile(tile, out card.imgItem, out card.lblNumb);
        card.lblName = Texts.Paragraph(null, width - 20, height - tile - 48, nameSize).Set(name => name.Heavy = true);
        var face = Box(width, height).On(Surface.Card).With(
            Box(tile, tile, card.imgShine, card.imgCenter).Pinned(Side.Top, 0, -(width - tile) * 0.4f),
            card.lblName.Pinned(Side.Bottom, 0, 14));
        face.Add(new Animator(new AnimatorState("Spring", 0.35f, Spring)) { PlayOnEnable = "Spring" });
        Buttons.Of(card.With(face), card.SelectItemInfo);
        return card;
    }

    /// <summary>
    /// OutBack runs past 1 before it settles, so the card briefly grows beyond full size.
    /// </summary>
    static void Spring(Node card, float share) => card.SetScale(float.Lerp(0.2f, 1, Ease.OutBack.At(share)));

    /// <summary>Rattles ever harder and swells, crouches, then leaps back to rest.</summary>
    static void Shake(Node box, float share)
    {
        const float rattleShare = 0.8f;
        if (share < rattleShare)
        {
            var strain = share / rattleShare;
            // Squaring strain makes the eight swings come ever quicker. At share 0.4 strain is
            // 0.5: two swings are done, the reach is 6.5 and the scale 1.09. At strain 1 the sine
            // is back at zero, so the leap starts without a jerk.
            box.LocalRotation = 13 * strain * MathF.Sin(MathF.Tau * 8 * strain * strain);
            box.SetScale(1 + 0.18f * strain);
            return;
        }

        var leap = (share - rattleShare) / (1 - rattleShare);
        // One full sine wave: a quarter through, the box is 1.2 wide to 0.8 high, at three
        // quarters the reverse, and at the end 1 to 1. The scale of 1.18 carries on from the
        // rattle and falls to 1.
        var squash = 0.2f * MathF.Sin(MathF.Tau * leap);
        box.LocalRotation = 0;
        box.LocalScale = new Vector2(1 + squash, 1 - squash) * float.Lerp(1.18f, 1, leap);
    }
}
