namespace Tests.Journeys;

public sealed class RepeatabilityJourneys
{
    // Where a picture lies in the atlas depends on what the process drew earlier, and shifts its samples by a rounding step.
    const int SamplingNoise = 4;

    [Fact]
    public void The_same_seed_and_clicks_give_the_same_frames_and_another_seed_does_not()
    {
        var first = Frames(seed: 1);
        var again = Frames(seed: 1);
        var other = Frames(seed: 2);

        Assert.InRange(LargestDifference(first.Pixels, again.Pixels), 0, SamplingNoise);
        Assert.Equal(first.Shapes, again.Shapes);
        Assert.True(LargestDifference(first.Pixels, other.Pixels) > SamplingNoise);
        Assert.NotEqual(first.Shapes, other.Shapes);
    }

    /// <summary>
    /// The screen at home, and then at moments of a crowded battle with skills and aiming: its pixels, and the corners
    /// and colours of what it draws, which the atlas does not touch.
    /// </summary>
    static (List<byte> Pixels, List<(Vector2, uint)> Shapes) Frames(int seed)
    {
        using var game = Journey.AtHome(Saves.EndGame, seed).OpenTab(GameTabbar.Tabbar.Heroes);
        List<byte> pixels = [];
        List<(Vector2, uint)> shapes = [];
        Record();
        var siege = new Siege(game) { Enemies = 40 };
        for (var moment = 0; moment < 3; moment++)
        {
            game.Drag(new Vector2(-3, 2), new Vector2(3, 4));
            siege.Step(frames: 400);
            Record();
        }

        return (pixels, shapes);

        void Record()
        {
            using var picture = Screenshot.Take(pixelScale: 0.25f);
            pixels.AddRange(picture.Bytes);
            var list = new DrawList();
            game.Host.Run.Draw(list, 0.25f);
            shapes.AddRange(list.Vertices.Take(list.VertexCount).Select(vertex => (vertex.Position, vertex.Color)));
        }
    }

    static int LargestDifference(List<byte> one, List<byte> other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Max();
}
