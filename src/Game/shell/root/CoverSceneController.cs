namespace PellamGame;

/// <summary>The picture, with a tip, that hides a scene change.</summary>
public sealed class CoverSceneController : Component
{
    public const string SHOW_ANIM = "ShowPopupCover";
    public const string HIDE_ANIM = "HidePopupCover";

    public Label lblNotes = null!;
    public Label lblLoading = null!;
    public Animator _anim = null!;
    public bool isShowCoverScene;

    public void ShowCoverScene(bool show)
    {
        // A change that follows hard on another must not be uncovered by the first one's ending.
        StopAllRoutines();
        _anim.Play(show ? SHOW_ANIM : HIDE_ANIM);
        if (show)
        {
            isShowCoverScene = true;
            lblNotes.Key = GameConstant.tipText[Rng.Range(0, 10) % GameConstant.tipText.Length];
            lblLoading.Key = "Loading";
        }
        else
        {
            StartRoutine(Hide());
        }
    }

    IEnumerator Hide()
    {
        yield return Wait.RealSeconds(0.25f);
        lblNotes.Text = "";
        yield return Wait.RealSeconds(0.5f);
        isShowCoverScene = false;
        SetActive(false);
    }
}
