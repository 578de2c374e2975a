using System.Reflection;

namespace Tests.Game.Content;

// The text-fit check lays out each key that the code gives a label after its popup is built, found by this analysis;
// a key that it misses is a box that nothing checks.
public sealed class StringFlowTests
{
    [Fact]
    public void Keys_given_to_labels_later_are_told_apart_by_the_field_that_holds_the_label()
    {
        var setKey = typeof(Label).GetProperty(nameof(Label.Key))!.SetMethod!;
        var caption = typeof(Control).GetProperty(nameof(Control.Caption))!.GetMethod!;
        var flow = new StringFlow([typeof(LaterKeys), typeof(LaterKeys.Reward)]);

        Assert.Equal(
            ["lblNote: note_1", "lblNote: note_2", "lblPair: pair", "lblTitle: title", "lblTitle: title_max", "lblTitle: via_helper"],
            Named(flow.GivenOnFields(setKey, typeof(Component))));
        Assert.Equal(["btnClaim: claim", "btnClaim: close"], Named(flow.GivenOnFields(setKey, typeof(Component), caption)));
    }

    static string[] Named(List<(FieldInfo Field, string Literal)> given) =>
        [.. given.Select(entry => $"{entry.Field.Name}: {entry.Literal}").Order(StringComparer.Ordinal)];

    sealed class LaterKeys : Component
    {
        public Label lblTitle = null!;
        public Label? lblNote = null;
        public Label lblPair = null!;
        public Label lblName = null!;
        public Button btnClaim = null!;
        public bool atMax = false;

        protected internal override void OnEnable()
        {
            lblTitle.Key = atMax ? "title_max" : "title";
            lblNote?.Key = "note_1";
            (lblPair.Key, lblNote!.Key) = ("pair", "note_2");
            btnClaim.Caption.Key = atMax ? "close" : "claim";
            Show(lblTitle, "via_helper");

            // A record's text is data, which the data checks see.
            lblName.Key = new Reward("sword").Name;
        }

        static void Show(Label label, string key) => label.Key = key;

        public sealed record Reward(string Name);
    }
}
