/*
 * Runs the level converter for two rounds over the same folders, so the second starts with
 * whatever the first left there.
 */
namespace Tests.Game.Devtools;

public sealed class LevelConverterTests
{
    [Fact]
    public void A_level_survives_packing_and_unpacking_twice_and_its_companion_is_left_out()
    {
        using var run = new HeadlessRun();
        var root = Example.DefaultRoot;
        var level = Path.Combine(Directory.CreateDirectory(Path.Combine(root, "Level")).FullName, "Level_1_1.txt");
        File.WriteAllText(level, "abc");

        for (var round = 0; round < 2; round++)
        {
            var converter = new Node().Under(null).Add(new Example(root));
            converter.StartRoutine(converter.ReadString(level));
            // LevelZip has to exist as soon as the routine starts, or this write throws. Unpacking
            // the companion would give Assert.Single a second file.
            File.WriteAllText(Path.Combine(root, "LevelZip", "Level_1_1.txt.meta"), "not packed");
            run.Step(5);
        }

        Assert.Equal("abc\n", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(root, "LevelUnZip")))));
    }
}
