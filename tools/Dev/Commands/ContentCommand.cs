using System.CommandLine;

namespace PellamDev;

/// <summary>./dev content</summary>
internal static class ContentCommand
{
    public static Command Create()
    {
        var command = new Command("content", "Makes assets/generated again from its readable sources.");
        command.SetAction(_ => Repository.Run(
            "dotnet", "run", "--project", "tools/Content", "--configuration", "Release", "--no-build", "--", Resources.Root));
        return command;
    }
}
