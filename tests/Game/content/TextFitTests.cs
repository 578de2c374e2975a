namespace Tests.Game.Content;

/// <summary>
/// Lays out every text that a screen gives a fixed box, in every language, with the measurer that the game draws with.
/// A journey sees only the screens it reaches; this sees every box of every popup and tab as it is built.
/// </summary>
public sealed class TextFitTests : RuleTest
{
    public static TheoryData<string> AllLanguages => [.. Languages.Names];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_text_with_a_fixed_box_fits_it_at_a_readable_size(string language)
    {
        Lang.FeedTranslation();
        Translation.Language = language;
        var screen = Canvas.Create("Screen", 0).Under(null);
        var faults = PopupTemplates.All.SelectMany(template =>
        {
            var popup = template.Build().Under(screen);
            var found = popup.GetAllInChildren<Label>(includeInactive: true).Select(label => FaultOf(label, template.Type.Name)).OfType<string>().ToList();
            popup.Destroy();
            return found;
        }).Distinct().ToList();
        Assert.True(faults.Count == 0, $"In {language}:\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_hero_and_ally_name_fits_each_card_that_shows_it(string language)
    {
        Lang.FeedTranslation();
        Translation.Language = language;
        var screen = Canvas.Create("Screen", 0).Under(null);
        string[] names =
        [
            .. Hub.listMainCharacter.listCharacters.Select(hero => hero.name),
            .. Hub.listSupportCharacter.listCharacters.Select(ally => ally.name),
        ];
        var cards = PopupTemplates.All.SelectMany(template => template.Build().Under(screen)
            .GetAllInChildren<Component>(includeInactive: true).SelectMany(NameOnCard)).Append(HeroListLayout.Cell().lblName).ToList();
        Assert.True(cards.Count > 3, $"Only {cards.Count} cards were found");
        var faults = cards.SelectMany(label => names.Select(name =>
        {
            label.Key = name;
            return FaultOf(label, "a card");
        })).OfType<string>().Distinct().ToList();
        Assert.True(faults.Count == 0, $"In {language}:\n" + string.Join("\n", faults));
    }

    static IEnumerable<Label> NameOnCard(Component card) => card switch
    {
        HeroCellUI hero => [hero.lblName],
        AlliesItemUI ally => [ally.lblHeroName],
        SmallHeroUI small => [small.lblName],
        _ => [],
    };

    static string? FaultOf(Label label, string screen) => label switch
    {
        { Key: null } or { FitWidth: true } or { FitHeight: true } => null,
        { Overflows: true } => $"\"{label.Key}\" leaves its box {Box(label)} on {screen}",
        { ShownFontSize: < Texts.ReadableSize } when label.ShownFontSize < label.FontSize =>
            $"\"{label.Key}\" shrinks to {label.ShownFontSize:0} in its box {Box(label)} on {screen}",
        _ => null,
    };

    static string Box(Label label) => $"{label.Node} ({label.Node.Width:0} × {label.Node.Height:0})";
}
