namespace PellamGame.UI;

// The change from one boss to another.
public sealed partial class BossSceneControl
{
    const float HalfChangeSeconds = 0.5f;

    public Button btnNext = null!, btnPrev = null!;

    /// <summary>All start hidden.</summary>
    public BossUI[] listBoss = [];

    public Toggle[] listBossIcon = [];
    public Node showBossParticle = null!;

    /// <summary>A change of boss is running; the first begins when the bosses have loaded.</summary>
    public bool isShowBoss = true;

    int curBoss;
    BossUI curBossUI = null!;

    /// <summary>False between two bosses, when the panel still describes the one that has gone.</summary>
    bool IsBossInView => curBossUI != null && curBossUI.Node.ActiveSelf;

    public void NextAction() => OnChangeBoss(curBoss + 1);

    public void PrevAction() => OnChangeBoss(curBoss - 1);

    public void OnChangeBoss(int index)
    {
        index = Math.Clamp(index, 0, listBoss.Length - 1);
        if (!isShowBoss && index != curBoss)
        {
            ChangeBoss(index);
        }
    }

    void ChangeBoss(int index)
    {
        SetChanging(true);
        listBoss[curBoss].SetActive(false);
        curBoss = index;
        btnPrev.Interactable = index > 0;
        btnNext.Interactable = index < listBoss.Length - 1;
        listBossIcon[index].IsOn = true;
        StartRoutine(RevealBoss());
    }

    IEnumerator RevealBoss()
    {
        showBossParticle.SetActive(false);
        showBossParticle.SetActive(true);
        yield return Wait.Seconds(HalfChangeSeconds);
        Describe(listBoss[curBoss]);
        curBossUI.SetActive(true);
        chat.ShowChatWithBoss(curBossUI.curBoss);
        SoundManager.GetInstance().PlaySound("Equip_sfx", 1);
        yield return Wait.Seconds(HalfChangeSeconds);
        SetChanging(false);
    }

    void SetChanging(bool changing)
    {
        isShowBoss = changing;
        Array.ForEach(listBossIcon, icon => icon.Interactable = !changing);
    }
}
