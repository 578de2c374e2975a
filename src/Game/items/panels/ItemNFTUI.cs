/*
 * Draws one weapon's card: name, level, rarity border, picture, carrier's portrait and an optional
 * information panel. SetNFTData comes first, because it stores the weapon that the level, part and
 * animation methods need and without which they do nothing. The weapon type picks one of three
 * pictures through PictureOf, and ShowAnimationFX copies that picture into a separate effect.
 */
namespace PellamGame;

/// <summary>The card of a part-built weapon, wherever one is listed.</summary>
public sealed class ItemNFTUI : Component
{
    public Label? lblName;
    public Label? lblLevel;
    public ItemNFTImageUI swordImg = null!;
    public ItemNFTImageUI bowImg = null!;
    public ItemNFTImageUI staftImg = null!;

    /// <summary>The portrait of the hero who carries the weapon.</summary>
    public Image? equipObj;
    public NFFItemInfo? nFFItemInfo;
    public Image? imgBoder;
    public Node? selectImg;
    public Node? emtyObj;
    public Template equipFX = WeaponPopupLayout.EquipEffect;
    HeroUIController? heroUIControl;
    ItemNFTDBModel? curItemNFT;

    /// <summary>Another card of the same weapon, kept in step.</summary>
    ItemNFTUI? curITemNFTUI;

    public void SetNFTData(ItemNFTDBModel? itemNFTDBModel, HeroUIController? heroUIController = null, ItemNFTUI? itemNFTUI = null)
    {
        (curItemNFT, curITemNFTUI) = (itemNFTDBModel, itemNFTUI);
        emtyObj?.SetActive(itemNFTDBModel == null);
        var stored = itemNFTDBModel?.itemName;
        lblName?.Compose(() => stored == null ? "###" : WeaponKind.ShownName(stored));
        // Without a weapon only the empty marker and the name "###" change; the level, picture and
        // hero keep their earlier values.
        if (itemNFTDBModel is not { } weapon)
        {
            return;
        }

        heroUIControl = heroUIController;
        ReloadLevel();
        imgBoder?.Sprite = ItemNFTManager.GetInstance().GetBoderRarity(weapon);
        PictureOf(weapon)?.SetItemNFTDetail(weapon);
        nFFItemInfo?.SetNFTData(weapon, heroUIController);
        equipObj?.SetActive(weapon.equip > 0);
        // The equip number counts heroes from 1: 3 takes the portrait at index 2, while 0 asks for
        // index -1, which yields the default instead of throwing.
        equipObj?.Sprite = GamePrefabsManager.instance.listImgItemMainHero.ElementAtOrDefault(weapon.equip - 1);
    }

    public void ReloadData()
    {
        ReloadLevel();
        nFFItemInfo?.ReloadData();
    }

    public void ReloadLevel()
    {
        if (curItemNFT != null)
        {
            // The number is copied out before the lambda, so a later change of level shows only
            // after another ReloadLevel.
            var level = curItemNFT.level;
            lblLevel?.Compose(() => $"{Translation.Get("level")} {level}");
        }
    }

    public ItemNFTDBModel? GetCurrentItemNFT() => curItemNFT;

    public void SetHeroUIDetail(HeroUIController? heroUIControl) => this.heroUIControl = heroUIControl;

    public HeroUIController? GetHeroUIDetail() => heroUIControl;

    public void SelectImg(bool select) => selectImg?.SetActive(select);

    public void SelectPart(int part)
    {
        if (curItemNFT != null)
        {
            PopupManager.Open<PopupSystemItemPartDetail>().Require<ItemPartDetailUI>().SetItemPartDetail(curItemNFT, part);
        }
    }

    /// <summary>Flies the weapon to <paramref name="weaponTrans"/>, and calls back when it has landed.</summary>
    public void ShowAnimationFX(Action? EndAnimationCallBack, Node weaponTrans)
    {
        // A weapon type that has no picture also ends here, with the popup still open and the
        // callback not run.
        if (curItemNFT == null || PictureOf(curItemNFT) is not { } picture)
        {
            return;
        }

        Node.Get<PopupController>()?.ClosePopup();
        ReloadLevel();
        OrNull(curITemNFTUI)?.ReloadLevel();
        var effect = equipFX.Create<NFTEquipFXController>(Node.Parent);
        // InitData counts types from 1, so a staff, type 2, goes in as 3. It also hides the
        // effect, so it must precede ShowAnimation, which shows it.
        effect.InitData(curItemNFT.nftType + 1, picture);
        effect.ShowAnimation(null, null);
        effect.ShowAnim(weaponTrans, EndAnimationCallBack);
    }

    ItemNFTImageUI? PictureOf(ItemNFTDBModel weapon) => ItemNFTImageUI.Choose(weapon.nftType, swordImg, bowImg, staftImg);
}
