using System.CommandLine;
using Plomby.Desktop.Launch;
using Plomby.Tools;

var root = new RootCommand("Tools for those who work on Plomby.");
foreach (var tool in Discovery.All<IToolCommand>())
    root.Subcommands.Add(tool.Create());
return CommandRunner.Run(root, args);
