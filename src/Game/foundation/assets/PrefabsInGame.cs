namespace PellamGame.DataManager;

/// <summary>Holds a battle's templates; the battle scene's layout fills it.</summary>
public class PrefabsInGame : Component
{
    static PrefabsInGame? instance;

    public Template prefabsCritDamage = null!;
    public Template prefabsEnemyHitBlood = null!;
    public Template prefabsEnemyDie = null!;
    public Template prefabWPSkillExplore = null!;
    public List<Template> prefabsMainHero = [];
    public List<Template> prefabsSupport = [];

    /// <summary>The scene's holder, or an empty one outside a battle.</summary>
    public static PrefabsInGame GetInstance() => instance ??= new PrefabsInGame();

    public Template GetMainHero(int heroId) => prefabsMainHero[heroId - 1];
    public Template GetPrefabsSupport(int supportId) => prefabsSupport[supportId - 1];
    public Template GetPrefabCrit() => prefabsCritDamage;
    public Template GetPrefabEnemyHitBlood() => prefabsEnemyHitBlood;
    public Template GetPrefabEnemyDie() => prefabsEnemyDie;
    public Template GetPrefabWpExplore() => prefabWPSkillExplore;

    /// <summary>Lets go of the hero and ally templates once the line-up stands.</summary>
    public void ClearData()
    {
        prefabsMainHero = [];
        prefabsSupport = [];
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null;
}
