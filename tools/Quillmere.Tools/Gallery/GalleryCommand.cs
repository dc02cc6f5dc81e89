/*
 * Runs in two roles. Called by a user, it works out the subjects, starts a copy of the tool for
 * each, and then tiles the saved pictures into contact sheets. Called with the hidden subject
 * option, it is such a copy and takes the pictures of that one subject.
 */
using System.CommandLine;
using Quillmere.Desktop;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary><c>gallery DIR</c>: a picture of every scene and popup in each look, and of every arcade scene.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Takes only the pictures whose names hold this text, or one of several split by commas.",
        };
        var subject = new Option<string>("--subject") { Hidden = true };
        var command = new Command("gallery", "Saves a picture of every screen.") { folder, only, subject };
        var options = new GameOptions();
        options.AddTo(command);
        command.SetAction(parsed => Tool.Run(scratch =>
        {
            var (target, filter) = (parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? "");
            if (parsed.GetValue(subject) is { } one)
            {
                // The scratch folder replaces the data folder in the options, so the shots'
                // changes to saved data land there.
                Tour.Take(one, filter, options.Read(parsed) with { DataFolder = scratch }, window: true,
                    (game, shot) => game.Shot(Path.Combine(target, Tour.FileName(one, shot))));
            }
            else
            {
                // The raw tokens go on to the copies, which thus get the same folder, filter and
                // game options.
                TakeAll(target, filter, [.. parsed.Tokens.Select(token => token.Value)]);
            }
        }));
        return command;
    }

    // Each look and each arcade game has a process of its own.
    private static void TakeAll(string folder, string only, string[] arguments)
    {
        // Subjects that the filter leaves without a shot drop out here, so ContactSheet never gets
        // an empty list.
        var subjects = Shot.All.SelectMany(Tour.SubjectsOf).Distinct()
            .Where(s => Tour.ShotsOf(s, only).Any()).ToArray();
        // With no subjects the test stops before any copy starts; the message below tells that
        // case from a failed copy.
        if (subjects.Length == 0 || !Tool.RunCopies(subjects.Select(string[] (s) => [.. arguments, "--subject", s])))
        {
            throw new DriveException(subjects.Length == 0 ? "No picture has such a name." : "Some pictures failed.");
        }

        foreach (var subject in subjects)
        {
            // Must name files just as the copies did when saving, hence the same ShotsOf and
            // FileName.
            var files = Tour.ShotsOf(subject, only).Select(shot => Path.Combine(folder, Tour.FileName(subject, shot)));
            ContactSheet.Write(Path.Combine(folder, "sheets", subject), [.. files]);
        }
    }
}
