namespace PellamGame;

/// <summary>The scene of a boss hunt's battle.</summary>
public static class HuntScene
{
    /// <summary>The bosses stand lower than in the campaign, so that their channel bar clears the boss panel.</summary>
    const float BossPointsY = -1.3f;

    /// <summary>Just above the view, so that neither the boss nor its fireballs are long on their way.</summary>
    const float EntryY = 12;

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
        director.Cell(EndlessWaveManager.BossColumn, EndlessWaveManager.BossRow).At(0, EntryY);
        for (var column = 0; column < EnemyWaveManager.GridColumns; column++)
        {
            var cell = director.Cell(column, EndlessWaveManager.FireballRow);
            cell.At(cell.LocalPosition.X, EntryY);
        }

        HuntHudLayout.Add(scene, director);
        CastleLayout.Add(scene);
        BattleHudLayout.AddControls(scene);
        BattleHudLayout.AddPopups(scene, () => HuntResultLayout.Win(), () => HuntResultLayout.Lose());
    }
}
