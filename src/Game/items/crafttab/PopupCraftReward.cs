/*
 * Fills one reward card for either an item or an ally. UpdateData and ShowAlliesHero both begin
 * with Present, which sets the name, frame and rarity colours and swaps the item icon for the
 * ally's rig or back. Each then fills in its own part: the main stat, or the animated figure.
 * Passing show as false fills the card without changing whether it is visible.
 */
namespace PellamGame;

/// <summary>The card that presents a won item or ally.</summary>
public sealed class PopupCraftReward : Component
{
    public Image _imgItemIcon = null!;
    public Image _imgItemBG = null!;
    public Image _imgGlow = null!;
    public Label _txtRarity = null!;
    public Label _txtItemName = null!;
    public Node statRow = null!;
    public Image _imgStatIcon = null!;
    public Label _txtStatName = null!;
    public Label _txtStatValue = null!;
    public SpriteDataByString _statIcons = null!;
    public Rig _alliesUI = null!;

    public void UpdateData(ItemModel item, bool show)
    {
        Present(item.name, item.gameItemType, isAlly: false);
        _imgItemIcon.Sprite = item.Picture();
        // Materials and recipes still run through the stat choice below and land on "damage", but
        // the row that would show it is hidden.
        statRow.SetActive(item.itemType is not (ItemType.Material or ItemType.Recipe));

        // An item at level 0 is shown with its level 1 stats.
        var level = Math.Max(item.level, 1);
        // Picks one stat, and the order of the cases matters. An artifact with an attack rate
        // above zero shows "rate", and any other artifact shows "crit", even at zero. Armor falls
        // back from "armor" to "blood" in the same way.
        var (stat, value) = item.itemType switch
        {
            ItemType.Artifact when item.GetItemAtkRate(level) > 0 => ("rate", item.GetItemAtkRate(level)),
            ItemType.Artifact => ("crit", item.GetItemCrit(level)),
            ItemType.Armor when item.GetItemArmorBulf(level) != 0 => ("armor", item.GetItemArmorBulf(level)),
            ItemType.Armor => ("blood", item.GetItemBloodBulf(level)),
            _ => ("damage", item.GetItemDamage(level)),
        };
        _imgStatIcon.Sprite = _statIcons.GetSprite(stat);
        _txtStatName.Key = stat;
        _txtStatValue.Text = MPHelper.FormatGameMoney(value);
        if (show)
        {
            Show(true);
        }
    }

    public void ShowAlliesHero(CharacterModel allies, bool show)
    {
        Present(allies.name, GameItemsType.Epic, isAlly: true);
        statRow.SetActive(false);
        var assets = GamePrefabsManager.instance;
        var figures = allies.isSupport ? assets.listHeroSupportDataAssets : assets.listMainDataAssets;
        // Character ids count from one, so charID 1 reads figures[0]. Support and main characters
        // are numbered in separate lists.
        _alliesUI.Data = RigData.Find(figures[allies.charID - 1]);
        _alliesUI.Play("idle", loop: true);
        if (show)
        {
            Show(true);
        }
    }

    public void Show(bool show)
    {
        if (show)
        {
            Node.ShowPopup();
        }
        else
        {
            SetActive(false);
        }
    }

    public void OnButtonClaimClicked() => Show(false);

    void Present(string nameKey, GameItemsType rarity, bool isAlly)
    {
        // Both are set on each call, so a card that last showed an ally turns back correctly for
        // an item.
        _imgItemIcon.SetActive(!isAlly);
        _alliesUI.SetActive(isAlly);
        _txtItemName.Key = nameKey;
        _imgItemBG.Sprite = Rarity.Frame(rarity);
        _txtRarity.SayInCapitals(Rarity.NameKey(rarity));
        (_txtRarity.Color, _imgGlow.Color) = (Rarity.TextColor(rarity), Rarity.Color(rarity));
    }
}
