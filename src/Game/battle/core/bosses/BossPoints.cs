namespace PellamGame.enemy;

/// <summary>How a boss arrives on one of the scene's boss points.</summary>
public static class BossPoints
{
    const float EffectZ = -3;
    const float EffectSeconds = 4;

    /// <summary>Draws any point but the last and the current one; with no such point, the first.</summary>
    public static int Pick(int pointCount, int current)
    {
        var choices = pointCount - 1;
        if (current < 0 || current >= choices)
        {
            return Rng.Range(0, choices);
        }

        return (current + Rng.Range(1, choices)) % choices;
    }

    /// <summary>Puts the boss on another point, with its entrance effect, and returns that point's index.</summary>
    public static int Teleport(Node boss, Node[] points, int current, Template entranceEffect)
    {
        var index = Pick(points.Length, current);
        boss.Position = points[index].Position;
        boss.Z = boss.Position.Y - 1;
        ShowEffect(entranceEffect, boss.Position);
        return index;
    }

    public static void ShowEffect(Template template, Vector2 position)
    {
        var effect = template.Create(position);
        effect.Z = EffectZ;
        effect.Destroy(EffectSeconds);
    }
}
