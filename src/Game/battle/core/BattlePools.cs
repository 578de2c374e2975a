namespace PellamGame;

/// <summary>The pools that everything on the battlefield comes from.</summary>
public static class BattlePools
{
    public static Pool Enemies => Pool.Named("Enemy");

    public static Pool Bullets => Pool.Named("Bullet");

    public static Pool Effects => Pool.Named("VFXPool");

    /// <summary>Damage texts and dropped coins.</summary>
    public static Pool Items => Pool.Named("IngameItems");
}
