using System.CommandLine;
using PellamDev;

var root = new RootCommand("The developers' tools of Pellam Keep.")
{
    ContentCommand.Create(),
    CrowdCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
