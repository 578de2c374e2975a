/*
 * Offers two commands that differ only in name and description, since both run the tools/Content
 * project on the resource folder.
 */
using System.CommandLine;

namespace PellamDev;

/// <summary>./dev content and ./dev languages</summary>
internal static class ContentCommand
{
    public static Command Create() =>
        Generator("content", "Makes assets/generated again from its readable sources, in place, and says in a line what changed.");

    public static Command Languages() => Generator("languages", "Makes only the language files of assets/generated again, from assets/text.");

    static Command Generator(string name, string description)
    {
        var command = new Command(name, description);
        // The name is also the last argument, by which the project learns what to make. With
        // --no-build a Release build must already exist.
        command.SetAction(_ => Repository.Run(
            "dotnet", "run", "--project", "tools/Content", "--configuration", "Release", "--no-build", "--", Resources.Root, name));
        return command;
    }
}
