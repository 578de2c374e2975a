/*
 * Requires a box's prizes and counters to read the same after a restart, then opens the box again
 * to see that its draws add up.
 */
using static Tests.Journeys.Live.BoxSteps;

namespace Tests.Journeys.SavesAndData;

public sealed class LootBoxCounterJourneys
{
    [Fact]
    public void A_box_s_prizes_and_pity_counters_last_through_a_restart()
    {
        using var game = Journey.AtHome(Saves.MidGame).OpenBoxShop();
        var prizes = game.Click("LootBox1 > open_x1_box").WaitFor(Opening + " > close").Shot("box-prizes").Prizes();
        var held = prizes.ConvertAll(prize => Held(prize.items));
        var counters = Pity();
        Assert.Equal(3, prizes.Count);
        Assert.DoesNotContain(0, held);
        // All zeros would also match a save that lost them.
        Assert.NotEqual(default, counters);

        game.Restart().GoHome();
        Assert.Equal(held, prizes.ConvertAll(prize => Held(prize.items)));
        Assert.Equal(counters, Pity());
        game.OpenBoxShop().Click("LootBox1 > open_x1_box").CloseOpening();
        // Two openings of three prizes make 6; a count lost in the restart would show 3.
        Assert.Equal(6, Draws(1));
    }

    static (int, int, int) Pity() =>
        (CountersOf(1).numbSlot1SuperHardOpen, CountersOf(1).numbSlot2HardOpen, CountersOf(1).numbSlot3MediumOpen);
}
