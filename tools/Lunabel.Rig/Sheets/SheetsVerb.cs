/*
 * Declares the command that writes the sheets of art and effects and the sound files into one
 * folder, and runs the three writers in turn. Each writer returns its faults as lines instead of
 * stopping at the first, so that one run reports them together.
 */
using System.CommandLine;
using Lunabel.Engine.Audio.Synthesis;
using Lunabel.Engine.Drawing;
using Lunabel.Engine.Drawing.Particles;

namespace Lunabel.Rig.Sheets;

internal static class SheetsVerb
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var only = new Option<string>("--only")
        {
            Description = "Only what has this text in its name, catalogue or folder.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("sheets", "Writes contact sheets of all art and of the frames of every clip, and every sound as WAV.")
        {
            output, only,
        };
        command.SetAction(given => Run(given.GetRequiredValue(output), given.GetRequiredValue(only)));
        return command;
    }

    private static int Run(DirectoryInfo output, string only)
    {
        // Does nothing if the folder is already there; files of the same names are overwritten.
        output.Create();
        var faults = new List<string>();
        faults.AddRange(ArtSheets.Write(ArtLibrary.Shared, output.FullName, only));
        faults.AddRange(EffectSheets.Write(EffectLibrary.Shared, output.FullName, only));
        faults.AddRange(SoundSheets.Write(SoundLibrary.Shared, output.FullName, only));
        // Faults go to the error stream, apart from the paths that ContactSheet prints to standard
        // output.
        faults.ForEach(Console.Error.WriteLine);
        // A single fault is enough for exit code 1, though the files have been written by then.
        return faults.Count == 0 ? 0 : 1;
    }
}
