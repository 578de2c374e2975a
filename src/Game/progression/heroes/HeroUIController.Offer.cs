namespace PellamGame;

// What is shown for a main hero whom the player does not own.
public sealed partial class HeroUIController
{
    public HeroPackUI? listBtnBuy;

    /// <summary>Says where a hero who is not for sale here can be found.</summary>
    public Node? notForSale;

    public Node? btnUnlockLevel;
    public Label? lblLevelUnlock;

    void ShowOffer(CharacterModel hero)
    {
        var missing = !hero.isSupport && !hero.IsOwned();
        var unlockLevel = missing ? GameDataManager.GetInstance().heroLevelUnlock.GetValueOrDefault(hero.charID) : 0;
        btnUnlockLevel?.SetActive(unlockLevel > 0);
        lblLevelUnlock?.Say("Lv_tight", unlockLevel);
        if (listBtnBuy == null)
        {
            return;
        }

        var offer = missing ? ApplicationHelper.OfferFor(hero.charID) : null;
        listBtnBuy.SetActive(missing);
        listBtnBuy.SetHeroPack(offer);
        notForSale?.SetActive(missing && offer == null);
        offer?.listBonusItems.ForEach(TryOn);
    }

    /// <summary>Counts an offered item into the stats, as if it were worn.</summary>
    void TryOn(BonusItems entry)
    {
        if (entry.bonusItemTypes <= BonusItemType.ItemArtifact
            && GameDataManager.GetInstance().GetItemWithId(entry.itemID) is { } item)
        {
            var preview = new ItemModel();
            preview.CopyFromOther(item);
            (preview.level, preview.isTest) = (entry.levelBonus, true);
            _heroData.listItems.Add(preview);
        }
    }
}
