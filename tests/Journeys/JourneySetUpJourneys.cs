namespace Tests.Journeys;

/// <summary>A journey that fails before it is handed to the test, which could not dispose of it, leaves nothing behind.</summary>
public sealed class JourneySetUpJourneys
{
    public static TheoryData<string> Failures => ["while the save is prepared", "while the game boots"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_journey_that_fails_while_it_sets_up_removes_its_data_folder_and_tells_why(string when)
    {
        string? folder = null;
        var failure = Assert.Throws<SetUpFailure>(() => Journey.Start(host =>
        {
            folder = host.DataFolder;
            Saves.AfterFirstBattle(host);
            if (when == "while the save is prepared")
            {
                throw new SetUpFailure();
            }

            host.Frame = _ => throw new SetUpFailure();
        }));

        Assert.Equal("failed on purpose", failure.Message);
        Assert.NotNull(folder);
        Assert.False(Directory.Exists(folder), $"{folder} is left behind");
    }

    sealed class SetUpFailure() : Exception("failed on purpose");
}
