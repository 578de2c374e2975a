namespace PellamGame;

/// <summary>The debug scene: heroes and allies, each with its editor, under the lifetime totals of gems and coins.</summary>
public sealed class DebugSceneControl : Component
{
    public HeroUIController[] listHeroUI = [];
    public HeroSupportDetailUI[] listAlliesUI = [];
    public Label lblTotalGem = null!, lblTotalGemUsed = null!, lblTotalCoins = null!, lblTotalCoinsUsed = null!;

    /// <summary>Lists the whole catalogues instead of what the player owns.</summary>
    public bool isDebug;

    static GameDataManager Hub => GameDataManager.GetInstance();

    public void CloseAction() => DeveloperTools.GoHome();

    protected override void OnStart()
    {
        // A panel turns to the player's own record of a hero, so its editor must be given that one too.
        var heroes = (isDebug ? Hub.GetListMainCharacter() : Hub.playerData.listMainCharacter).listCharacters
            .ConvertAll(hero => Hub.playerData.GetMainHeroWithID(hero.charID) ?? hero);
        Fill(listHeroUI, heroes, (panel, hero) => panel.SetHeroData(hero));
        Fill(listAlliesUI, Allies(), (panel, ally) => panel.SetHeroData(ally, 0));

        lblTotalGem.Text = Total("totalDiamond");
        lblTotalGemUsed.Text = Total("diamondUsed");
        lblTotalCoins.Text = Total("totalCoins");
        lblTotalCoinsUsed.Text = Total("totalCoinsUsed");
    }

    static string Total(string key) => MPHelper.FormatGameMoney(Prefs.GetInt(key));

    static void Fill<T>(T[] panels, List<CharacterModel> heroes, Action<T, CharacterModel> show) where T : Component
    {
        foreach (var (index, panel) in panels.Index())
        {
            panel.SetActive(index < heroes.Count);
            if (index < heroes.Count)
            {
                show(panel, heroes[index]);
            }
        }
    }

    List<CharacterModel> Allies()
    {
        var rows = Hub.playerData.listAllyHeroesDB;
        var allies = isDebug
            ? Hub.GetlistSupportCharacter().listCharacters
            : Hub.playerData.listSupportCharacter.listCharacters.FindAll(ally => rows.ContainsKey(ally.index));
        allies.ForEach(ally => ally.level = isDebug ? 1 : rows[ally.index].level);
        return allies;
    }
}
