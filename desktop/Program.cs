/*
 * Starts loading libraries in the background before parsing the arguments; the launch options are
 * read only after parsing without errors.
 */
using System.CommandLine;
using Plomby.Desktop;
using Plomby.Desktop.Launch;
using Plomby.Desktop.Window;

ParentConsole.Attach();
WarmUp.LoadLibraries();
var root = new RootCommand("Plomby: a tile-matching puzzle under the sea.");
var launch = new LaunchArguments(root);
root.SetAction(parsed => WindowHost.Run(launch.Read(parsed)));
return CommandRunner.Run(root, args, MessageBox.ShowFailedStart);
