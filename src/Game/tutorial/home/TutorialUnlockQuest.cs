/*
 * Leads from the guide's chat to the quests: the chat's arrival shows btnNext with the hand on it,
 * ShowMenu slides the hand to btnQuest, and FinishShowQuest closes the lesson and moves progress
 * to LootBox.
 */
namespace PellamGame;

/// <summary>The lesson that shows the way to the quests.</summary>
public sealed class TutorialUnlockQuest : TutorialStep
{
    public Node btnNext = null!;
    public TutorialMark btnQuest = null!;
    public Label langQuest = null!;
    public MapController mapController = null!;

    protected override float ChatDelay => 0.4f;

    public void ShowMenu()
    {
        Hide(btnNext);
        // Place moves the still hidden mark onto its real control, so the tween knows its target
        // before the mark shows.
        handObj.TweenMove(btnQuest.Place(), 0.4f).Delayed(0.4f).Then(() => PointAt(btnQuest));
    }

    public void FinishShowQuest()
    {
        SetActive(false);
        TutorialProgress.PointAtMap(true);
        TutorialProgress.MoveTo(TutorialProgress.LootBox);
        mapController.ReloadTutorial();
    }

    protected override void Open()
    {
        Hide(btnNext, btnQuest, btnSkip);
        langQuest.Key = $"quest{tutorialStep}";
    }

    protected override void OnChatArrived()
    {
        btnNext.SetActive(true);
        // RestAt fixes no turn, so the hand turns over only below -7.6 world units.
        handObj.Require<TutorialHand>().RestAt(btnNext.WorldRect.Centre);
        handObj.SetActive(true);
        mapController.HideAllTutorial();
        btnSkip?.SetActive(true);
    }
}
