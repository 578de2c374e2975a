/*
 * Fills a view of one weapon part, chosen by a slot that counts from 1. SetItemPartDetail looks up
 * the rarity, stats, picture and module separately, and writes the first two through the labels
 * inherited from WeaponStatsUI.
 */
namespace PellamGame;

/// <summary>One part of a weapon: its picture, stars, stats and module skill.</summary>
public sealed class ItemPartDetailUI : WeaponStatsUI
{
    // By weapon type, then slot.
    static readonly string[][] Terms = [["blade", "guard", "grip"], ["limb", "grip", "arrow"], ["body", "core", "head"]];

    public Label lblPartName = null!;
    public ItemNFTImageUI swordImg = null!;
    public ItemNFTImageUI bowImg = null!;
    public ItemNFTImageUI staftImg = null!;
    public ItemModuleSkillUI skillModule = null!;
    public Image imgBorder = null!;

    public void SetItemPartDetail(ItemNFTDBModel curItemNFT, int part)
    {
        var data = Weapons.GetItemPartData(curItemNFT, part);
        starUI.SetStar(data?.Rarity ?? 0);
        ShowStats(Weapons.GetItemPartDataModel(curItemNFT, part));
        imgBorder.Sprite = Weapons.GetBoderRarity(curItemNFT);
        ItemNFTImageUI.Choose(curItemNFT.nftType, swordImg, bowImg, staftImg)
            ?.SetItemPartImage(ItemNFTImageUI.PathOf(curItemNFT, part) + WeaponArt.CloseUp, part);
        // A bow is type 1, so its part 3 reads Terms[1][2], "arrow". An unknown type or slot
        // leaves the name label as it was.
        if (Terms.ElementAtOrDefault(curItemNFT.nftType)?.ElementAtOrDefault(part - 1) is { } term)
        {
            var color = curItemNFT.PartIn(part).Color;
            lblPartName.Compose(() => $"{data?.ShownName()} {Translation.Get(term)} {color}");
        }

        var module = Weapons.GetItemModuleNFT(curItemNFT, part);
        skillModule.SetActive(module is { moduleAttackEffect: not ModuleAttackEffect.None });
        // The flag was just set from a pattern that null fails, so the module exists past this
        // test.
        if (skillModule.Node.ActiveSelf)
        {
            skillModule.SetItemModelData(module!);
        }
    }
}
