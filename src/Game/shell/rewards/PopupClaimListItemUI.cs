namespace PellamGame;

/// <summary>
/// Grants a list of rewards, in the frame that earned them, and then presents them one by one: what earned the list is
/// stored with all that it gives, so a stop while they appear loses none of them.
/// </summary>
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
    readonly Queue<LevelBonusItemModel> unshown = [];

    public void SetListBonusItem(List<LevelBonusItemModel> listBonusItem, CurrencySource currencySource)
    {
        StopAllRoutines();
        unshown.Clear();
        listBonusItem.ForEach(entry => GameItemManager.GetInstance().ClaimLevelBonusItem(entry));
        PlayerController.Refresh();
        PlayerManager.GetInstance().SavePlayerData();
        listBonusItem.ForEach(unshown.Enqueue);
        btnBack.SetActive(false);
        StartRoutine(ShowListItemBonus());
    }

    IEnumerator ShowListItemBonus()
    {
        listItemBonus.ForEach(item => item.SetActive(false));
        ShowSlots(unshown.Count);
        yield return Wait.Seconds(Pause);

        for (var i = 0; unshown.TryDequeue(out var entry); i++)
        {
            var item = Present(i, entry);
            yield return Wait.Seconds(StepSeconds);
            item.Require<Animator>().Enabled = false;
            item.TweenLocalMove(item.Parent!.ToLocal(itemPos.Children[i].Position), StepSeconds);
            item.TweenScale(1, StepSeconds);
        }

        yield return Wait.Seconds(Pause);
        btnBack.SetActive(true);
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
}
