using System.Diagnostics;

namespace PellamEngine;

/// <summary>
/// Named points between the steps of a move of the player's files. A test can choose one, and the process then ends
/// there outright, as a power cut or a crash would end it, so that the next start can be seen to lose nothing. The game
/// itself never chooses one.
/// </summary>
public static class StopPoint
{
    // Chosen before the game starts, for the whole life of the process.
    [KeptBetweenRuns]
    static string? chosen;

    public static void Choose(string? name) => chosen = name;

    /// <summary>
    /// Raised at each point as the game passes it, for a test that plays another program's part in that very moment, as
    /// a cleaner that deletes a draft before it takes its place does.
    /// </summary>
    public static event Action<string>? Passing;

    /// <summary>Ends the process, without a chance to tidy up, when the test chose this point.</summary>
    public static void Pass(string name)
    {
        Passing?.Invoke(name);
        if (name == chosen)
        {
            Console.Out.Flush();
            Process.GetCurrentProcess().Kill();
        }
    }
}
