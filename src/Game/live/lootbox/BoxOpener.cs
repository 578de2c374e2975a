namespace PellamGame;

/// <summary>What the two popups that open boxes share: the box that shakes and bursts, and the prizes it has yet to show.</summary>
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

    readonly Queue<TreasureItemModel> unshown = [];

    /// <summary>
    /// Draws and grants every prize of a batch in the frame that paid for it, so that the price and all that it bought
    /// are stored together before the show begins, and a stop at any moment of the show loses nothing. The show only
    /// brings them out.
    /// </summary>
    protected void Draw(TreaSureModel box, int count) => ShowLater(Granted(box, count));

    /// <summary>Draws and grants every prize of a batch, slot by slot, for a show to bring out then or later.</summary>
    protected static List<TreasureItemModel> Granted(TreaSureModel box, int count)
    {
        var prizes = new List<TreasureItemModel>(count * SlotsPerBox);
        for (var draw = 0; draw < count * SlotsPerBox; draw++)
        {
            prizes.Add(Grant(box.GetItemLootBox(draw % SlotsPerBox + 1)));
        }

        return prizes;
    }

    /// <summary>Grants the tutorial's prize, the first ally, which no slot of a box draws.</summary>
    protected void DrawTutorialPrize(TreaSureModel box) => ShowLater([Grant(box.GetItemLootBoxTutorial())]);

    /// <summary>Prizes that are the player's already, for the show to bring out.</summary>
    protected void ShowLater(IEnumerable<TreasureItemModel> prizes)
    {
        foreach (var prize in prizes)
        {
            unshown.Enqueue(prize);
        }
    }

    protected TreasureItemModel NextPrize() => unshown.Dequeue();

    /// <summary>Ends the opening; what it had not shown yet is the player's already.</summary>
    protected void CutShort()
    {
        StopAllRoutines();
        unshown.Clear();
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
    }

    static TreasureItemModel Grant(TreasureItemModel prize)
    {
        GameItemManager.GetInstance().ClaimTreasureItem(prize);
        return prize;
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
