using System.CommandLine;
using PellamDev;

var root = DevCommands.Root();
// With no command, or one it does not know, the library would first say that a command is required.
var parsed = root.Parse(args);
if (parsed.CommandResult.Command == root && parsed.Errors.Count > 0)
{
    Console.Error.WriteLine(parsed.UnmatchedTokens is [var unknown, ..]
        ? $"./dev has no {(unknown.StartsWith('-') ? "option" : "command")} \"{unknown}\". ./dev --help lists the commands."
        : "./dev needs a command. These are the commands:");
    if (parsed.UnmatchedTokens.Count == 0)
    {
        root.Parse("--help").Invoke();
    }

    return 1;
}

return parsed.Invoke();
