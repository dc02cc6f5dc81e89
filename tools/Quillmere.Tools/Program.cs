/*
 * Gathers the tools' commands under one root, lets the arguments choose among them, and hands the
 * invoked command's exit code back to the shell.
 */
using System.CommandLine;
using Quillmere.Tools.Bench;
using Quillmere.Tools.Driving;
using Quillmere.Tools.Gallery;
using Quillmere.Tools.Levels;
using Quillmere.Tools.Monkey;
using Quillmere.Tools.Sounds;
using Quillmere.Tools.Trials;

var tools = new RootCommand("Tools for those who work on Quillmere.")
{
    BenchCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    KillsCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    SoundsCommand.Create(),
};

return tools.Parse(args).Invoke();
