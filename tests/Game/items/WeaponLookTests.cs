/*
 * Checks how weapons look: part pictures, the equip effect, durability colours, weapons worn by a
 * figure, mirrored sprites and photographed parts. Most tests build a small scene under
 * Scenes.Root and inspect its nodes or sprites. Where only the drawn result tells, Pixels captures
 * a node and Difference counts the colour values that clearly changed. Such tests take a reference
 * picture first and judge later ones against it.
 */
namespace Tests.Game.Items;

public sealed class WeaponLookTests : RuleTest
{
    [Fact]
    public void Every_part_has_a_picture_of_its_own()
    {
        var pictures = (
            from kind in Enum.GetValues<ItemPartType>()
            from shape in Enumerable.Range(1, WeaponKind.Shapes)
            from color in Enumerable.Range(1, WeaponKind.Colors)
            select WeaponArt.Compose(ItemNFTManager.GetInstance().GetImagePath(kind, shape, color))).ToList();

        // OfType drops nulls and Distinct drops repeats, so a missing picture and a shared one
        // both bring the count below 1440.
        Assert.Equal(1440, pictures.OfType<string>().Distinct().Count());
        Assert.Null(WeaponArt.Compose("Weapon/Sword/blade_21/blade_21_1"));
    }

    [Fact]
    public void The_equip_effect_lands_once_and_removes_itself()
    {
        WeaponArt.Register();
        var screen = Canvas.Create("Screen", CanvasOrder.Scene).Under(Scenes.Root);
        var card = WeaponCardLayout.Wide().Under(screen);
        card.SetNFTData(ItemNFTManager.GetInstance().CreateNFTItemTest(CharacterType.Archer));
        var landings = 0;

        // The callback only counts, so an effect that landed twice would show up as 2.
        card.ShowAnimationFX(() => landings++, Box(100, 100).At(300, 400).Under(screen));
        // Read before any time passes: the effect must carry the card's third part from the moment
        // it starts.
        Assert.Equal(card.bowImg.GetSpritePart3(), Scenes.Find<ItemNFTEquipImage>()!.imgPart3.Sprite);
        Run.Wait(2.5f);

        Assert.Equal(1, landings);
        // Inactive nodes are searched too, so an effect that merely hides itself fails.
        Assert.Empty(Scenes.FindAll<NFTEquipFXController>(includeInactive: true));
    }

    /// <summary>
    /// The cases sit on both sides of each boundary: 20 is already yellow and 60 already green.
    /// </summary>
    [Theory]
    [InlineData(19, "red")]
    [InlineData(20, "yellow")]
    [InlineData(59, "yellow")]
    [InlineData(60, "green")]
    public void Durability_is_coloured_by_wear(int durability, string color)
    {
        var panel = WeaponPopupLayout.Durability();
        panel.SetItemNFTDetail(new ItemNFTDBModel { durability = durability });
        Assert.Equal(Color.Hex(color), panel.lblDurability.Color);
    }

    [Fact]
    public void A_figure_wears_a_weapon_keeps_its_looks_when_repacked_and_takes_its_own_back()
    {
        var stage = Box(400, 400).Under(Canvas.Create("Screen", CanvasOrder.Scene).Under(Scenes.Root));
        var dresser = new Node().At(0, -160).Under(stage).Add(new Rig("heroes/knight_front") { FitHeight = 280 }).Node
            .Add<HeroWeaponManager>();
        var sword = new EquipAsset(EquipType.Sword, Sprite.Find("items/9"));
        // The unarmed figure is the reference for the whole test and has to be captured before the
        // first Equip.
        var bare = Pixels(stage);

        dresser.Equip(sword);
        var armed = Pixels(stage);
        dresser.OptimizeSkin();
        Assert.NotNull(dresser._runtimeAtlas);
        // Repacking may shift some pixels, so equality would be too strict. The repacked picture
        // must be less than half as far from the armed one as the bare figure is.
        Assert.True(Difference(armed, Pixels(stage)) < Difference(armed, bare) / 2);

        // Init takes the equipped weapon off again, so the figure must match the bare picture with
        // no difference counted.
        dresser.Init();
        Assert.Equal(0, Difference(bare, Pixels(stage)));
        Assert.Null(dresser.GenerateAttachmentFromEquipAsset(sword with { EquipType = EquipType.Bow }, "tail"));

        // Without a gunSlot, Apply changes nothing visible; once the slot is named, the same call
        // does.
        var gun = dresser.Node.Add(new GunWeaponSpineManager { gunSprite = sword.Sprite });
        gun.Apply();
        Assert.Equal(0, Difference(bare, Pixels(stage)));
        gun.gunSlot = "weapon";
        gun.Apply();
        Assert.NotEqual(0, Difference(bare, Pixels(stage)));
    }

    [Fact]
    public void A_flipped_picture_is_the_mirror_image()
    {
        var sword = Sprite.Find("items/9")!;
        var screen = Canvas.Create("Screen", CanvasOrder.Scene).Under(Scenes.Root);
        var flipped = HeroWeaponManager.FlipTexture(sword);
        var plain = Shown(sword);
        Assert.Equal(sword.Size, flipped.Size);
        // Flipping twice should lead back to the start. The bound is a quarter of what a single
        // flip changes, which leaves room for small drawing differences.
        Assert.True(Difference(plain, Shown(HeroWeaponManager.FlipTexture(flipped))) < Difference(plain, Shown(flipped)) / 4);

        byte[] Shown(Sprite sprite) => Pixels(Picture(null, sword.Size.X).Set(image => image.Sprite = sprite).Under(screen));
    }

    [Fact]
    public void Each_part_asked_for_is_photographed_once()
    {
        var studio = new Node().Add(new WeaponGeneration { stage = Picture("items/1", 200) }).Under(Scenes.Root);
        Run.Step();
        studio.RenderAllWeapon([new() { id = 2, id_color = 3 }, new() { id = 2, id_color = 3 }, new() { id = 4, id_color = 1 }]);
        Run.Wait(1);

        // Keys are id * 1000 + colour, so part 2 in colour 3 is 2003, and asking for it twice
        // gives one entry. Key 0 is present besides the requested parts.
        Assert.Equal([0, 2003, 4001], studio.listSprWeapon.Keys.Order());
        Assert.Equal(new Vector2(200, 450), studio.GetSprTest().Size);
    }

    /// <summary>
    /// Difference pairs bytes by position and stops at the shorter array, so only pictures of equal
    /// size can be compared.
    /// </summary>
    static byte[] Pixels(Node node)
    {
        using var picture = Screenshot.Take(node, 1);
        return picture.Bytes;
    }

    /// <summary>How many colour values differ by more than soft edges would explain.</summary>
    static int Difference(byte[] one, byte[] other) => one.Zip(other).Count(pair => Math.Abs(pair.First - pair.Second) > 96);
}
