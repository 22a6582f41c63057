/*
 * Defines the command line and maps failures to exit code 1. Without a subcommand the game is
 * played; serve runs the server alone, and pack only packs content, without opening a data folder
 * or reading settings.
 */
using System.CommandLine;
using Morvane.Desktop;

// Recursive, so it may also follow a subcommand, as in "serve --data DIR".
var data = new Option<string>("--data")
{
    Description = "Keep saves, cache and the local server's database here instead of in the user's data folder.",
    HelpName = "DIR",
    Recursive = true,
};
var server = new Option<string>("--server") { Description = "Use this server instead of the built-in one.", HelpName = "URL" };
var debug = new Option<bool>("--debug") { Description = "Show the debug tools and turn the log on." };
var listen = new Option<string>("--listen")
{
    Description = "The address to listen on.",
    HelpName = "URL",
    DefaultValueFactory = _ => LocalServer.SharedUrl,
};

var serve = new Command("serve", "Run the server alone, for several devices to share.") { listen };
serve.SetAction(line => LocalServer.Serve(ReadSettings(line), line.GetRequiredValue(listen)));

var pack = new Command("pack", "Pack the assets that have changed, and stop.");
pack.SetAction(_ => Installation.PackContent());

var play = new RootCommand("Morvane, a mystery at a shrine.") { data, server, debug, serve, pack };
// Play's result becomes the exit code, which after a restart is that of the new process.
play.SetAction(line => GameLauncher.Play(ReadSettings(line), line.GetValue(server), line.GetValue(debug)));

// With the default handler off, exceptions from the actions reach the catches below.
try
{
    // Synchronous, because some systems allow a window only on the main thread.
    return play.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (LaunchException.IsExpected(failure))
{
    Console.Error.WriteLine(LaunchException.Describe(failure));
    return 1;
}
catch (Exception crash)
{
    // Only before the data folder's settings are read, when there is no error log to keep it.
    Console.Error.WriteLine($"Morvane had to stop before it could keep a log of why:\n{crash}");
    return 1;
}

// Called inside the actions, so a folder that cannot be made is reported by the first catch.
Settings ReadSettings(ParseResult line) => new(Installation.OpenDataFolder(line.GetValue(data)));
