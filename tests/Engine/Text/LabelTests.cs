/*
 * Checks how a label turns text into lines, colours, glyphs and a size. Show puts a label on a
 * fresh node under the shared canvas; Sized then gives it the box against which it wraps and
 * shrinks. Results are read from the label's lines, its shown font size and its node, or from what
 * was drawn. Rich labels interpret known tags, whereas plain ones show their text literally and on
 * one line.
 */
namespace Tests.Engine;

public sealed class LabelTests : DrawingTest
{
    /// <summary>
    /// Spaces inside a tag, closing tags without a partner and missing closing tags are tolerated.
    /// Unknown or malformed tags stay visible. A CR LF pair is one break, and a backslash followed
    /// by n is one too, so the last text gives four lines, the second empty.
    /// </summary>
    [Theory]
    [InlineData("<size=40><color=#FFA800>a</color></size><b>b</b><s>c</s><sup>d</sup>", "abcd")]
    [InlineData("<color=\"red\"> a< color = \"#00FFD4\" >b</ color></color></color>", " ab")]
    [InlineData("1 < 2 <i>x</i> <color=nothing> <size=> <", "1 < 2 <i>x</i> <color=nothing> <size=> <")]
    [InlineData("a\r\n\nb\\nc", "a||b|c")]
    public void Known_tags_vanish_and_all_else_is_shown(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Show(new Label { Text = text }).Lines));

    [Fact]
    public void Literal_text_keeps_its_tags() =>
        Assert.Equal([@"<b>Sam\n"], Show(new Label { Text = @"<b>Sam\n", RichText = false }).Lines);

    /// <summary>
    /// Control characters and Unicode separators that would break the line become one space each,
    /// CR LF together just one, while a written backslash and n stay as they are.
    /// </summary>
    [Theory]
    [InlineData("<size=400><color=red>1</color></size>", "<size=400><color=red>1</color></size>")]
    [InlineData("Ann\nBob\r\nCid\rDee\u2028Eve\u2029Fay\u0085Gil\vHal\fIda\tJo\\n", "Ann Bob Cid Dee Eve Fay Gil Hal Ida Jo\\n")]
    public void A_plain_label_shows_its_text_as_written_on_one_line(string text, string line)
    {
        var label = Show(new Label { Text = text, Plain = true, Wrap = true }).Sized(300, 50);
        Assert.Equal([line], label.Lines);
    }

    [Theory]
    [InlineData("<size=400><color=red>1</color></size>", 1)]
    [InlineData("Ann\nBob\r\nCid\u2028Dee", 1)]
    [InlineData("A", 30000)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", 1)]
    public void A_plain_label_draws_nothing_outside_its_box_in_no_colour_of_a_tag(string text, int accents)
    {
        // The first accent count of 1 adds no mark, and 30000 stacks 29999 of them on one letter.
        var label = Show(new Label { Text = text + new string('\u0301', accents - 1), Plain = true, FontSize = 40 }).Sized(300, 54);
        // The outline may reach past the node, so the box is widened by its width.
        Drawn.AssertWithin(label, Drawn.Box(label.Node, label.OutlineWidth));

        // However many marks are stacked, few are drawn.
        Assert.InRange(Drawn.Of(label.Node).Length, 1, 2000);
    }

    [Fact]
    public void Colours_nest_and_an_open_tag_runs_to_the_end()
    {
        Show(new Label { Text = "<color=#FF0000>|<color=#00FF00>|</color>|", FontSize = 400, Color = Blue });
        // The last bar is red again, not the label's blue: a closing tag returns to the enclosing
        // colour, and the unclosed red tag still holds there.
        AssertShown((-100, 0, Red), (0, 0, Green), (100, 0, Red));
    }

    /// <summary>
    /// Closing punctuation never begins a line here and an opening bracket never ends one.
    /// Zero-width spaces allow a break and are not part of the lines. Paths break after a
    /// separator, but a fraction such as 12/20 stays whole. A word is split only where it has no
    /// other place to break.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 170, "one two|three|four")]
    [InlineData("Unbreakable", 120, "Unbre|akable")]
    [InlineData("城を守る。勇者「炎」", 170, "城を|守る。|勇者|「炎」", "Japanese")]
    [InlineData("保卫我们的城堡。", 290, "保卫我们的|城堡。")]
    [InlineData("성을 지키는 영웅", 170, "성을|지키는|영웅")]
    [InlineData("石のゴーレム", 170, "石の|ゴーレム")]
    [InlineData("ผู้เล่น\u200Bได้\u200Bเหรียญ", 150, "ผู้เล่นได้|เหรียญ")]
    [InlineData("/home/ann/PellamKeep/save.db", 300, "/home/ann/|PellamKeep/|save.db")]
    [InlineData(@"C:\Users\ann\PellamKeep", 300, @"C:\Users\ann\|PellamKeep")]
    [InlineData("3/4 of 12/20", 200, "3/4 of|12/20")]
    public void Lines_break_where_the_script_allows(string text, float width, string lines, string language = "English")
    {
        Translation.Language = language;
        // With shrinking off, the width alone decides the breaks; otherwise a smaller font could
        // avoid them.
        var label = Show(new Label { Text = text, Wrap = true, ShrinkToFit = false }).Sized(width, 0);
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void Every_script_finds_a_font()
    {
        Assert.False(Show(new Label { Text = "Chiến thắng Победа ชัยชนะ 胜利 勝ち 승리 ▲" }).HasMissingGlyphs);
        Assert.True(Show(new Label { Text = "\U0010FF00" }).HasMissingGlyphs);
    }

    [Fact]
    public void A_plain_text_leaves_out_a_character_that_no_font_has_where_the_game_s_own_text_shows_its_box()
    {
        Assert.True(Show(new Label { Text = "Ann\U0010FF00" }).HasMissingGlyphs);
        var plain = Show(new Label { Text = "Ann\U0010FF00\U0010FF01", Plain = true });
        Assert.False(plain.HasMissingGlyphs);
        // Equal counts show that nothing is drawn in place of the two missing characters.
        Assert.Equal(Drawn.Of(Show(new Label { Text = "Ann", Plain = true }).Node).Length, Drawn.Of(plain.Node).Length);
    }

    [Fact]
    public void Text_shrinks_to_its_box_before_it_splits_a_word_or_overflows()
    {
        var label = Show(new Label { Text = "Continue", Wrap = true, MinFontSize = 24 }).Sized(300, 44);
        Assert.Equal(40, label.ShownFontSize);

        label.Sized(120, 200);
        // The width of 120 would split the word at size 40, so the size falls until the word fits
        // whole.
        Assert.InRange(label.ShownFontSize, 25, 35);
        Assert.Equal(["Continue"], label.Lines);
        Assert.False(label.Overflows);

        label.Sized(60, 30);
        // Shrinking stops at MinFontSize, and only then does the label report that it overflows.
        Assert.Equal((24, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void A_fitted_node_follows_text_width_and_language_and_a_copy_goes_its_own_way()
    {
        Translation.SetTable("English", new Dictionary<string, string> { ["tip"] = "one" });
        Translation.SetTable("German", new Dictionary<string, string> { ["tip"] = "eins zwei drei" });
        var label = Show(new Label { Key = "tip", Wrap = true, FitHeight = true }).Sized(100, 0);
        Layout.Refresh(Canvas);
        // A line is 48 high, so one, two and three lines give 48, 96 and 144.
        Assert.Equal(48, label.Node.Height, tolerance: 0.01);

        // Setting Text replaces the key in the copy, so the change of language below leaves it
        // alone. Its height is already right without a step in between.
        var copy = label.Clone().Set(other => other.Text = "a\nb");
        Assert.Equal(96, copy.Node.Height, tolerance: 0.01);

        Translation.Language = "German";
        Run.Step();
        Assert.Equal(144, label.Node.Height, tolerance: 0.01);
        Assert.Equal(["a", "b"], copy.Lines);
    }

    Label Show(Label label) => new Node().Add(label).Under(Canvas);
}
