/*
 * Parses the arguments, plays the game or gathers the help text, and turns the outcome into an
 * exit code. Everything for the player goes through the Messages passed to Run.
 */
using System.CommandLine;

namespace Kelvarrin.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private static int Main(string[] args) => Run(args, Messages.ForThisSystem());

    internal static int Run(string[] args, Messages messages)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var command = new RootCommand("Kelvarrin: command a fleet through 32 space battles.") { dataFolder };
        command.SetAction(given => Play(given.GetRequiredValue(dataFolder), messages));

        var parsed = command.Parse(args);
        // Only the first error is shown, to keep the refusal to one line; the game does not start.
        if (parsed.Errors is [var first, ..])
        {
            return messages.Refuse($"{first.Message} Try --help.");
        }

        // The help and the version are kept until they are whole, so that they can be shown where there is no console.
        var said = new StringWriter();
        // For a normal start this call lasts the whole game and returns what Play returned.
        var exitCode = parsed.Invoke(new InvocationConfiguration { Output = said });
        // Playing writes nothing here, so no empty message box follows a game.
        if (said.GetStringBuilder().Length > 0)
        {
            messages.Tell(said.ToString());
        }

        return exitCode;
    }

    private static int Play(string dataFolder, Messages messages)
    {
        try
        {
            GameLoop.Run(dataFolder);
            return 0;
        }
        catch (Exception e) when (e is HostException or IOException)
        {
            // These two kinds become a one-line refusal and exit code 1; other exceptions pass
            // through this method.
            return messages.Refuse(e.Message);
        }
    }
}
