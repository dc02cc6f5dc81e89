using System.CommandLine;
using Quillmere.Tools.Levels;

var tools = new RootCommand("Tools for those who work on Quillmere.")
{
    LevelsCommand.Create(),
};

return tools.Parse(args).Invoke();
