/*
 * Builds the wheel's node tree for the normal or the golden spin and hands its live pieces to the
 * LuckySpinWheel. Build puts a WheelBody on the disc and has Slot make a picture and a caption for
 * each prize, which turn with it; rim, hub and pointer are mounted beside the disc, so its
 * rotation leaves them alone. WheelBody drives the highlight and the pointer too, so both must be
 * assigned before it turns.
 */
namespace PellamGame;

/// <summary>A wheel itself: its disc with the prizes on it, the rim with its lights, and the pointer.</summary>
public static class WheelLayout
{
    const float Size = 940, DiscSize = 820;
    const float IconRadius = 322, AmountRadius = 238;

    public static Node Build(LuckySpinWheel wheel)
    {
        var prizes = wheel.goldenSpin ? SpinPrize.Golden : SpinPrize.Normal;
        var look = wheel.goldenSpin ? "golden" : "lucky";
        var body = wheel._rigbody = Picture($"wheels/{look}_disc", DiscSize).Named("Disc")
            .Node.Add(new WheelBody { slots = prizes.Length });
        body.With(body.highlight = Picture($"wheels/{look}_highlight", DiscSize).Hidden());
        // With eight prizes slot 2 is turned by -90 degrees, and TurnTo(2), stray aside, turns the
        // disc by 2160 - 90 = 2070, which brings that slot to the top.
        body.With(prizes.Select((prize, slot) => Slot(wheel, prize).Named($"Slot{slot}").Turned(-360f * slot / prizes.Length)));
        body.pointer = Picture("wheels/pointer", 120, 160).Pivoted(new Vector2(0.5f, 0.68f)).At(0, Size / 2 + 4);
        wheel.FidgetSound = body.Node.Add(new AudioSource { SoundName = "wheel_loop", Loop = true });
        // The spark and sparkle sit straight above the middle at the icons' radius, where the
        // winning slot stops.
        wheel.winEffects = Box(0, 0,
            Fx.Confetti(12), Fx.HitSpark(Fx.Gold, 4).At(0, IconRadius), Fx.Sparkle(Color.White, 2.4f).At(0, IconRadius));
        return Box(Size, Size,
            Fx.TurningRays(wheel.goldenSpin ? Fx.Gold : Fx.Ice, 15),
            body,
            Picture("wheels/rim", Size),
            Picture("wheels/lights", Size).Node.Add(new ChasingLights(body)),
            Picture("wheels/hub", 190).With(Icon(wheel.goldenSpin ? "crown" : "star", 104)),
            body.pointer,
            wheel.winEffects.Hidden());
    }

    static Node Slot(LuckySpinWheel wheel, SpinPrize prize)
    {
        var scale = wheel.goldenSpin ? 1.35f : 1;
        // The golden spin's larger pieces move inwards: the picture from 322 to 308, the caption
        // from 238 to 203.
        var picture = Picture(PictureOf(prize), 112 * scale).At(0, IconRadius - (scale - 1) * 40);
        var amount = Texts.Value(116 * scale, 32 * scale).At(0, AmountRadius - (scale - 1) * 100);
        switch (prize.Kind)
        {
            case SpinPrizeKind.Hero:
                wheel.imgHero = picture;
                amount.Key = "spin_hero";
                break;
            case SpinPrizeKind.Recipe:
                wheel.lblRecipeLevel.Add(amount);
                Buttons.Of(picture, () => wheel.ShowRecipeDetail(prize.Id));
                break;
            case SpinPrizeKind.FirstPack or SpinPrizeKind.SecondPack:
                amount.Key = "spin_gear_set";
                break;
            case SpinPrizeKind.Jackpot:
                amount.At(0, AmountRadius - 16).Set(label => label.FontSize = Texts.SmallSize).Key = "spin_jackpot";
                break;
            default:
                // This compares the enum's numeric order, so kinds up to Stamina show a bare
                // amount and later ones get an "x". Reordering the enum changes the captions.
                amount.Text = (prize.Kind <= SpinPrizeKind.Stamina ? "" : "x") + MPHelper.FormatGameMoney(prize.Amount);
                break;
        }

        return Box(0, 0, picture, amount);
    }

    /// <summary>
    /// The first matching arm wins, so larger amounts must come first. The limits are exclusive:
    /// exactly 10,000 coins still gets coins_1. A hero has no arm and gets null; the wheel holds
    /// its picture in imgHero.
    /// </summary>
    static string? PictureOf(SpinPrize prize) => prize switch
    {
        { Kind: SpinPrizeKind.Coins, Amount: > 1_000_000 } => "packs/coins_4",
        { Kind: SpinPrizeKind.Coins, Amount: > 10_000 } => "packs/coins_3",
        { Kind: SpinPrizeKind.Coins } => "packs/coins_1",
        { Kind: SpinPrizeKind.Gems, Amount: > 500 } => "packs/gems_5",
        { Kind: SpinPrizeKind.Gems, Amount: > 100 } => "packs/gems_2",
        { Kind: SpinPrizeKind.Gems } => "icons/gem",
        { Kind: SpinPrizeKind.Stamina } => "icons/stamina",
        { Kind: SpinPrizeKind.Material } => $"items/{prize.Id}",
        { Kind: SpinPrizeKind.Recipe } => GamePrefabsManager.instance.GetItemRecipeWeaponSprite((CharacterType)prize.Id)?.Path,
        { Kind: SpinPrizeKind.BossTicket } => "icons/boss_ticket",
        { Kind: SpinPrizeKind.FirstPack } => "packs/special_legendary",
        { Kind: SpinPrizeKind.SecondPack } => "packs/special_epic",
        { Kind: SpinPrizeKind.Box } => $"boxes/closed_{(int)TreasureType.Diamond}",
        { Kind: SpinPrizeKind.Jackpot } => "icons/crown",
        _ => null,
    };

    /// <summary>Moves the lit bulbs on from socket to socket, faster while the wheel turns.</summary>
    sealed class ChasingLights(WheelBody body) : Component
    {
        const float SocketDegrees = 15;

        float steps;

        protected override void OnUpdate()
        {
            // The fraction is kept here and cut off below, so the ring jumps a whole socket at a
            // time: 2.9 steps show as -30 degrees.
            steps += Time.Delta * (body.IsTurning ? 6 : 2);
            Node.LocalRotation = -SocketDegrees * (int)steps;
        }
    }
}
