using System.CommandLine;
using System.Globalization;
using Velcastra.Dev.Bench;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Gallery;
using Velcastra.Dev.Playthrough;
using Velcastra.Dev.Shaking;
using Velcastra.Dev.Unicode;

// The yardstick of the benchmark must not pay for parsing a command line.
if (args is [BlankWindow.Argument, var folder, var width, var height]) return BlankWindow.Run(folder, int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture));
if (args is [var part, var saves] && EveryScreen.ScenesFor(part) is { } scenes) return EveryScreen.Run(scenes, saves);

var tools = new RootCommand("Velcastra's development tools. './dev publish [FOLDER]' makes the folder to ship.")
{
    DriveCommand.Create(),
    PlaythroughCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    UnicodeCommand.Create(),
};

// They are started as ./dev, which is also what their help calls them.
tools.HelpName = "./dev";
return CommandLine.Run(tools, args);
