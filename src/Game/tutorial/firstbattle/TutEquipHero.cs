/*
 * Leads a new player through choosing three heroes and pressing Play. Enter brings in the guide
 * and the cards, then activates the first hand. Each pick calls SelectHero, which activates the
 * next hand or, after the last, starts OfferPlay. PlayAction hands over to StartGamePlayControl,
 * which shows the battle and hides the selection.
 */
namespace PellamGame;

/// <summary>The hero selection with which a new player begins: three pointed heroes, then Play.</summary>
public sealed class TutEquipHero : ChatOverlay
{
    public const string EntryState = "Entry";

    const float CellStartX = 1500;
    const int LastCell = 2;

    public Node[] heroCellObj = [], handSelectHero = [];
    public Node handPlay = null!, spellObj = null!, btnPlay = null!;

    /// <summary>Dims the field while the guide speaks.</summary>
    public Node bgImage = null!;

    public StartGamePlayControl startGamePlay = null!;
    public string chatText = "Before battle need equip hero";
    /// <summary>Says how many heroes the player has called to the wall, and how many more the battle lends.</summary>
    public string chatTextPlay = "Now start playing the battle";

    public void SelectHero(int index)
    {
        handSelectHero[index].SetActive(false);
        // Picks 0 and 1 lead to the next hand and 2 ends the choice, so LastCell must stay the
        // last index of the cards.
        if (index >= LastCell)
        {
            StartRoutine(OfferPlay());
            tutCicle.SetActive(false);
            return;
        }

        handSelectHero[index + 1].SetActive(true);
        tutCicle.TweenMove(handSelectHero[index + 1].Position, 0.4f);
    }

    public void PlayAction()
    {
        startGamePlay.StartGame();
        tutCicle.SetActive(false);
    }

    protected override IEnumerator Enter()
    {
        btnPlay.SetActive(false);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.5f);
        yield return SlideIn();
        yield return Chat(chatText, 0.5f);
        bgImage.SetActive(false);
        foreach (var cell in heroCellObj)
        {
            // Parks the card at the x where its entry animation begins, so that it does not show
            // at its old place while fading in.
            cell.At(CellStartX, cell.LocalPosition.Y).TweenAlpha(1, 0.5f);
            cell.Require<Animator>().Play(EntryState);
        }

        // Outlasts the longest card entry, 1.2 seconds, so the hand appears over cards at rest.
        yield return Wait.Seconds(2);
        handSelectHero[0].SetActive(true);
        tutCicle.Position = handSelectHero[0].Position;
        tutCicle.SetActive(true);
        tutBlackCover.SetActive(true);
    }

    IEnumerator OfferPlay()
    {
        yield return Wait.Seconds(0.5f);
        lblChat.Text = "";
        bgImage.SetActive(true);
        spellObj.SetActive(true);
        var called = heroCellObj.Count(card => card.Find("Claimed") is { ActiveSelf: true });
        // The battle fields a fixed tutorial list, so the rest are lent: a list of five with three
        // called would give two.
        var lent = CastleManager.GetInstance().GetListMainHeroTutorial().Count - called;
        yield return Type(Translation.Format(chatTextPlay, called, lent), 0.5f);
        handPlay.SetActive(true);
        btnPlay.SetActive(true);
        tutCicle.SetActive(true);
        Node.TweenAlpha(0, 0.5f);
        // The faded overlay would still catch clicks, so it has to let them through to Play.
        Node.IgnoresPointer = true;
        tutCicle.TweenMove(handPlay.Position, 0.4f);
        tutBlackCover.SetActive(false);
    }
}
