namespace PellamGame;

/// <summary>The floating text of a hit: white, or gold when it is critical.</summary>
public static class DamageTextTemplate
{
    public static readonly Template Pooled = new("DamageText", () => Build());

    public static TextDamage Build()
    {
        var label = new Node().Scaled(TextDamage.RestScale)
            .Add(new Label { FontSize = 42, Heavy = true, Wrap = false, Order = FieldOrder.Texts });
        return label.Node.Add(new TextDamage { _txtNumber = label, _colorCrit = Color.Hex("#FFCB2E") });
    }
}
