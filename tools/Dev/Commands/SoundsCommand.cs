/*
 * Renders each sound of the library to a WAV file named after it.
 */
using System.CommandLine;
using NWaves.Audio;
using NWaves.Signals;

namespace PellamDev;

/// <summary>./dev sounds DIR</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the WAV files go." };
        var command = new Command("sounds", "Writes every effect and piece of music as a file to listen to.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static void Run(DirectoryInfo folder)
    {
        folder.Create();
        // Sounds are rendered on several threads at once, so Render must not depend on shared
        // changing state, and names must be unique, or two threads would write to the same file.
        Parallel.ForEach(SoundLibrary.All, sound =>
        {
            using var file = File.Create(Path.Combine(folder.FullName, sound.Name + ".wav"));
            new WaveFile(new DiscreteSignal(Sound.SampleRate, sound.Render())).SaveTo(file);
        });
    }
}
