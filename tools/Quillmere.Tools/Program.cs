using System.CommandLine;
using Quillmere.Tools.Driving;
using Quillmere.Tools.Gallery;
using Quillmere.Tools.Levels;
using Quillmere.Tools.Sounds;

var tools = new RootCommand("Tools for those who work on Quillmere.")
{
    DriveCommand.Create(),
    GalleryCommand.Create(),
    LevelsCommand.Create(),
    SoundsCommand.Create(),
};

return tools.Parse(args).Invoke();
