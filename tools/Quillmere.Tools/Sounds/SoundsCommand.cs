/*
 * Finds the sound sets by reflection, composes each one, renders its mixes and writes them as WAV
 * files, set by set. A refused write ends the run with exit code 1, and files written before it
 * stay.
 */
using System.CommandLine;
using Quillmere.Tools.Levels;

namespace Quillmere.Tools.Sounds;

/// <summary>The command <c>sounds</c>: synthesises every sound set into packed/Sound.</summary>
public static class SoundsCommand
{
    /// <summary>The command as the command line offers it.</summary>
    public static Command Create()
    {
        var command = new Command("sounds", "Synthesises the sound effects.");
        command.SetAction(_ => Run(Path.Combine(LevelPaths.Locate().Repository, "packed", "Sound")));
        return command;
    }

    /// <summary>
    /// A new set needs no registration, only a parameterless public constructor. The abstract test
    /// also drops ISoundSet itself, since reflection counts interfaces as abstract.
    /// </summary>
    private static IEnumerable<ISoundSet> Sets() => typeof(ISoundSet).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(ISoundSet)))
        .Select(type => (ISoundSet)Activator.CreateInstance(type)!);

    private static int Run(string root)
    {
        try
        {
            foreach (var set in Sets())
            {
                string folder = Directory.CreateDirectory(Path.Combine(root, set.Folder)).FullName;
                // The list composes the whole set once, before its first file is written, and
                // gives the count for the message.
                var sounds = set.Compose().ToList();
                foreach (var (name, mix) in sounds)
                {
                    File.WriteAllBytes(Path.Combine(folder, name + ".wav"), WaveFile.Encode(mix.Render()));
                }

                Console.WriteLine($"{sounds.Count} sounds in {folder}");
            }

            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"sounds: {failure.Message}");
            return 1;
        }
    }
}
