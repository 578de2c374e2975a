namespace PellamGame;

/// <summary>Presents a list of rewards one by one, and grants each as it appears.</summary>
public sealed class PopupClaimListItemUI : Component
{
    const float Pause = 0.5f;
    const float StepSeconds = 0.3f;

    /// <summary>The pattern of a reward: a cell with an animator for its entrance.</summary>
    public ItemBonusPackUI itemPrefabs = null!;

    /// <summary>Its children mark where the rewards come to rest; the first is the pattern for further ones.</summary>
    public Node itemPos = null!;
    public ScrollView view = null!;
    public float mostViewHeight;
    public Button btnBack = null!;

    readonly List<ItemBonusPackUI> listItemBonus = [];
    readonly Queue<LevelBonusItemModel> ungranted = [];

    public void SetListBonusItem(List<LevelBonusItemModel> listBonusItem, CurrencySource currencySource)
    {
        StopAllRoutines();
        GrantRemainder();
        listBonusItem.ForEach(ungranted.Enqueue);
        SaveHold.While(this, () => ungranted.Count > 0);
        btnBack.SetActive(false);
        StartRoutine(ShowListItemBonus());
    }

    // What earned the list has been spent already, so nothing of it may be lost.
    protected override void OnDisable() => GrantRemainder();

    protected override void OnApplicationQuit() => GrantRemainder();

    IEnumerator ShowListItemBonus()
    {
        listItemBonus.ForEach(item => item.SetActive(false));
        ShowSlots(ungranted.Count);
        yield return Wait.Seconds(Pause);

        for (var i = 0; ungranted.TryDequeue(out var entry); i++)
        {
            GameItemManager.GetInstance().ClaimLevelBonusItem(entry);
            var item = Present(i, entry);
            yield return Wait.Seconds(StepSeconds);
            item.Require<Animator>().Enabled = false;
            item.TweenLocalMove(item.Parent!.ToLocal(itemPos.Children[i].Position), StepSeconds);
            item.TweenScale(1, StepSeconds);
        }

        yield return Wait.Seconds(Pause);
        btnBack.SetActive(true);
        Save();
    }

    void ShowSlots(int count)
    {
        while (itemPos.Children.Count < count)
        {
            itemPos.Children[0].Copy();
        }
        foreach (var (i, slot) in itemPos.Children.Index())
        {
            slot.SetActive(i < count);
        }
        Layout.Refresh(view.Node);
        view.Node.Height = Math.Min(view.Content.Height, mostViewHeight);
    }

    Node Present(int index, LevelBonusItemModel entry)
    {
        if (index == listItemBonus.Count)
        {
            listItemBonus.Add(itemPrefabs.Clone());
        }
        var item = listItemBonus[index];
        item.Node.Position = view.Node.WorldRect.Centre;
        item.SetActive(true);
        item.Node.Require<Animator>().Enabled = true;
        item.SetBonusItem(entry);
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward, 1);
        return item.Node;
    }

    void GrantRemainder()
    {
        if (ungranted.Count == 0)
        {
            return;
        }
        while (ungranted.TryDequeue(out var entry))
        {
            GameItemManager.GetInstance().ClaimLevelBonusItem(entry);
        }
        Save();
    }

    static void Save()
    {
        PlayerController.Refresh();
        PlayerManager.GetInstance().SavePlayerData();
    }
}
