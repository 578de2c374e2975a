namespace PellamEngine;

/// <summary>
/// Outlined text in its node's rectangle; a side of zero length sets no limit. Font sizes are in canvas pixels, on the
/// field too. The text is laid out only when it is measured or drawn.
/// </summary>
public sealed class Label : Renderer
{
    public const float UsualOutlineShare = 0.11f;

    public static readonly Color DefaultOutline = Color.Hex("#241A2E");

    TextOptions options = new(FontSize: 40, MinFontSize: 20, Shrink: true, Wrap: false, Heavy: false, Rich: true);
    string text = "";
    string? key;
    Func<string>? wording;
    int revision;
    float? outlineWidth;
    bool fitWidth;
    bool fitHeight;

    [NotCopied]
    TextBlock? block;

    /// <summary>The pictures that <c>&lt;sprite=n&gt;</c> stands for, by path.</summary>
    public static IReadOnlyList<string> InlineSprites { get; set; } = [];

    /// <summary>The outline of every label that has no <see cref="OutlineWidth"/> of its own, as a share of its font size.</summary>
    public static float OutlineShare { get; set; } = UsualOutlineShare;

    /// <summary>Setting it clears <see cref="Key"/>.</summary>
    public string Text
    {
        get
        {
            if (FollowsLanguage && revision != Translation.Revision)
            {
                (text, revision) = (wording?.Invoke() ?? Translation.Get(key!), Translation.Revision);
            }

            return text;
        }
        set
        {
            (text, key, wording) = (value ?? "", null, null);
            FitNode();
        }
    }

    /// <summary>Shows the translation of a key, and follows changes of language.</summary>
    public string? Key
    {
        get => key;
        set
        {
            (key, text, revision) = (value, value == null ? Text : Translation.Get(value), Translation.Revision);
            wording = null;
            FitNode();
        }
    }

    public float FontSize
    {
        get => options.FontSize;
        set => Change(options with { FontSize = value });
    }

    /// <summary>Text that does not fit is made smaller, down to <see cref="MinFontSize"/>.</summary>
    public bool ShrinkToFit
    {
        get => options.Shrink;
        set => Change(options with { Shrink = value });
    }

    public float MinFontSize
    {
        get => options.MinFontSize;
        set => Change(options with { MinFontSize = value });
    }

    public bool Wrap
    {
        get => options.Wrap;
        set => Change(options with { Wrap = value });
    }

    /// <summary>The black weight in place of the bold one.</summary>
    public bool Heavy
    {
        get => options.Heavy;
        set => Change(options with { Heavy = value });
    }

    /// <summary>When off, tags are shown as they are written.</summary>
    public bool RichText
    {
        get => options.Rich && !options.Plain;
        set => Change(options with { Rich = value });
    }

    /// <summary>
    /// For a text that a player or the game service chose: it is shown as written, with its tags and escapes, on one
    /// line (a line break or another control is a space), and nothing of it is drawn outside the node's rectangle and
    /// outline. A long run of marks on one letter is cut short, and so is a text far longer than a line can show.
    /// </summary>
    public bool Plain
    {
        get => options.Plain;
        set => Change(options with { Plain = value });
    }

    /// <summary>A <see cref="Side"/> of the rectangle.</summary>
    public Vector2 Align { get; set; } = Side.Centre;

    public Color OutlineColor { get; set; } = DefaultOutline;

    /// <summary>In canvas pixels at <see cref="FontSize"/>, which it follows until it is set. Zero is no outline.</summary>
    public float OutlineWidth
    {
        get => outlineWidth ?? FontSize * OutlineShare;
        set => outlineWidth = value;
    }

    /// <summary>The node's width follows the text.</summary>
    public bool FitWidth
    {
        get => fitWidth;
        set
        {
            fitWidth = value;
            FitNode();
        }
    }

    public bool FitHeight
    {
        get => fitHeight;
        set
        {
            fitHeight = value;
            FitNode();
        }
    }

    /// <summary>What the text needs without shrinking, wrapped to the node's width if it wraps; in the node's units.</summary>
    public Vector2 PreferredSize => Arranged().PreferredSize * UnitsPerPixel;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Arranged().FontSize;

    /// <summary>The lines as they are shown, without tags.</summary>
    public IReadOnlyList<string> Lines => Arranged().LineTexts();

    /// <summary>The text is larger than the rectangle even at its smallest.</summary>
    public bool Overflows => Arranged().Overflows;

    /// <summary>No installed font has some character of the text.</summary>
    public bool HasMissingGlyphs => Arranged().HasMissingGlyphs;

    bool FollowsLanguage => key != null || wording != null;

    /// <summary>Shows a text that is put together from translations, and does so again after a change of language.</summary>
    public void Compose(Func<string> compose)
    {
        Text = compose();
        (wording, revision) = (compose, Translation.Revision);
    }

    internal void FitNode()
    {
        if ((fitWidth || fitHeight) && Node is not null)
        {
            var size = Arranged().Size * UnitsPerPixel;
            Node.Size = new Vector2(fitWidth ? size.X : Node.Width, fitHeight ? size.Y : Node.Height);
        }
    }

    // Catches a change of language.
    protected internal override void OnLateUpdate()
    {
        if (FollowsLanguage)
        {
            FitNode();
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        FitNode();
    }

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length > 0 && Color.A > 0)
        {
            var (units, rect, clip) = (UnitsPerPixel, Node.Rect, list.Clip);
            if (options.Plain)
            {
                var margin = new Vector2(OutlineWidth * units);
                list.Clip = clip.Intersect(new Rect(rect.Min - margin, rect.Max + margin).Transformed(list.Transform));
            }

            list.Transform = Matrix3x2.CreateScale(units) * Matrix3x2.CreateTranslation(rect.Min + rect.Size * Align) * list.Transform;
            Arranged().Draw(list, Align, Color, OutlineColor, OutlineWidth / FontSize);
            list.Clip = clip;
        }
    }

    void Change(TextOptions changed)
    {
        options = changed;
        FitNode();
    }

    TextBlock Arranged()
    {
        var room = Node is null ? Vector2.Zero : Node.Size / UnitsPerPixel;
        block ??= new TextBlock();
        block.Arrange(Text, options, new Vector2(fitWidth ? 0 : room.X, fitHeight ? 0 : room.Y));
        return block;
    }
}
