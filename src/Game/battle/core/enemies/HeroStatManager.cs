namespace PellamGame;

/// <summary>Counts the damage of hero bullets, before armour and shields.</summary>
public class HeroStatManager
{
    static HeroStatManager? instance;

    public long totolDamage;

    public static HeroStatManager GetInstance() => instance ??= new HeroStatManager();
}
