using static PellamGame.GameTabbar;

namespace PellamGame;

/// <summary>A lesson on the home screen: the guide slides in and says his piece, and then a hand shows what to click.</summary>
public abstract class TutorialStep : Component
{
    const float SlideSeconds = 0.4f;

    /// <summary>How often the guide looks whether a popup has opened where he stands.</summary>
    public const float LookSeconds = 0.1f;

    public Node chatBox = null!, chatPos = null!, handObj = null!;

    /// <summary>The number of the chat's text.</summary>
    public int tutorialStep;

    public Label langTutorial = null!;
    public Button? btnSkip;

    Vector2? chatStart;

    Node? bubble;

    Node Bubble => bubble ??= chatBox.Descendants().First(node => node.Name == TutorialParts.BubbleName);

    /// <summary>The chat box has come in, and is now where it rests or aside.</summary>
    bool arrived, aside;

    float sinceLook;

    protected virtual float ChatDelay => 0.2f;

    protected bool IsShown => Node.ActiveSelf;

    public void SkipTutorial()
    {
        SetActive(false);
        TutorialProgress.Skip();
    }

    protected static void ShowTab(Tabbar tab) => HomeController.instance?.ShowTab(tab, true);

    protected static void Hide(params ReadOnlySpan<Node?> parts)
    {
        foreach (var part in parts)
        {
            part?.SetActive(false);
        }
    }

    // A tab keeps its steps, and one of them may be needed twice in a visit.
    protected override void OnEnable()
    {
        chatBox.LocalPosition = chatStart ??= chatBox.LocalPosition;
        arrived = aside = false;
        Hide(handObj);
        Say(tutorialStep);
        Open();
        StartRoutine(SlideIn());
    }

    /// <summary>Before the chat box moves.</summary>
    protected abstract void Open();

    protected abstract void OnChatArrived();

    /// <summary>Sends the chat box to another resting place, as when a popup opens where it stands.</summary>
    protected void MoveChat(Vector2 place)
    {
        chatPos.LocalPosition = place;
        chatBox.KillTweens();
        chatBox.TweenLocalMove(place, SlideSeconds);
    }

    // A popup that leaves the guide no room, as the pickers do, sends him aside until it closes: its header, its close
    // button and the control that the hand shows in it stay in sight.
    protected override void OnLateUpdate()
    {
        if (!arrived || chatStart is not { } start || (sinceLook += Time.UnscaledDelta) < LookSeconds)
        {
            return;
        }

        sinceLook = 0;
        var crowded = PopupsCrowd(chatPos.Position - chatBox.Position);
        if (crowded != aside)
        {
            aside = crowded;
            chatBox.KillTweens();
            chatBox.TweenLocalMove(aside ? new Vector2(start.X, chatPos.LocalPosition.Y) : chatPos.LocalPosition, SlideSeconds);
        }
    }

    /// <summary>
    /// Whether an open popup overlaps the chat box's speech bubble where it rests, <paramref name="toRest"/> from where it
    /// is. A popup that only meets the guide's picture leaves what he says to be read.
    /// </summary>
    bool PopupsCrowd(Vector2 toRest)
    {
        var said = Bubble.WorldRect;
        var resting = new Rect(said.Min + toRest, said.Max + toRest);
        foreach (var popup in Scenes.FindAll<PopupController>())
        {
            if (!popup.Node.ActiveInScene || popup.IsClosing || popup.Node.Find(PopupAnimations.WindowName) is not { } window)
            {
                continue;
            }

            if (Overlaps(resting, window))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the area meets what a popup draws: its panel, what stands out of its edge (its ribbon and its close
    /// button) and any picture of its own beside them. The nodes that only hold and place these, some as large as the
    /// screen, hide nothing.
    /// </summary>
    static bool Overlaps(Rect area, Node window) => Overlaps(area, window, Camera.View);

    /// <param name="shown">What the scroll views above the node let be seen.</param>
    static bool Overlaps(Rect area, Node node, Rect shown)
    {
        if (!node.ActiveInScene || node.Alpha <= 0)
        {
            return false;
        }

        if (node.Get<Image>() is { Enabled: true, Sprite: not null, Opacity: > 0 } && area.Overlaps(node.WorldRect.Intersect(shown)))
        {
            return true;
        }

        var inside = node.ClipsChildren ? shown.Intersect(node.WorldRect) : shown;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Overlaps(area, children[i], inside))
            {
                return true;
            }
        }

        return false;
    }

    protected void Say(int text) => langTutorial.Key = $"tutorial_{text}";

    protected void PointAt(TutorialMark mark)
    {
        mark.SetActive(true);
        mark.Guide(handObj);
        handObj.SetActive(true);
    }

    IEnumerator SlideIn()
    {
        yield return chatBox.TweenLocalMove(chatPos.LocalPosition, SlideSeconds).Delayed(ChatDelay);
        arrived = true;
        OnChatArrived();
    }
}
