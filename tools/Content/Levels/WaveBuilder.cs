namespace PellamContent;

/// <summary>What the generator needs of the enemy catalogue.</summary>
sealed record EnemyCatalogue(EnemyKind[] listEnemy);

/// <summary>An enemy kind's shares of a stage's health and coins.</summary>
sealed record EnemyKind([property: PellamGame.RecordId] int charID, double bloodFactor, double coinsFactor);

/// <summary>A wave as the level file stores it.</summary>
sealed record Wave(int waveID, double delayTime, Slot[] listEnemy);

/// <summary>One enemy of a wave as the level file stores it.</summary>
sealed record Slot(int enemyID, int posX, int posY, bool isBoss, double bloodFactor, double coinsFactor);

/// <summary>Fills planned waves with enemies on the spawn grid.</summary>
sealed class WaveBuilder(CampaignDesign design, EnemyCatalogue enemies)
{
    /// <summary>A boss leads its wave: it is slow, and further back it would spend its first tricks out of sight.</summary>
    const int BossRowsAhead = 2;

    public Wave[] Build(WavePlan[] plans) => [.. plans.Select((plan, index) => new Wave(index + 1, plan.Delay, Fill(plan)))];

    Slot[] Fill(WavePlan plan)
    {
        string[] sketch = design.Formations.GetValueOrDefault(plan.Formation)
            ?? throw new InvalidDataException($"There is no formation \"{plan.Formation}\".");
        int firstRow = plan.Boss > 0 ? BossRowsAhead : 0;
        var places = Formation.Places(sketch).Take(plan.Count + (plan.Guests?.Length ?? 0)).ToList();
        List<Slot> slots = [.. places.Take(plan.Count)
            .Select(place => Place(plan.Cast[place.Role], place.Column, firstRow + place.Row, isBoss: false))];
        slots.AddRange((plan.Guests ?? []).Zip(places.Skip(plan.Count),
            (guest, place) => Place(guest, place.Column, firstRow + place.Row, isBoss: false)));
        if (plan.Boss > 0)
        {
            slots.Add(Place(plan.Boss, Formation.MiddleColumn, row: 0, isBoss: true));
        }

        return [.. slots];
    }

    Slot Place(int id, int column, int row, bool isBoss)
    {
        EnemyKind kind = enemies.listEnemy.FirstOrDefault(enemy => enemy.charID == id)
            ?? throw new InvalidDataException($"There is no enemy {id}.");
        return new Slot(id, column, row, isBoss, kind.bloodFactor, kind.coinsFactor);
    }
}
