namespace PellamGame;

/// <summary>What the two popups that open boxes share: the box that shakes and bursts, and the prizes it still owes.</summary>
public abstract class BoxOpener : Component
{
    public const string OpeningState = "OpenLootBoxAnim";
    public const int SlotsPerBox = 3;

    protected const float PauseAfterBox = 0.3f;
    const float PauseBeforeClose = 1;

    public Image imgLootBoxOpen = null!;
    public Button btnClose = null!;
    public Animator _lootBoxOpenAnim = null!;

    /// <summary>The closed box's idle motion.</summary>
    public Animator _tweenVisual = null!;

    /// <summary>The light and confetti of the open box.</summary>
    public Node openEffects = null!;

    public TreaSureModel curLootBox = null!;
    public int numbLootBoxOpen;

    /// <summary>Stands in the queue for the tutorial's prize, the first ally, which no slot of a box draws.</summary>
    const int TutorialPrize = 0;

    readonly Queue<(TreaSureModel Box, int Slot)> owed = [];

    /// <summary>Notes the draws of a batch, so that none is lost when its opening is cut short.</summary>
    protected void Owe(TreaSureModel box, int count)
    {
        for (var draw = 0; draw < count * SlotsPerBox; draw++)
        {
            owed.Enqueue((box, draw % SlotsPerBox + 1));
        }

        SaveHold.While(this, () => owed.Count > 0);
    }

    /// <summary>Notes the tutorial's prize, whose lesson is counted as done when its box opens.</summary>
    protected void OweTutorialPrize(TreaSureModel box)
    {
        owed.Enqueue((box, TutorialPrize));
        SaveHold.While(this, () => owed.Count > 0);
    }

    protected TreasureItemModel DrawNext()
    {
        var (box, slot) = owed.Dequeue();
        return slot == TutorialPrize ? box.GetItemLootBoxTutorial() : box.GetItemLootBox(slot);
    }

    /// <summary>Ends the opening, and grants unseen whatever it had not shown yet.</summary>
    protected void CutShort()
    {
        StopAllRoutines();
        while (owed.Count > 0)
        {
            GameItemManager.GetInstance().ClaimTreasureItem(DrawNext());
        }
    }

    protected void ShowClosedBox(TreaSureModel box, Node place)
    {
        curLootBox = box;
        btnClose.SetActive(false);
        openEffects.SetActive(false);
        imgLootBoxOpen.Sprite = box.ClosedPicture();
        imgLootBoxOpen.Node.Position = place.Position;
    }

    protected IEnumerator ShakeOpen(float seconds)
    {
        _tweenVisual.Enabled = false;
        _lootBoxOpenAnim.Play(OpeningState);
        yield return Wait.Seconds(seconds);
        imgLootBoxOpen.Sprite = curLootBox.OpenPicture();
        openEffects.SetActive(true);
    }

    protected static void Reveal(ItemBonusUI cell, TreasureItemModel prize)
    {
        cell.SetLootBoxData(prize);

        // Switched on afresh, so that a card which already shows a prize springs up again.
        cell.SetActive(false);
        cell.SetActive(true);
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        GameItemManager.GetInstance().ClaimTreasureItem(prize);
    }

    protected IEnumerator OfferToClose()
    {
        SingletonClass<ListItemRecipeUI>.Instance?.ReloadItem();
        yield return Wait.Seconds(PauseBeforeClose);
        btnClose.SetActive(true);
    }

    protected override void OnDisable() => CutShort();

    protected override void OnApplicationQuit() => CutShort();
}
