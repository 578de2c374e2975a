/*
 * Picks a pack id by the number of the player's main hero: each tier's ids run in hero order from
 * its archer pack, and a pack whose id occurs in bonusPackBuy gives way to a fixed coin pack.
 */
namespace PellamGame;

/// <summary>Finds the special pack that suits the player's main hero.</summary>
public class PackBonusManager
{
    static PackBonusManager? instance;

    public int numbWin;
    public int numbLose = 1;

    /// <summary>The ids of the packs bought, as text.</summary>
    public string bonusPackBuy = "";

    public static PackBonusManager GetInstance()
    {
        instance ??= new PackBonusManager();
        (instance.numbWin, instance.numbLose) = (Prefs.GetInt("NumbWin"), Prefs.GetInt("NumbLose"));
        return instance;
    }

    public int GetBonusPackEpic() => ForMainHero(GameConstant.epicArcherPack, whenBought: GameConstant.millionCoins1);

    public int GetBonusPackLegend() => ForMainHero(GameConstant.legendaryArcherPack, whenBought: GameConstant.millionCoins2);

    int ForMainHero(int firstPack, int whenBought)
    {
        var hero = PlayerManager.GetInstance()._playerdata.mainHero;
        // Only heroes 1 to 3 have packs. Any other number gets millionCoins2 from both public
        // methods, and whenBought is ignored.
        if (hero is < 1 or > 3)
        {
            return GameConstant.millionCoins2;
        }

        // Heroes count from 1, so hero 1 gets firstPack itself and hero 3 gets firstPack + 2.
        var pack = firstPack + hero - 1;
        return bonusPackBuy.Contains($"{pack}") ? whenBought : pack;
    }
}
