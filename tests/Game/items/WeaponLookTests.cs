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

        card.ShowAnimationFX(() => landings++, Box(100, 100).At(300, 400).Under(screen));
        Assert.Equal(card.bowImg.GetSpritePart3(), Scenes.Find<ItemNFTEquipImage>()!.imgPart3.Sprite);
        Run.Wait(2.5f);

        Assert.Equal(1, landings);
        Assert.Empty(Scenes.FindAll<NFTEquipFXController>(includeInactive: true));
    }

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
    public void Each_part_asked_for_is_photographed_once()
    {
        var studio = new Node().Add(new WeaponGeneration { stage = Picture("items/1", 200) }).Under(Scenes.Root);
        Run.Step();
        studio.RenderAllWeapon([new() { id = 2, id_color = 3 }, new() { id = 2, id_color = 3 }, new() { id = 4, id_color = 1 }]);
        Run.Wait(1);

        Assert.Equal([0, 2003, 4001], studio.listSprWeapon.Keys.Order());
        Assert.Equal(new Vector2(200, 450), studio.GetSprTest().Size);
    }
}
