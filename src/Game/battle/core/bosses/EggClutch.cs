namespace PellamGame.enemy;

/// <summary>Eggs thrown into rows below a boss. Once thrown they hatch, whatever becomes of the boss.</summary>
public static class EggClutch
{
    const float FirstRowBelowEgg = 3;
    const float SecondsBetweenColumns = 0.2f;
    const float FlightSeconds = 0.4f;
    const float SecondsToCrack = 0.6f;
    const float SecondsToHatch = 0.85f;

    /// <summary>Lays two rows of five.</summary>
    /// <param name="egg">The model of the eggs and the place they leave from; its first child shows the hatching.</param>
    public static void Lay(Node egg, Template hatchling, int enemyId) =>
        Throw(() => egg.Copy(Scenes.Root), egg.Position, rows: 2, columns: 5, firstX: -2,
            nest => WaveDirectors.Hatch(hatchling, nest, enemyId));

    /// <summary>Throws eggs into nests one unit apart; <paramref name="hatch"/> gets the place of each as it opens.</summary>
    public static void Throw(Func<Node> newEgg, Vector2 from, int rows, int columns, float firstX, Action<Vector2> hatch)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var nest = new Vector2(firstX + column, from.Y - FirstRowBelowEgg - row);
                var laid = newEgg();
                laid.Position = from;
                laid.Z = nest.Y - 1;
                laid.SetActive(true);
                laid.TweenMove(nest, FlightSeconds).Delayed(SecondsBetweenColumns * column).Then(() => Incubate(laid, hatch));
            }
        }
    }

    static void Incubate(Node egg, Action<Vector2> hatch)
    {
        egg.After(SecondsToCrack, () => egg.Children[0].SetActive(true));
        egg.After(SecondsToCrack + SecondsToHatch, () =>
        {
            hatch(egg.Position);
            egg.Destroy();
        });
    }
}
