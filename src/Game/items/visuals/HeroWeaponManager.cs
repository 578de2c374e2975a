namespace PellamGame;

public enum EquipType { Sword, Bow }

/// <summary>A weapon's picture and its kind.</summary>
public sealed record EquipAsset(EquipType EquipType, Sprite? Sprite);

/// <summary>Puts a weapon's picture into the hands of the figure on its node.</summary>
public sealed class HeroWeaponManager : Component
{
    // Item pictures lean to the right; a figure's own weapon stands upright.
    const float Upright = 45;
    static readonly Vector2 SwordGrip = new(0.25f, 0.25f);

    /// <summary>The bones that hold the weapon; the second is for a figure with one in each hand.</summary>
    public string _slot = "weapon";
    public string? _slot2;
    Sprite? _defaultSprite;

    Rig Figure => Node.Require<Rig>();

    /// <summary>Gives the figure its own weapon back.</summary>
    public void Init()
    {
        Figure.Detach(_slot);
        Figure.Detach(_slot2 ?? _slot);
    }

    public void Equip(EquipAsset asset)
    {
        Init();
        EquipWithAttachment(_slot, asset);
        EquipWithAttachment(_slot2, asset);
    }

    /// <summary>Without a hero, the default weapon of the last one.</summary>
    public void EquipDefault(CharacterModel? hero)
    {
        Init();
        _defaultSprite = hero == null ? _defaultSprite : GamePrefabsManager.instance.GetWeaponDefault(hero);
        EquipWithAttachment(_slot, new EquipAsset(EquipType.Bow, _defaultSprite));
    }

    public void EquipWithAttachment(string? bone, EquipAsset asset)
    {
        if (asset.Sprite != null && !string.IsNullOrEmpty(bone))
        {
            Figure.Attach(bone, asset.Sprite, asset.EquipType == EquipType.Sword ? SwordGrip : Side.Centre, degrees: Upright);
        }
    }
}
