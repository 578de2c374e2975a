namespace PellamGame;

/// <summary>Switches, check boxes and tabs.</summary>
public static class Toggles
{
    public static Toggle Switch() => Of(
        Box(168, 92),
        on: Overlay(Plate("ui/bar", 168, 72), Plate("ui/fill_green", 156, 60), Picture("ui/knob", 88).At(42, 0)),
        off: Overlay(Plate("ui/bar", 168, 72), Plate("ui/fill_grey", 156, 60).Faded(0.5f), Picture("ui/knob", 88).At(-42, 0)));

    public static Toggle CheckBox() => Of(Box(88, 88).On(Surface.Inset), on: Picture("ui/tick", 76));

    /// <summary>A tab that shows its key's text, or an icon.</summary>
    public static Toggle Tab(string? key, float width, string? icon = null, float height = 96)
    {
        var caption = key == null ? null : Texts.Caption(key, width - (icon == null ? 32 : height), height - 28, 36);
        var tab = Of(Box(width, height), on: Plate("ui/tab_on", width, height), off: Plate("ui/tab_off", width, height));
        tab.Caption = caption!;
        return tab.Named(key ?? icon ?? "").With(Row(6, icon == null ? null : Icon(icon, height * 0.66f), caption));
    }

    /// <summary>A row of toggles of which one is on, at first the first.</summary>
    public static StackLayout Exclusive(float gap, params Toggle[] toggles)
    {
        var row = Row(gap, toggles.Select(toggle => toggle.Node));
        var group = row.Node.Add<ToggleGroup>();
        Array.ForEach(toggles, toggle => toggle.Group = group);
        toggles[0].SetSilently(true);
        return row;
    }

    /// <summary>Makes a toggle of any node; it adopts the parts that show each state.</summary>
    public static Toggle Of(Node node, Node on, Node? off = null)
    {
        var toggle = node.With(off, on).Add<Toggle>();
        node.Add(new ToggleLook(toggle, on, off));
        node.Add(new PressLook(toggle));
        node.Add<ButtonSound>();
        return toggle;
    }

    public static Toggle OnClick(this Toggle toggle, Action action) => toggle.Set(t => t.Clicked += action);

    sealed class ToggleLook(Toggle toggle, Node on, Node? off) : Component
    {
        protected override void OnLateUpdate()
        {
            on.SetActive(toggle.IsOn);
            off?.SetActive(!toggle.IsOn);
        }
    }
}
