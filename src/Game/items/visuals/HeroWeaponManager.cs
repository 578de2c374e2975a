namespace PellamGame;

public enum EquipType { Sword, Bow }

/// <summary>A weapon's picture and its kind.</summary>
public sealed record EquipAsset(EquipType EquipType, Sprite? Sprite);

/// <summary>A weapon's picture fitted to a figure's hand: where it is held, and how large it is drawn.</summary>
public sealed record WeaponAttachment(Sprite Sprite, Vector2 Grip, float Scale);

/// <summary>Puts a weapon's picture into the hands of the figure on its node.</summary>
public sealed class HeroWeaponManager : Component
{
    // Item pictures lean to the right; a figure's own weapon stands upright.
    const float Upright = 45;
    const int AtlasSide = 1024, AtlasGap = 2;

    static readonly Vector2 SwordGrip = new(0.25f, 0.25f);

    /// <summary>The bones that hold the weapon; the second is for a figure with one in each hand.</summary>
    public string _slot = "weapon";

    public string? _slot2;

    /// <summary>Also remembers the assets that could not be fitted, so that each is reported once.</summary>
    public readonly Dictionary<EquipAsset, WeaponAttachment?> CachedAttachments = [];

    public Sprite? _runtimeAtlas;

    /// <summary>What the figure wears in place of its own parts, by bone.</summary>
    readonly Dictionary<string, WeaponAttachment> _equipsSkin = [];

    Sprite? _defaultSprite;

    Rig Figure => Node.Require<Rig>();

    /// <summary>A new picture, mirrored from left to right.</summary>
    public static Sprite FlipTexture(Sprite texture)
    {
        var mirrored = Box(texture.Size.X, texture.Size.Y).Add(new Image { Sprite = texture });
        mirrored.Node.LocalScale = new Vector2(-1, 1);
        var canvas = Canvas.Create("Mirror", CanvasOrder.Scene).Node;
        return Screenshot.Capture(Box(texture.Size.X, texture.Size.Y, mirrored).Under(canvas));
    }

    /// <summary>Gives the figure its own weapon back.</summary>
    public void Init()
    {
        _equipsSkin.Clear();
        RefreshSkeletonAttachments();
    }

    public void Equip(EquipAsset asset)
    {
        Init();
        Wear(asset, _slot);
        Wear(asset, _slot2);
    }

    /// <summary>Without a hero, the default weapon of the last one.</summary>
    public void EquipDefault(CharacterModel? hero)
    {
        Init();
        _defaultSprite = hero == null ? _defaultSprite : GamePrefabsManager.instance.GetWeaponDefault(hero);
        Wear(new EquipAsset(EquipType.Bow, _defaultSprite), _slot);
    }

    public void EquipWithAttachment(string bone, WeaponAttachment attachment)
    {
        _equipsSkin[bone] = attachment;
        RefreshSkeletonAttachments();
    }

    /// <summary>Fits the picture to the size of the bone's own weapon; null when the bone holds none.</summary>
    public WeaponAttachment? GenerateAttachmentFromEquipAsset(EquipAsset asset, string bone)
    {
        if (CachedAttachments.TryGetValue(asset, out var attachment))
        {
            return attachment;
        }

        if (asset.Sprite is { } sprite && Figure.PartSize(bone) is { } own)
        {
            var grip = asset.EquipType == EquipType.Sword ? SwordGrip : Side.Centre;
            attachment = new WeaponAttachment(sprite, grip, own.Length() / sprite.Size.Length());
        }
        else
        {
            Log.Info($"gameobject: {Node.Name}, asset: {Figure.Data}, slot: {bone}, attachment: {asset.Sprite}");
        }

        return CachedAttachments[asset] = attachment;
    }

    /// <summary>Dresses the figure afresh: its own parts, and over them what has been equipped.</summary>
    public void RefreshSkeletonAttachments()
    {
        Figure.DetachAll();
        foreach (var (bone, worn) in _equipsSkin)
        {
            Figure.Attach(bone, worn.Sprite, worn.Grip, worn.Scale, Upright);
        }
    }

    /// <summary>Packs the figure's parts and its equipment into one picture, from which it is then drawn.</summary>
    public void OptimizeSkin()
    {
        RefreshSkeletonAttachments();
        _runtimeAtlas = Figure.Repack(AtlasSide, AtlasGap);
    }

    void Wear(EquipAsset asset, string? bone)
    {
        if (asset.Sprite != null && !string.IsNullOrEmpty(bone) && GenerateAttachmentFromEquipAsset(asset, bone) is { } attachment)
        {
            EquipWithAttachment(bone, attachment);
        }
    }
}
