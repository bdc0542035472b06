/*
 * Makes three preparatory calls, then lets the parsed command line start the game, whose result
 * becomes the exit code.
 */
using System.CommandLine;
using Velcastra.Desktop;
using Velcastra.Desktop.Windowing;

Allocator.KeepSmall();
CharacterLocale.Apply();
InputMethodServer.Withhold();
var command = new RootCommand("Velcastra: build a phone company, one tap at a time.");
var options = new GameOptionParser(command);
command.SetAction(parsed => DesktopGame.Run(options.Read(parsed)));
return CommandLine.Run(command, args);
