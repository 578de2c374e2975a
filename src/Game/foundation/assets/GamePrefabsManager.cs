/*
 * Looks up every shared picture and path as the component is constructed, and hands them out as
 * plain arrays. Screens reach it through GetInstance, which has Persistent make the component on
 * first need, while OnStart settles which one stays when a scene brings its own. The arrays hold
 * no ids: position alone links a picture to its item, hero, currency or rarity, so the order and
 * length of each list must match the lookups that index it.
 */
namespace PellamGame.DataManager;

/// <summary>
/// The numbers index listImgMoney, so a new member needs its picture at the same position there.
/// </summary>
public enum MoneyType { Gem, Coin, RaidTicket, TalentTicket, Stamina }

/// <summary>Holds the pictures and figures that screens share, for the whole run. Lists by id start at the first id.</summary>
public partial class GamePrefabsManager : Component
{
    /// <summary>
    /// A hero's id is the position here plus one, so monk is hero 7. The length also sets how many
    /// portraits are loaded, and weaponDefault must follow the same order.
    /// </summary>
    static readonly string[] HeroNames =
    [
        "elf_archer", "crimson_knight", "ice_priest", "knight", "thunder", "archer", "monk",
        "ice_mage", "white_mage", "fire_mage", "ent", "guardian", "seraph", "green_dragon",
    ];

    /// <summary>
    /// Ally ids are counted separately from hero ids: monk is ally 2 here but hero 7 above, so an
    /// id from one list must not index the other.
    /// </summary>
    static readonly string[] AllyNames =
        ["elf_archer", "monk", "ice_mage", "white_mage", "fire_mage", "ent", "guardian", "green_dragon", "seraph"];

    static GamePrefabsManager? _instance;

    /// <summary>
    /// Index 0 holds the first weapon's id and index 26 the last; raise the count when weapons are
    /// added, or their ids fall outside the array.
    /// </summary>
    public Sprite?[] listImgItemWeapon = Numbered("items/", GameConstant.FirstWeaponId, 27);
    public Sprite?[] listImgItemArmor = Numbered("items/", GameConstant.FirstArmorId, 21);
    public Sprite?[] listImgItemArtifact = Numbered("items/", GameConstant.FirstArtifactId, 12);
    public Sprite?[] listImgItemMaterial = Numbered("items/", GameConstant.FirstMaterialId, 43);
    public Sprite?[] listImgItemMainHero = Numbered("portraits/hero_", 1, HeroNames.Length);
    public Sprite?[] listImgItemAllyHero = Numbered("portraits/ally_", 1, AllyNames.Length);
    public Sprite?[] listImgRecipes = Numbered("recipes/", 0, 8);
    public Sprite?[] listImgCastle = Numbered("castle/keep_", 1, 8);
    public Sprite?[] listImgLootBox = Numbered("boxes/closed_", 0, 6);
    public Sprite?[] listImgLootBoxOpen = Numbered("boxes/open_", 0, 5);
    public Sprite?[] listImgPrizeBox = Numbered("boxes/prize_", 0, 4);

    /// <summary>By <see cref="MoneyType"/>.</summary>
    public Sprite?[] listImgMoney = Named("icons/", "gem", "coin", "raid_ticket", "talent_ticket", "stamina");

    /// <summary><see cref="Rarity.Frame"/> by the rarity's own number. One picture is both background and border.</summary>
    public Sprite?[] listImgRareBg = [.. Rarity.All.Select(Rarity.Frame)];

    /// <summary>The weapon shown for a main hero who carries none: the plainest bow, sword or staff.</summary>
    public Sprite?[] weaponDefault = Named("items/", 10, 1, 19, 1, 1, 10, 19, 19, 19, 19, 19, 1, 19, 19);

    /// <summary>The coins that an item sells for, by its rarity's number.</summary>
    public int[] itemSellMoney = [500, 1000, 2000, 5000, 10000, 20000, 40000];

    /// <summary>The paths of the rigs that face the player.</summary>
    public string[] listMainDataAssets = [.. HeroNames.Select(name => $"heroes/{name}_front")];

    public string[] listHeroSupportDataAssets = [.. AllyNames.Select(name => $"allies/{name}_front")];
    public string[] idleAlliesAnim = ["Idle", "animation", "animation", "Idle", "Idle", "Idle", "Idle", "Idle", "Idle"];

    public static GamePrefabsManager instance => GetInstance();

    public Sprite?[] listImgRareBoder => listImgRareBg;
    public Sprite? imgRaidTicket => GetMoneySprite(MoneyType.RaidTicket);
    public Sprite? imgCoins => GetMoneySprite(MoneyType.Coin);
    public Sprite? imgGem => GetMoneySprite(MoneyType.Gem);

    /// <summary>
    /// Ensure assigns the field only after the constructor returns, so a field initializer that
    /// called this would find no instance and start building another without end.
    /// </summary>
    public static GamePrefabsManager GetInstance() => Persistent.Ensure(ref _instance);

    /// <summary>
    /// This getter and those below return the live array, not a copy, so replacing an element
    /// changes it for all callers.
    /// </summary>
    public Sprite?[] GetlistImgItemWeapon() => listImgItemWeapon;
    public Sprite?[] GetListImgItemArmor() => listImgItemArmor;
    public Sprite?[] GetListImgItemArtifact() => listImgItemArtifact;
    public Sprite?[] GetListImgItemMaterial() => listImgItemMaterial;
    public Sprite?[] GetListImgRecipes() => listImgRecipes;
    public Sprite?[] GetListImgMainHero() => listImgItemMainHero;
    public Sprite?[] GetListImgSupport() => listImgItemAllyHero;
    public Sprite?[] GetlistImgCastle() => listImgCastle;
    public Sprite?[] GetlistImgLootBoxes() => listImgLootBox;
    public Sprite?[] GetlistImgLootBoxesOpen() => listImgLootBoxOpen;
    public Sprite?[] GetListImgRareBg() => listImgRareBg;
    public Sprite?[] GetListImgRareBoder() => listImgRareBoder;
    public Sprite?[] GetListBoxPrize() => listImgPrizeBox;
    public string[] GetListHeroSupportDataAssets() => listHeroSupportDataAssets;
    public string[] GetListMainDataAssets() => listMainDataAssets;

    protected override void OnStart()
    {
        // A second component stops here and never reaches Claim, whose own answer to a latecomer
        // is to destroy its whole node.
        if (_instance != null && _instance != this)
        {
            Destroy();
        }
        else
        {
            Persistent.Claim(ref _instance, this);
        }
    }

    /// <summary>
    /// Numbered("castle/keep_", 1, 8) looks up keep_1 to keep_8. A picture that is not found keeps
    /// its slot as null, so later indexes do not shift.
    /// </summary>
    static Sprite?[] Numbered(string prefix, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => Sprite.Find($"{prefix}{number}"))];

    /// <summary>
    /// Takes objects so that words and numbers both serve as names: 10 with the prefix "items/"
    /// looks up "items/10".
    /// </summary>
    static Sprite?[] Named(string prefix, params object[] names) => [.. names.Select(name => Sprite.Find($"{prefix}{name}"))];
}
