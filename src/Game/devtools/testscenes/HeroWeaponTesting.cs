namespace Zentrova.Base;

/// <summary>Tries a weapon on the figure on its node. The figure lasts for that one frame; a failure shows in the log.</summary>
public sealed class HeroWeaponTesting : Component
{
    public EquipAsset? _asset;

    HeroWeaponManager? _weaponManager;

    protected override void OnCreate()
    {
        Node.Destroy();
        _weaponManager = Node.Get<HeroWeaponManager>();
    }

    protected override void OnStart()
    {
        if (_asset != null && _weaponManager != null)
        {
            _weaponManager.Equip(_asset);
        }
    }
}
