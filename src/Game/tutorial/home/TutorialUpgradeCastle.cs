namespace PellamGame;

/// <summary>The lesson in which the castle gets its free level and the first ally a place on the wall.</summary>
public sealed class TutorialUpgradeCastle : TutorialStep
{
    const int AllyText = 21;
    const float MoveSeconds = 0.4f;

    // The cover takes every click but the one on the mark that is shown, which keeps the other two controls locked.
    public TutorialMark btnUpgrade = null!, handSelectAllies = null!, handEquipHero = null!;

    public void FinishUpgradeCastle()
    {
        Say(AllyText);
        MoveHand(btnUpgrade, handSelectAllies);
    }

    public void FinishSelectAllies() => MoveHand(handSelectAllies, handEquipHero);

    public void FinishEquipHero()
    {
        TutorialProgress.Advance();
        Hide(handEquipHero, Node);
        ShowTab(GameTabbar.Tabbar.Fight);
    }

    protected override void Open() => Hide(btnUpgrade, handSelectAllies, handEquipHero, btnSkip);

    protected override void OnChatArrived()
    {
        btnSkip?.SetActive(true);
        if (CastleManager.GetInstance().curCastleDBModel.level == 1)
        {
            PointAt(btnUpgrade);
        }
        else
        {
            FinishUpgradeCastle();
        }
    }

    void MoveHand(TutorialMark from, TutorialMark to)
    {
        Hide(from);
        handObj.TweenMove(to.Place(), MoveSeconds).Then(() => PointAt(to));
    }
}
