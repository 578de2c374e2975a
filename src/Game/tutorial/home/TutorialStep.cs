using static PellamGame.GameTabbar;

namespace PellamGame;

/// <summary>A lesson on the home screen: the guide slides in and says his piece, and then a hand shows what to click.</summary>
public abstract class TutorialStep : Component
{
    const float SlideSeconds = 0.4f;

    public Node chatBox = null!, chatPos = null!, handObj = null!;

    /// <summary>The number of the chat's text.</summary>
    public int tutorialStep;

    public Label langTutorial = null!;
    public Button? btnSkip;

    Vector2? chatStart;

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
        chatBox.TweenLocalMove(place, SlideSeconds);
    }

    protected void Say(int text) => langTutorial.Key = $"tutorial_{text}";

    protected void PointAt(TutorialMark mark)
    {
        mark.SetActive(true);
        handObj.Position = mark.Place();
        handObj.SetActive(true);
    }

    IEnumerator SlideIn()
    {
        yield return chatBox.TweenLocalMove(chatPos.LocalPosition, SlideSeconds).Delayed(ChatDelay);
        OnChatArrived();
    }
}
