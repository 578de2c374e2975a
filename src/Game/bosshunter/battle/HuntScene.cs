namespace PellamGame;

/// <summary>The scene of a boss hunt's battle.</summary>
public static class HuntScene
{
    /// <summary>The bosses stand lower than in the campaign, so that their channel bar clears the boss panel.</summary>
    const float BossPointsY = -1.3f;

    /// <summary>Just above the view, so that the fireballs are not long on their way.</summary>
    const float FireballY = 12;

    /// <summary>Low enough to be clear of the boss panel by its first skill, high enough to use all three before the castle.</summary>
    const float GolemLandingY = 8.4f;

    public static void Build(Node root)
    {
        var scene = new BattleScene(root, new GamePlayController { bossHunter = true });
        BattleField.Add(scene, ["zones/boss_1", "zones/boss_2", "zones/boss_3"]);
        scene.Director = BattleField.SpawnGrid().Under(root);
        var director = scene.Director.Add(new EndlessWaveManager
        {
            listEnemyAssets = HunterTemplates.ById(),
            enemyEgg = HunterTemplates.SummonEgg,
            bossPos = BattleField.BossPoints(scene),
        });
        director.bossPos[0].Parent!.At(0, BossPointsY);
        director.Cell(EndlessWaveManager.BossColumn, EndlessWaveManager.BossRow).At(0, GolemLandingY);
        for (var column = 0; column < EnemyWaveManager.GridColumns; column++)
        {
            var cell = director.Cell(column, EndlessWaveManager.FireballRow);
            cell.At(cell.LocalPosition.X, FireballY);
        }

        HuntHudLayout.Add(scene, director);
        CastleLayout.Add(scene);
        BattleHudLayout.AddControls(scene);
        BattleHudLayout.AddPopups(scene, () => HuntResultLayout.Win(), () => HuntResultLayout.Lose());
    }
}
