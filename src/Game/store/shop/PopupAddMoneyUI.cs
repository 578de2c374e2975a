/*
 * Shows a row for each positive amount, then fills the labels in turn in a routine that hides the
 * popup at the end. SetAddMoney must run for each showing, since it sets the rows and starts that
 * routine.
 */
namespace PellamGame;

/// <summary>Counts up the currencies gained, one after another, and then hides.</summary>
public sealed class PopupAddMoneyUI : Component
{
    const int Steps = 10;

    public Node coins = null!, gems = null!, stamina = null!, raidTicket = null!;
    public Label lblCoins = null!, lblGems = null!, lblStamina = null!, lblRaidTicket = null!;
    public Label[] lblVips = [];

    public void SetAddMoney(long coins, long gems, long stamina, long raidTicket, string vipText)
    {
        (Node Part, Label Label, long Amount)[] gains =
        [
            (this.coins, lblCoins, coins), (this.gems, lblGems, gems),
            (this.stamina, lblStamina, stamina), (this.raidTicket, lblRaidTicket, raidTicket),
        ];
        foreach (var (part, label, amount) in gains)
        {
            // Clearing the labels keeps an earlier total from showing until its turn comes.
            part.SetActive(amount > 0);
            label.Text = "";
        }

        Array.ForEach(lblVips, label => label.Text = vipText);
        StartRoutine(CountUp(gains));
    }

    IEnumerator CountUp((Node Part, Label Label, long Amount)[] gains)
    {
        yield return Wait.Seconds(0.2f);
        foreach (var (_, label, amount) in gains)
        {
            for (long shown = 0; shown < amount;)
            {
                // The + 1 keeps small amounts moving, and Min ends on the exact amount: 25 goes 3,
                // 6, 9 and so on to 24, then 25. No amount takes more than ten steps.
                shown = Math.Min(shown + amount / Steps + 1, amount);
                label.Text = "+" + MPHelper.FormatGameMoney(shown);
                yield return Wait.PhysicsStep;
            }
        }

        yield return Wait.Seconds(1.5f);
        SetActive(false);
    }
}
