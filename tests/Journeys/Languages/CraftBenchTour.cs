using Tests.Journeys.Items;

namespace Tests.Journeys.Languages;

/// <summary>Each weapon of a mid-game player on the craft bench, whose parts' names stand side by side.</summary>
public sealed class CraftBenchTour : Tour
{
    protected override void Walk(Journey game)
    {
        game.GoHome().OpenCraft();
        var weapons = game.Find("CraftGrid").GetAllInChildren<ItemUI>().Where(cell => cell.GetCurrentItem()?.WeaponRow() != null).ToList();
        Assert.NotEmpty(weapons);
        foreach (var (number, cell) in weapons.Index())
        {
            game.ClickAt(cell.Node.WorldRect.Centre);
            Read(game, $"craft-weapon-{number}", spacing: true);
        }

        // Parts with long names side by side, as an amber and an ember traveller's parts are.
        var names = game.Find("Bench").GetInChildren<NFFItemInfo>()!.lblPartNames;
        string[] shown = ["part_amber", "part_ember", "part_amber"];
        foreach (var (slot, part) in shown.Index())
        {
            names[slot].Text = $"{Translation.Get(part)} {Translation.Get("part_traveler")} {slot + 2}";
        }

        Read(game, "craft-weapon-long-parts", spacing: true);
    }
}
