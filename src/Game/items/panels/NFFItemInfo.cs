/*
 * Fills a weapon's information panel and keeps it in step as the weapon gains levels or changes
 * hands. SetNFTData stores the weapon and draws everything, while ReloadData redraws only values
 * that follow the level; both go through ShowValues and CheckMaxLevel. The panel and its card hold
 * each other: the card passes data in, and ReloadData refreshes the card's level label.
 */
namespace PellamGame;

/// <summary>A weapon's information panel: its stars, parts, stats and module skills.</summary>
public sealed class NFFItemInfo : WeaponStatsUI
{
    const float HammerSeconds = 0.3f;

    public Label? lblDPS;

    // By slot.
    public Image[] imgParts = new Image[WeaponKind.Slots];
    public Label[] lblPartNames = new Label[WeaponKind.Slots];
    public ItemModuleSkillUI[] listSkillModule = [];
    public ItemNFTUI? itemNFTUI;

    // Only for a panel that has actions of its own; the item detail brings its own buttons.
    public Node? bntObj;
    public Button? btnEquip, btnUnEquip, btnSendStock, btnUpgrade;
    public Label? lblTitle;
    public Node? particleCraft, particleEnd;

    ItemNFTDBModel? curItemNFT;

    public void SetNFTData(ItemNFTDBModel itemNFTDBModel, HeroUIController? heroUIController)
    {
        var weapon = curItemNFT = itemNFTDBModel;
        btnUpgrade?.Interactable = true;
        // Raises an evolevel below 1 on the weapon itself, not on a copy for display.
        weapon.evolevel = Math.Max(weapon.evolevel, 1);
        starUI.SetStar(weapon.rarity);
        for (var slot = 1; slot <= WeaponKind.Slots; slot++)
        {
            var (part, color) = (Weapons.GetItemPartData(weapon, slot), weapon.PartIn(slot).Color);
            lblPartNames[slot - 1].Compose(() => $"{part?.ShownName()} {color}");
            imgParts[slot - 1].Sprite = Sprite.Find(ItemNFTImageUI.PathOf(weapon, slot) + WeaponArt.CloseUp);
        }

        ShowValues(weapon);
        bntObj?.SetActive(heroUIController != null);
        ShowEquipButtons();
        CheckMaxLevel();
    }

    public void ReloadData()
    {
        if (curItemNFT != null)
        {
            // The stats come from itemAllPartModel, which carries its own level, so that level
            // must match the weapon's before ShowValues reads it.
            curItemNFT.itemAllPartModel.level = curItemNFT.level;
            ShowValues(curItemNFT);
            // This calls ReloadLevel and not the card's ReloadData, which calls back into this
            // method and would recurse without end.
            itemNFTUI?.ReloadLevel();
            CheckMaxLevel();
        }
    }

    public void CheckMaxLevel()
    {
        var growth = GameDataManager.GetInstance().gameConfigServerData;
        // A rarity without a config makes maxLevel null, and a comparison with null is false, so
        // the button is left alone.
        if (btnUpgrade != null && curItemNFT is { } weapon
            && weapon.level >= growth.GetWeaponConfig((GameItemsType)weapon.rarity)?.maxLevel)
        {
            btnUpgrade.Enabled = false;
            lblTitle?.Key = "max_level";
        }
    }

    public void EquipItemSuccess(EquipWeaponDataModel reply)
    {
        if (reply.status != 0)
        {
            MainController.GetInstance().ShowAlert("", reply.message);
        }
        else
        {
            ShowEquipButtons();
        }
    }

    /// <summary>Hammers away until the upgrade button can be pressed again.</summary>
    public IEnumerator ShowParticleUpgrade()
    {
        particleCraft?.SetActive(true);
        particleEnd?.SetActive(false);
        // The caller must make the button not interactable before starting this, or the loop ends
        // without one hit. A missing button ends it at once too.
        while (btnUpgrade is { Interactable: false })
        {
            SoundManager.GetInstance().PlaySound(SoundManager.Craft_Hit_sfx);
            yield return Wait.Seconds(HammerSeconds);
        }

        particleCraft?.SetActive(false);
    }

    void ShowValues(ItemNFTDBModel weapon)
    {
        var record = weapon.itemAllPartModel;
        ShowStats(record);
        // Damage times attack speed: 200 damage at a rate of 2 gives 400 before formatting.
        lblDPS?.Say("dps_n", MPHelper.FormatGameMoney(record.GetItemNFTDamage() * record.GetItemNFTAtkSpeed()));

        var modules = Weapons.GetListItemModuleNFT(weapon);
        foreach (var (index, cell) in listSkillModule.Index())
        {
            // Cells beyond the module count are hidden, so two modules in three cells leave the
            // third one out.
            cell.SetActive(index < modules.Count);
            if (index < modules.Count)
            {
                cell.SetItemModelData(modules[index]);
            }
        }
    }

    void ShowEquipButtons()
    {
        // No weapon compares as false and counts as not carried. A carried weapon cannot be sent
        // to stock.
        var isCarried = curItemNFT?.equip > 0;
        btnEquip?.SetActive(!isCarried);
        btnUnEquip?.SetActive(isCarried);
        btnSendStock?.Interactable = !isCarried;
    }
}
