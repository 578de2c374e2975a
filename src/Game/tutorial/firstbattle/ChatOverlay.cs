/*
 * Gives tutorial layers a common entrance and typewriter text. On start the label is emptied and
 * the subclass's Enter routine runs, yielding SlideIn, Chat or Type in the order it needs. These
 * are routines, so a yielded one holds Enter up until its tweens and waits have ended.
 */
namespace PellamGame;

/// <summary>A talking layer of the first battle: its chat box bounces in and types what the guide says.</summary>
public abstract class ChatOverlay : Component
{
    const int LettersPerPass = 5;
    const float PassSeconds = 0.06f;

    public Node chatBox = null!, chatPos = null!;
    public Label lblChat = null!;
    public Node tutCicle = null!, tutBlackCover = null!;

    protected override void OnStart()
    {
        lblChat.Text = "";
        StartRoutine(Enter());
    }

    protected abstract IEnumerator Enter();

    protected IEnumerator SlideIn()
    {
        var rest = chatPos.LocalPosition;
        yield return chatBox.TweenLocalMove(rest + new Vector2(40, 0), 0.4f).Delayed(0.2f);
        yield return chatBox.TweenLocalMove(rest - new Vector2(10, 0), 0.2f);
        yield return chatBox.TweenLocalMove(rest, 0.2f);
    }

    protected IEnumerator Chat(string key, float delay, float readingSeconds = 1) => Type(Translation.Get(key), delay, readingSeconds);

    protected IEnumerator Type(string text, float delay, float readingSeconds = 1)
    {
        yield return Wait.Seconds(delay);
        // Stops short of the end, so the full text is set after the loop: 12 letters show as 0, 5,
        // 10, then 12.
        for (var shown = 0; shown < text.Length; shown += LettersPerPass)
        {
            lblChat.Text = text[..shown];
            SoundManager.GetInstance().PlaySound("text_sound");
            yield return Wait.Seconds(PassSeconds);
        }

        lblChat.Text = text;
        yield return Wait.Seconds(readingSeconds);
    }
}
