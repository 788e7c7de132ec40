/*
 * Parses the arguments, then prints the help or plays the game, returning 0 for both. A
 * StartException or AssetException becomes a single line on standard error and exit code 1; other
 * exceptions pass through.
 */
namespace Desktop;

/// <summary>The executable's entry point.</summary>
internal static class Program
{
    private const int CANNOT_START = 1;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.HELP);
            else
                DesktopGame.Run(options);
            return 0;
        }
        catch (Exception failure) when (failure is StartException or AssetException)
        {
            Console.Error.WriteLine($"Vivarix cannot start: {failure.Message.ReplaceLineEndings(" ")}");
            return CANNOT_START;
        }
    }
}
