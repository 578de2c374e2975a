namespace PellamGame;

/// <summary>What all lessons are made of: the guide's chat box, hands, marks and the dark cover.</summary>
public static class TutorialParts
{
    public const string HandName = "TutorialHand", BubbleName = "Bubble";

    const float HandSize = 170;
    const float LowTagWidth = 280;
    const float CircleSize = 210;
    const float BubbleWidth = 740, BubbleHeight = 290;

    /// <summary>The guide's place on his chat box, and where a lesson's Skip button stands on it: below his beard, on the hem of his robe.</summary>
    const float GuideX = -385, GuideY = 50, SkipOnGuideY = -112;

    /// <summary>A hidden layer over the screen and its popups that takes every click. It belongs in a canvas.</summary>
    public static T Layer<T>(string name) where T : Component, new() =>
        Box(ScreenWidth, ScreenHeight).Named(name).Add(new Canvas { Order = CanvasOrder.Tutorial }).Node
            .CatchingClicks().Hidden().Add<T>();

    public static Spotlight Cover(params Node[] holes) => Overlay().Named("Cover").Add(new Spotlight { holes = holes });

    public static Spotlight RoundCover(Node circle) => Cover(circle).Set(cover => cover.cornerRadius = CircleSize).Hidden();

    public static Node Circle() => Box(CircleSize, CircleSize, Picture("ui/spotlight", CircleSize + 44).Node.Spinning(9)).Hidden();

    /// <summary>Its rectangle is the area around the fingertip.</summary>
    public static Node Hand()
    {
        var picture = Icon("hand", HandSize).Pivoted(Side.Top).At(0, -10);
        return Box(CircleSize, CircleSize, picture).Named(HandName).Hidden().Add(new TutorialHand(picture));
    }

    /// <summary>For a button that leads home: points at it when a lesson waits there.</summary>
    public static Node HandToLesson()
    {
        var hand = Hand().At(80, -10);
        return Box(0, 0, hand).Add(new ShownWhenLessonWaits(hand));
    }

    /// <summary>A click clicks the real control, and then runs <paramref name="clicked"/>.</summary>
    public static TutorialMark Mark(Func<Node?> real, Action? clicked, bool withHand = false)
    {
        var mark = Box(0, 0, Plate("ui/selected", 0, 0).Stretched(-8)).Named("Mark").Hidden().Add(new TutorialMark { find = real });
        Buttons.Of(mark, mark.ClickReal + clicked);
        if (withHand)
        {
            mark.hand = Hand().Set(hand => hand.SetActive(true)).Require<TutorialHand>();
            mark.With(mark.hand.Node);
        }

        return mark;
    }

    /// <summary>
    /// A word under a mark's left end, for a control whose neighbours above are to be read, as the values that an upgrade
    /// raises; the hand rests towards the right end.
    /// </summary>
    public static Node TagBelow(out Label text, float width = LowTagWidth) =>
        Widgets.Plaque(null, out text, width).Named("Tag").Pinned(Side.BottomLeft, 0, -74);

    /// <summary>The guide and his speech bubble. It waits left of the screen, level with <paramref name="restingPlace"/>.</summary>
    public static Node ChatBox(float y, out Node restingPlace, out Label text)
    {
        restingPlace = new Node("Chat place").At(0, y);
        text = Texts.Paragraph(null, BubbleWidth - 90, BubbleHeight - 60, 44).Colored(Palette.Outline).Aligned(Side.Left);
        text.OutlineWidth = 0;
        var bubble = Plate("ui/bubble", BubbleWidth, BubbleHeight).Named(BubbleName).Pinned(Side.Right, -24).With(
            Picture("ui/bubble_tail", 70, 55).Turned(-90).At(-BubbleWidth / 2 - 19, 10),
            text.Named("Chat"));
        return Box(ScreenWidth, BubbleHeight, Picture("portraits/guide", 350, 420).Named("Guide").Node.Bobbing(8, 2.4f).At(GuideX, GuideY), bubble)
            .Named("ChatBox").At(-ScreenWidth - 60, y);
    }

    /// <summary>
    /// A lesson's Skip button, on the guide of a chat box that rests at <paramref name="chatY"/>. There it hides
    /// nothing that the chat box does not, and it is found beside what the guide says.
    /// </summary>
    public static Button SkipOnGuide(Action skip, float chatY = 0) => SkipButton(skip).At(GuideX, chatY + SkipOnGuideY);

    static Button SkipButton(Action skip) => Buttons.Text(Tone.Navy, "skip", skip, 240, 96).Named("Skip");

    public static Button Next(Action next) => Buttons.Text(Tone.Green, "tutorial_next", next, 260, 104).Named("Next").Pinned(Side.BottomRight, -60, -70);

    sealed class ShownWhenLessonWaits(Node hand) : Component
    {
        protected override void OnEnable() => hand.SetActive(HomeGuide.LessonWaits);
    }
}
