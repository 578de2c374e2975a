namespace Tests.Journeys;

public sealed class RepeatabilityJourneys
{
    // Where a picture lies in the atlas depends on what the process drew earlier, and shifts its samples by a rounding step.
    const int SamplingNoise = 4;

    [Fact]
    public void The_same_seed_and_clicks_give_the_same_frames_and_another_seed_does_not()
    {
        var first = Frames(seed: 1);

        Assert.InRange(LargestDifference(first, Frames(seed: 1)), 0, SamplingNoise);
        Assert.True(LargestDifference(first, Frames(seed: 2)) > SamplingNoise);
    }

    /// <summary>The screen's pixels at home, and then at moments of a crowded battle with skills and aiming.</summary>
    static List<byte> Frames(int seed)
    {
        using var game = Journey.AtHome(Saves.EndGame, seed).OpenTab(GameTabbar.Tabbar.Heroes);
        List<byte> frames = [.. Pixels()];
        var siege = new Siege(game) { Enemies = 40 };
        for (var moment = 0; moment < 3; moment++)
        {
            game.Drag(new Vector2(-3, 2), new Vector2(3, 4));
            siege.Step(frames: 400);
            frames.AddRange(Pixels());
        }

        return frames;
    }

    static byte[] Pixels()
    {
        using var picture = Screenshot.Take(pixelScale: 0.25f);
        return picture.Bytes;
    }

    static int LargestDifference(List<byte> one, List<byte> other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Max();
}
