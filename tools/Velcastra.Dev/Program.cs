using System.CommandLine;
using Velcastra.Dev.Driving;

return CommandLine.Run(new RootCommand("Velcastra's development tools.") { DriveCommand.Create() }, args);
