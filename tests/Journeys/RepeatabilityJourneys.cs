namespace Tests.Journeys;

public sealed class RepeatabilityJourneys
{
    [Fact]
    public void The_same_seed_and_clicks_give_the_same_frames_and_another_seed_does_not()
    {
        var first = Frames(seed: 1);

        Assert.Equal(first, Frames(seed: 1));
        Assert.NotEqual(first, Frames(seed: 2));
    }

    /// <summary>A digest of the screen's pixels at home, and then at moments of a crowded battle with skills and aiming.</summary>
    static List<int> Frames(int seed)
    {
        using var game = Journey.AtHome(Saves.EndGame, seed).OpenTab(GameTabbar.Tabbar.Heroes);
        List<int> frames = [Digest()];
        var siege = new Siege(game) { Enemies = 40 };
        for (var moment = 0; moment < 3; moment++)
        {
            game.Drag(new Vector2(-3, 2), new Vector2(3, 4));
            siege.Step(frames: 400);
            frames.Add(Digest());
        }

        return frames;
    }

    static int Digest()
    {
        using var picture = Screenshot.Take(pixelScale: 0.25f);
        var digest = new HashCode();
        digest.AddBytes(picture.GetPixelSpan());
        return digest.ToHashCode();
    }
}
