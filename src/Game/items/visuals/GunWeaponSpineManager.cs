namespace PellamGame;

/// <summary>Swaps the picture of the gun that the figure on its node holds. A figure without one is left alone.</summary>
public sealed class GunWeaponSpineManager : Component
{
    public Sprite? gunSprite;
    public string gunSlot = "gun_ar";

    public void Apply()
    {
        if (gunSprite != null)
        {
            Node.Get<Rig>()?.Attach(gunSlot, gunSprite);
        }
    }
}
