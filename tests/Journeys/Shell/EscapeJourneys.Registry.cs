using Tests.Journeys.Store;

namespace Tests.Journeys.Shell;

// Every popup of the registry, opened as a screen asks for it: Escape presses its way out and closes it. A new popup is
// checked here without a line of its own, so one whose way out is not marked fails at once.
public partial class EscapeJourneys
{
    /// <summary>Popups of the registry that Escape does not close, and why.</summary>
    static readonly Dictionary<Type, string> KeptOpen = new()
    {
        [typeof(PopupSystemsHomeFight)] = "a tab of the home screen, where Escape offers to quit",
        [typeof(PopupSystemsHomeHeroes)] = "a tab of the home screen, where Escape offers to quit",
        [typeof(PopupSystemTabCastle)] = "a tab of the home screen, where Escape offers to quit",
        [typeof(PopupSystemTalent)] = "a tab of the home screen, where Escape offers to quit",
        [typeof(PopupSystemsHomeShop)] = "a tab of the home screen, where Escape offers to quit",
        [typeof(PopupSystemTabCraft)] = "a tab of the home screen, where Escape offers to quit",
        [typeof(PopupSystemMoney)] = "it counts up the currencies gained and leaves by itself, with no button",
    };

    /// <summary>Popups that show nothing until they are filled, and how a player comes to one.</summary>
    static readonly Dictionary<Type, Func<Journey, Journey>> FilledOpenings = new()
    {
        [typeof(PopupSystemMarketOffer)] = game => game.OpenShop().Click("ShopTab_black_market").Wait(1).Click("MarketCell > Details"),
    };

    public static TheoryData<string> RegistryPopups =>
        [.. PopupTemplates.All.Where(template => !KeptOpen.ContainsKey(template.Type)).Select(template => template.Type.Name)];

    [Theory]
    [MemberData(nameof(RegistryPopups))]
    public void Escape_closes_every_popup_of_the_registry_by_its_way_out(string name)
    {
        var type = PopupTemplates.All.Single(template => template.Type.Name == name).Type;
        using var game = Journey.AtHome(Saves.MidGame).Wait(1.5f);
        var popup = FilledOpenings.TryGetValue(type, out var open) ? Shown(open(game), type) : OpenFromRegistry(type);
        game.Wait(1);

        var fault = WayOutFault(popup, name);
        Assert.True(fault == null, fault);
        game.Key(Key.Escape).WaitUntil(() => popup == null || !popup.ActiveInScene, what: $"Escape to close {name}").Wait(1);
        Assert.False(game.Sees("QuitPopup"), $"Escape on {name} offered to quit.");
    }

    [Fact]
    public void A_popup_whose_way_out_is_not_marked_is_named_by_the_registrys_check()
    {
        using var game = Journey.AtHome(Saves.MidGame).Wait(1.5f);
        var popup = OpenFromRegistry(typeof(PopupSystemRateGame));
        foreach (var mark in popup.GetAllInChildren<WayOut>(includeInactive: true))
        {
            mark.Destroy();
        }

        game.Wait(1);
        Assert.Equal(
            $"{nameof(PopupSystemRateGame)} shows no way out that Escape can press: mark its close, back, cancel or claim with AsWayOut()",
            WayOutFault(popup, nameof(PopupSystemRateGame)));
        game.Key(Key.Escape).Wait(1);
        Assert.True(popup != null && popup.ActiveInScene, "Escape closed a popup with no way out.");
    }

    /// <summary>Makes the popup from its template and shows it, as the screen that asks for it by its type does.</summary>
    static Node OpenFromRegistry(Type type)
    {
        var make = typeof(PopupManager).GetMethod(nameof(PopupManager.CreateNewInstance))!.MakeGenericMethod(type);
        var popup = (BasePopup)make.Invoke(PopupManager.Instance, null)!;
        if (popup.Node.Get<PopupController>() != null)
        {
            return popup.Node.ShowPopup();
        }

        popup.Show(null, overlay: false, null);
        return popup.Node;
    }

    static Node Shown(Journey game, Type type)
    {
        BasePopup? shown = null;
        game.WaitUntil(() => (shown = Scenes.FindAll<BasePopup>().FirstOrDefault(popup => popup.GetType() == type)) != null, what: $"a {type.Name}");
        return shown!.Node;
    }

    static bool Within(Node node, Node popup)
    {
        for (Node? up = node; up != null; up = up.Parent)
        {
            if (up == popup)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What is wrong with the popup's way out, or null: the button that Escape presses must be the popup's own.</summary>
    static string? WayOutFault(Node popup, string name) => BackButton.Topmost() is { } wayOut && Within(wayOut.Node, popup)
        ? null
        : $"{name} shows no way out that Escape can press: mark its close, back, cancel or claim with AsWayOut()";
}
