namespace PellamGame;

// What the splash does with the save beyond loading it: it offers the way on from a damaged one, and keeps a copy of a
// sound one.
public sealed partial class SplashController
{
    /// <summary>A damaged save gets the choices of the launch message; any other problem is told as it stands.</summary>
    void TellOfSaveProblem(SaveException problem)
    {
        if (problem.Fault == SaveFault.Damaged)
        {
            var choices = SaveChoicesLayout.Build();
            choices.Node.Under(Node);
            choices.Offer(problem);
        }
        else
        {
            StorageWatch.Report(problem);
        }
    }

    /// <summary>The save has opened and loaded in full, which makes it a good one to fall back on.</summary>
    static void KeepCopyOfSoundSave() => PlayerManager.GetInstance().ds._connection.KeepCopyToday();
}
