namespace PellamGame.enemy;

/// <summary>Ten eggs thrown into two rows below a boss. Once thrown they hatch, whatever becomes of the boss.</summary>
public static class EggClutch
{
    const int Rows = 2;
    const int Columns = 5;
    const float FirstRowBelowEgg = 3;
    const float SecondsBetweenColumns = 0.2f;
    const float FlightSeconds = 0.4f;
    const float SecondsToCrack = 0.6f;
    const float SecondsToHatch = 0.85f;

    /// <param name="egg">The model of the eggs and the place they leave from; its first child shows the hatching.</param>
    public static void Lay(Node egg, Template hatchling, int enemyId)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var nest = new Vector2(column - Columns / 2, egg.Position.Y - FirstRowBelowEgg - row);
                var laid = egg.Copy(Scenes.Root);
                laid.Position = egg.Position;
                laid.Z = nest.Y - 1;
                laid.SetActive(true);
                laid.TweenMove(nest, FlightSeconds).Delayed(SecondsBetweenColumns * column)
                    .Then(() => Incubate(laid, hatchling, enemyId));
            }
        }
    }

    static void Incubate(Node egg, Template hatchling, int enemyId)
    {
        egg.After(SecondsToCrack, () => egg.Children[0].SetActive(true));
        egg.After(SecondsToCrack + SecondsToHatch, () =>
        {
            SceneObject.OrNull(EnemyWaveManager.Instance)?.BossCallEnemySpawn(hatchling, egg.Position, enemyId);
            egg.Destroy();
        });
    }
}
