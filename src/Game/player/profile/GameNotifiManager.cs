namespace PellamGame;

/// <summary>Flags raised when something new arrives, for the badges of the home screen.</summary>
public class GameNotifiManager
{
    static GameNotifiManager? _instance;

    public bool changeItem;
    public bool changeItemRecipe;
    public bool changeHero;
    public bool changeAllies;

    public static GameNotifiManager GetInstance() => _instance ??= new GameNotifiManager();
}
