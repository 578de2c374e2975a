namespace Tests.Game.Shell;

/// <summary>
/// The row at the top of the home screen: the profile card on the left and the feature buttons on the right. A button
/// added to it widens the row of buttons towards the card, and would be drawn over it without a word from any check
/// of the texts, as the buttons' captions lie under the icons.
/// </summary>
public sealed class HomeTopRowTests : RuleTest
{
    [Fact]
    public void The_controls_of_the_top_row_lie_on_the_screen_apart_from_each_other_and_the_profile_card()
    {
        var screen = Canvas.Create("Screen", 0).Under(null);
        var tab = FightTabLayout.Build().Under(screen).Get<FightTabController>()!;
        tab.buttonObj.SetActive(true);
        Layout.Refresh(screen.Node);

        var card = Assert.Single(tab.Node.GetAllInChildren<ProfileCard>()).Node;
        var row = card;
        while (row.Parent != tab.buttonObj)
        {
            row = row.Parent!;
        }

        var controls = row.GetAllInChildren<Control>().Where(control => control.Node.Parent?.GetInParent<Control>() == null)
            .Select(control => (Name: control.Node.ToString(), Area: control.Node.WorldRect)).ToList();
        Assert.True(controls.Count >= 2, $"The top row holds {controls.Count} controls");
        var faults = controls.SelectMany((one, index) => controls.Skip(index + 1).Where(other => one.Area.Overlaps(other.Area))
            .Select(other => $"{one.Name} overlaps {other.Name}"))
            .Concat(controls.Where(control => !Inside(control.Area, screen.Node.WorldRect)).Select(control => $"{control.Name} leaves the screen"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static bool Inside(Rect area, Rect screen) => area.Min.X >= screen.Min.X && area.Max.X <= screen.Max.X && area.Max.Y <= screen.Max.Y;
}
