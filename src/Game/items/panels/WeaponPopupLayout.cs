/*
 * Builds the node trees of the weapon, part and module popups, the durability panel and the equip
 * effect. The builders assign the controls they create to public fields of the component that
 * later fills them, so a control added here does nothing until its field is set. Pictures, stars
 * and stat rows come from WeaponCardLayout.
 */
namespace PellamGame;

/// <summary>The popups of a weapon, of one part and of one module skill, and the equip effect.</summary>
public static class WeaponPopupLayout
{
    const string Flourish = "Flourish";
    const float FlourishSeconds = 1.2f;

    public static Template EquipEffect => new("EquipEffect", Effect);

    public static Node Weapon() => Popup.Create<ItemNFTUI>("item.Weapon", card =>
    {
        // The card already has a node from the popup, so Wide fills its fields and hands back only
        // the content to place.
        WeaponCardLayout.Wide(card, out var content);
        return content;
    });

    public static Node Part() => Popup.Create<ItemPartDetailUI>("weapon_part", part => Column(16,
        part.imgBorder = Picture("frames/rarity_0", 320)
            .With(WeaponCardLayout.Pictures(280, out part.swordImg, out part.bowImg, out part.staftImg)),
        part.lblPartName = Texts.Heading().Named("Name"),
        WeaponCardLayout.Stars(part, 64),
        WeaponCardLayout.Stats(part, 2, 380),
        part.skillModule = ModuleStrip()));

    /// <summary>
    /// This sets lblName and lblDes, which the small module cells on a card leave null;
    /// SetItemModelData serves both by skipping null labels.
    /// </summary>
    public static Node Module() => Popup.Create<ItemModuleSkillUI>("weapon_module", module => Column(14,
        Box(300, 260, Fx.Glow(Fx.Gold, 4), module.imgSkill = Picture(null, 220)),
        module.lblName = Texts.Heading().Named("Name"),
        module.lblLevel = Texts.Value(300),
        AlertLayout.Message(out module.lblDes)));

    public static NFTDurabilityUI Durability()
    {
        var panel = Column(8).Node.Add<NFTDurabilityUI>();
        var row = Widgets.StatRow("armor", "durability", out panel.lblDurability);
        // StatRow hands out only the value label, so the title is found by its node name; renaming
        // that child would break this line.
        panel.lblTitle = row.Find("Name")!.Require<Label>();
        panel._sliderRecover = Widgets.Bar(Tone.Gold, 760);
        panel.lblProgress = panel._sliderRecover.Caption;
        return panel.With(row, panel.progressObj = Column(4, panel._sliderRecover, panel.lblFinishedTime = Texts.Note(null, 760)));
    }

    static ItemModuleSkillUI ModuleStrip()
    {
        var module = Box(Popup.InnerWidth, 220).On(Surface.Card).Named("Module").Add<ItemModuleSkillUI>();
        Buttons.Of(module, module.SelectModuleSkill);
        return module.With(
            module.imgSkill = Picture(null, 150).Pinned(Side.Left, 24),
            module.lblName = Texts.Heading(null, 480).Aligned(Side.Left).Pinned(Side.TopLeft, 196, -14),
            module.lblLevel = Texts.Value(140).Aligned(Side.Right).Pinned(Side.TopRight, -28, -20),
            module.lblDes = Texts.Paragraph(null, 636, 124, 32).Aligned(Side.TopLeft).Pinned(Side.TopLeft, 196, -78));
    }

    static Node Effect()
    {
        var effect = Overlay().Add<NFTEquipFXController>();
        effect.Node.Add(new Canvas { Order = CanvasOrder.Popups });
        effect.weaponTrans = WeaponCardLayout.Pictures(640, out effect.sword, out effect.bow, out effect.staff);
        var flourish = new AnimatorState(Flourish, FlourishSeconds, (_, share) =>
        {
            // The rise is over at half of the flourish: a share of 0.25 enters the easing as 0.5,
            // and from 0.5 on the scale stays 1 and the turn 0.
            var risen = Ease.OutBack.At(Math.Min(share * 2, 1));
            effect.weaponTrans.Scaled(risen).Turned(360 * (1 - risen));
        })
        {
            // Fires at 1.1 of 1.2 seconds, while the state is still playing, and starts the flight
            // to the slot.
            Events = [(FlourishSeconds - 0.1f, _ => effect.ShowWeapon())],
        };
        // Playback starts on enabling, so the flourish begins when ShowAnimation activates the
        // effect that InitData had hidden.
        effect.mAnimator = effect.Node.Add(new Animator(flourish) { PlayOnEnable = Flourish });
        // The order of the children is their stacking: backdrop, rays, weapon, spark. The spark
        // stays hidden until Land shows it.
        return effect.With(
            effect.imgBlack = Backdrop(),
            effect.imgGrad = Picture("effects/rays", 1000).Set(rays => rays.Color = Fx.Gold),
            effect.weaponTrans,
            effect.particleEffect = Fx.HitSpark(Fx.Gold, 3).Hidden());
    }
}
