using System.CommandLine;
using PellamDev;

var root = new RootCommand("The developers' tools of Pellam Keep.")
{
    BenchCommand.Create(),
    BenchCommand.Trial(),
    CampaignCommand.Create(),
    ContentCommand.Create(),
    ContentCommand.Languages(),
    CrowdCommand.Create(),
    KillCommand.Create(),
    KillCommand.Victim(),
    KillCommand.MoveVictim(),
    KillCommand.Reader(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
