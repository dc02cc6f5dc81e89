using System.CommandLine;

var tools = new RootCommand("Tools for those who work on Quillmere.")
{
};

return tools.Parse(args).Invoke();
