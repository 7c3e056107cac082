using System.CommandLine;

namespace Kelvarrin.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var command = new RootCommand("Kelvarrin: command a fleet through 32 space battles.") { dataFolder };
        command.SetAction(given => Play(given.GetRequiredValue(dataFolder)));

        var parsed = command.Parse(args);
        return parsed.Errors is [var first, ..] ? Fail($"{first.Message} Try --help.") : parsed.Invoke();
    }

    private static int Play(string dataFolder)
    {
        try
        {
            GameLoop.Run(dataFolder);
            return 0;
        }
        catch (Exception e) when (e is HostException or IOException)
        {
            return Fail(e.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"kelvarrin: {message}");
        return 1;
    }
}
