/*
 * Shows a weapon's durability in a warning colour and, during reforging, a progress bar in place
 * of the action buttons. SetItemNFTDetail stores the weapon and redraws, and ReloadData repeats
 * that for the stored weapon. CounterTimeReforge writes the time left, and SetItemNFTDetail stops
 * whichever routine IECounterTimeReforge holds.
 */
namespace PellamGame;

/// <summary>A weapon's durability, and how far its reforging has come.</summary>
public sealed class NFTDurabilityUI : Component
{
    const int WornOutBelow = 20;
    const int WornBelow = 60;

    public Label lblTitle = null!;
    public Label lblDurability = null!;
    public Node progressObj = null!;
    public Label lblProgress = null!;
    public Slider _sliderRecover = null!;
    public Label lblFinishedTime = null!;
    public Node? btnRecoverObj, btnRecoverObj2, btnUpgrade;
    public Routine? IECounterTimeReforge;
    ItemNFTDBModel? curItemNFTModel;

    public void SetItemNFTDetail(ItemNFTDBModel itemNFTDBModel)
    {
        var weapon = curItemNFTModel = itemNFTDBModel;
        lblDurability.Text = $"{weapon.durability}";
        // The arms are tried in order: 19 is red, 20 to 59 are yellow, and 60 upwards is green.
        lblTitle.Color = lblDurability.Color = weapon.durability switch
        {
            < WornOutBelow => Color.Red,
            < WornBelow => Color.Yellow,
            _ => Color.Green,
        };
        IECounterTimeReforge?.Stop();

        var isReforging = weapon.inReforge != 0;
        progressObj.SetActive(isReforging);
        // Durability 0 and durability above 0 bring up different recover buttons, and upgrading
        // needs some durability left.
        btnRecoverObj?.SetActive(!isReforging && weapon.durability == 0);
        btnRecoverObj2?.SetActive(!isReforging && weapon.durability > 0);
        btnUpgrade?.SetActive(!isReforging && weapon.durability > 0);
        if (isReforging)
        {
            lblProgress.Text = $"{weapon.inReforgeProgress}%";
            _sliderRecover.Value = weapon.inReforgeProgress / 100f;
            lblFinishedTime.Text = "";
        }
    }

    public void ReloadData()
    {
        if (curItemNFTModel != null)
        {
            SetItemNFTDetail(curItemNFTModel);
        }
    }

    public IEnumerator CounterTimeReforge(int timeCounter)
    {
        yield return Wait.Frame;
        // A count of 3 writes 3, 2 and 1, a second apart; 0 or less writes nothing.
        for (var left = timeCounter; left >= 1; left--)
        {
            lblFinishedTime.Say("reforge_time_left", MPHelper.ForMatTimeCounter(left));
            yield return Wait.RealSeconds(1);
        }
    }
}
