/*
 * Assembles complete battle scenes under a given root. Each public method creates a controller
 * whose flags set the mode, then the shared Build adds field, waves, castle, controls and popups.
 * The flags must be set before Build, because the layouts read them while building.
 */
namespace PellamGame;

/// <summary>The three scenes that play a level: a campaign stage, a new player's first battle, and a hero's trial.</summary>
public static class BattleScenes
{
    public static void BuildCampaign(Node root)
    {
        Build(new BattleScene(root, new GamePlayController()));
        root.With(BirdSupplyTemplate.Build());
    }

    public static void BuildFirstBattle(Node root) => FirstBattleLayout.Add(TutorialBattle(root));

    public static void BuildSteppedTutorial(Node root) => SteppedBattleLayout.Add(TutorialBattle(root));

    public static void BuildTrial(Node root)
    {
        var scene = new BattleScene(root, new GamePlayController { isTrial = true });
        scene.Controller.Node.Add<HeroTrial>();
        Build(scene);
    }

    static BattleScene TutorialBattle(Node root)
    {
        var scene = new BattleScene(root, new GamePlayController { isTutorial = true });
        Build(scene);
        return scene;
    }

    static void Build(BattleScene scene)
    {
        // Zones count from 1, so a maxZoneID of 3 gives field_1 to field_3. It must be at least 1,
        // since BattleField.Add uses the first path at once.
        BattleField.Add(scene, Enumerable.Range(1, GameConstant.maxZoneID).Select(zone => $"zones/field_{zone}"));
        AddWaves(scene);
        CastleLayout.Add(scene);
        BattleHudLayout.AddControls(scene);
        BattleHudLayout.AddPopups(scene, () => WinPopupLayout.Build(scene.Controller), () => LosePopupLayout.Build());
    }

    static void AddWaves(BattleScene scene)
    {
        // The grid's node becomes the director's own node, because the wave manager finds spawn
        // cells by index among its children.
        scene.Director = BattleField.SpawnGrid().Under(scene.Root);
        var director = scene.Controller.enemyWaveManager = scene.Director.Add(new EnemyWaveManager
        {
            listEnemyAssets = EnemyTemplates.All,
            _coinPrefab = EnemyTemplates.Coin,
            bossPos = BattleField.BossPoints(scene),
        });
        // This call fills the director's display fields, so it must come before _coinGroup is used
        // below.
        scene.Hud.With(WaveDisplayLayout.Build(director));

        // Outside the campaign enemies drop no coins.
        director._coinGroup.SetActive(scene.Controller.IsCampaign);
    }
}
