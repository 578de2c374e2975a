namespace PellamGame.DataManager;

/// <summary>Holds the tables that several screens share, for the whole run.</summary>
public class GameAssetDataManager : Component
{
    static GameAssetDataManager? _instance;

    public FontMaterialAssetData fontMaterialAssetData = FontMaterialAssetData.ForAllLanguages();
    public UserLevelExp userLevelExp = UserLevelExp.Load();
    public BossHunterAssetData bossHunterAssetData = BossHunterAssetData.Load();

    /// <summary>The upgrade material of each item category, by the category's name.</summary>
    public SpriteDataByString materialData = new(
        new(nameof(ItemCategory.Weapon), Sprite.Find($"items/{GameConstant.weaponMaterialID}")),
        new(nameof(ItemCategory.Armor), Sprite.Find($"items/{GameConstant.armorMaterialID}")),
        new(nameof(ItemCategory.Artifact), Sprite.Find($"items/{GameConstant.artifactMaterialID}")));

    /// <summary><see cref="Rarity.Frame"/> by "rank_" and the rarity's number or name; "rank_0" is an empty slot.</summary>
    public SpriteDataByString itemRankSpriteAssetData = new(Rarity.All
        .SelectMany(rarity => new[] { $"rank_{(int)rarity}", $"rank_{rarity}" }.Distinct()
            .Select(key => new SpriteSettingByString(key, Rarity.Frame(rarity)))));

    /// <summary><see cref="Rarity.Frame"/> by the rarity's name.</summary>
    public SpriteDataByString itemRarityBGSprite = SpriteDataByString.ByName<GameItemsType>(Rarity.Frame);

    public SpriteDataByString heroClassRankSprite = SpriteDataByString.ByName<ClassRankType>(rank => Icon("rank", rank));

    /// <summary>The badge of each hero class, by the class's name.</summary>
    public SpriteDataByString heroClassSprite = SpriteDataByString.ByName<CharacterType>(heroClass => Icon("class", heroClass));

    public static GameAssetDataManager instance => GetInstance();

    public static GameAssetDataManager GetInstance() => Persistent.Ensure(ref _instance);

    protected override void OnStart() => Persistent.Claim(ref _instance, this);

    static Sprite? Icon(string family, Enum member) => Sprite.Find($"icons/{family}_{member.ToString().ToLowerInvariant()}");
}
