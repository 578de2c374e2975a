using System.Reflection;

namespace Tests.Game.Content;

/// <summary>
/// Lays out every text that a screen gives a fixed box, in every language, with the measurer that the game draws with.
/// A journey sees only the screens it reaches; this sees every box of every popup and tab as it is built, and with
/// every key that the code gives that box later, as the popup opens or its state changes.
/// </summary>
public sealed class TextFitTests : RuleTest
{
    static readonly MethodBase SetKey = typeof(Label).GetProperty(nameof(Label.Key))!.SetMethod!;
    static readonly MethodBase GetCaption = typeof(Control).GetProperty(nameof(Control.Caption))!.GetMethod!;

    /// <summary>The keys that the game's code gives the label in a field, or the caption of the button in it.</summary>
    static readonly Lazy<ILookup<(Module, int), string>> KeysSetLater = new(() =>
    {
        var flow = new StringFlow(typeof(GameStart).Assembly.GetTypes());
        return flow.GivenOnFields(SetKey, typeof(Component)).Concat(flow.GivenOnFields(SetKey, typeof(Component), GetCaption))
            .ToLookup(given => (given.Field.Module, given.Field.MetadataToken), given => given.Literal);
    });

    /// <summary>Keys that the code gives a label on a screen only where that screen hides it, by screen, field and key.</summary>
    static readonly (string Screen, string Field, string Key)[] NeverShownThere =
    [
        // The remove-ads tariff's cell is hidden among the gem packs.
        (nameof(PopupSystemsHomeShop), "ItemIAPController.lblSale", "sub_gift6"),
        (nameof(PopupSystemExchangeGem), "ItemIAPController.lblSale", "sub_gift6"),
        (nameof(PopupSystemChangeGem), "ItemIAPController.lblSale", "sub_gift6"),

        // On the leaderboard the player's own card shows the invitation; the notes on linking are the profile's.
        (nameof(PopupSystemTopUser), "UserDetailUI.lblNotes", "link_account"),
        (nameof(PopupSystemTopUser), "UserDetailUI.lblNotes", "account_linked"),
        (nameof(PopupSystemTopUser), "UserDetailUI.lblNotes", "account_undecided"),
        (nameof(PopupSystemTopUser), "UserDetailUI.lblNotes", "account_not_backed_up"),
        (nameof(PopupSystemTopUser), "UserDetailUI.lblNotes", "account_backup_waiting"),

        // The shop's notice of the free gem box hides itself once the day's free boxes are used up.
        (nameof(PopupSystemsHomeShop), "LootBoxFreeUI.lblTime", "box_free_tomorrow"),
    ];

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
            var found = popup.GetAllInChildren<Label>(includeInactive: true).Select(label => FaultOf(label, template.Type.Name))
                .Concat(popup.GetAllInChildren<Component>(includeInactive: true).SelectMany(owner => LaterFaults(owner, template.Type.Name)))
                .OfType<string>().ToList();
            popup.Destroy();
            return found;
        }).Distinct().ToList();
        Assert.True(faults.Count == 0, $"In {language}:\n" + string.Join("\n", faults));
    }

    /// <summary>Gives each label that a component holds every key that the code sets on it after the popup is built.</summary>
    static IEnumerable<string?> LaterFaults(Component owner, string screen)
    {
        for (var type = owner.GetType(); type != typeof(Component) && type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var label = field.GetValue(owner) switch { Label text => text, Control control => control.Caption, _ => null };
                var name = $"{type.Name}.{field.Name}";
                foreach (var key in label == null ? [] : KeysSetLater.Value[(field.Module, field.MetadataToken)])
                {
                    if (NeverShownThere.Contains((screen, name, key)))
                    {
                        continue;
                    }

                    label!.Key = key;
                    yield return FaultOf(label, $"{screen}, as {name} is set");
                }
            }
        }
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
        { Overflows: true } => $"{Named(label)} leaves its box {Box(label)} on {screen}",
        { ShownFontSize: < Texts.ReadableSize } when label.ShownFontSize < label.FontSize =>
            $"{Named(label)} shrinks to {label.ShownFontSize:0} in its box {Box(label)} on {screen}",
        _ => null,
    };

    static string Named(Label label) => $"{WrittenTexts.FileOf(Translation.Language, label.Key!)}, key \"{label.Key}\"";

    static string Box(Label label) => $"{label.Node} ({label.Node.Width:0} × {label.Node.Height:0})";
}
