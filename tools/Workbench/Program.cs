/*
 * Hands the arguments to the chosen subcommand and returns its result as the exit code.
 */
using System.CommandLine;
using Workbench.Bench;
using Workbench.Gallery;
using Workbench.Soak;

var root = new RootCommand("Tools for looking at Merge Cards and putting it under strain.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
};

return root.Parse(args).Invoke();
