/*
 * Checks when a component hears that its node's picture came into view or left it. Watcher writes
 * each call into a string, so the tests compare both number and order. Frames must be run after
 * each change, as the reports come with them.
 */
namespace Tests.Engine;

public sealed class VisibilityTests : DrawingTest
{
    [Fact]
    public void Entering_leaving_and_every_reactivation_are_reported_once_after_the_frame()
    {
        // The square is 2 high, so its lower edge is at 10.1 here and at 9.9 after the move below,
        // either side of the view's top.
        var watcher = Square(Red, 2).Set(image => image.ReportsVisibility = true).At(0, 11.1f).Under(null).Node.Add(new Watcher());
        Run.Step(2);
        Assert.Equal("", watcher.Heard);

        watcher.At(0, 10.9f);
        Assert.Equal("", watcher.Heard);
        Run.Step(2);
        Assert.Equal("in ", watcher.Heard);

        watcher.SetActive(false);
        watcher.SetActive(true);
        Run.Step(2);
        watcher.At(7, 0);
        Run.Step(2);
        // Reactivation brings a second "in" without an "out" before it; only the move to the side
        // gives the "out".
        Assert.Equal("in in out ", watcher.Heard);

        var copy = watcher.Clone().At(0, 0).Set(fresh => fresh.Heard = "");
        Run.Step(2);
        copy.SetActive(false);
        Run.Step(2);
        Assert.Equal("in ", copy.Heard);
    }

    sealed class Watcher : Component
    {
        public string Heard { get; set; } = "";

        protected internal override void OnBecameVisible() => Heard += "in ";

        protected internal override void OnBecameInvisible() => Heard += "out ";
    }
}
