namespace PellamContent;

/// <summary>Writes the nine weapon part tables: every shape in every colour, with stats by rarity and slot.</summary>
static class WeaponPartGenerator
{
    /// <summary>The design, as written in <c>data/design/WeaponParts.json</c>.</summary>
    sealed record Design(Stats[] Rarities, Shape[] Shapes, string[] Colors, Table[] Tables);

    /// <summary>What a part of one rarity adds to a weapon, before its table's weights.</summary>
    sealed record Stats(double Dmg, double Speed, double Hp, double Crit);

    /// <summary>A part's outline. Its heft trades attack speed for damage.</summary>
    sealed record Shape(int Id, string Name, int Rarity, double Heft = 0);

    /// <summary>One slot of one weapon kind, and its weight for each stat.</summary>
    sealed record Table(string File, string Kind, double Dmg, double Speed, double Hp, double Crit);

    public static void Run(DataFolder data)
    {
        var design = data.Read<Design>("design/WeaponParts");
        foreach (Table table in design.Tables)
        {
            data.Write($"WeaponParts/{table.File}", new { listItemPartModel = Rows(design, table) });
        }
    }

    static IEnumerable<object> Rows(Design design, Table table)
    {
        int row = 0;
        foreach (Shape shape in design.Shapes)
        {
            Stats stats = design.Rarities[shape.Rarity - 1];
            for (int color = 1; color <= design.Colors.Length; color++)
            {
                yield return new
                {
                    stt = ++row,
                    id = shape.Id,
                    id_color = color,
                    dmg = Math.Round(stats.Dmg * table.Dmg * (1 + shape.Heft), 1),
                    speed = Math.Round(stats.Speed * table.Speed * (1 - shape.Heft), 3),
                    hp = Math.Round(stats.Hp * table.Hp),
                    crit = Math.Round(stats.Crit * table.Crit, 1),
                    shape.Rarity,
                    itemPartType = table.Kind,
                    name = $"{design.Colors[color - 1]} {shape.Name}",
                };
            }
        }
    }
}
