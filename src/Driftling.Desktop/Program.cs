using Driftling.Desktop.Windowing;

namespace Driftling.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int CannotRun = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(arguments);
        }
        catch (FormatException problem)
        {
            Console.Error.WriteLine(problem.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return BadUsage;
        }

        if (options.ShowsHelp || options.ShowsVersion)
        {
            Console.WriteLine(options.ShowsHelp ? CommandLine.Usage : $"{GameWindow.Title} {Application.Version}");
            return Success;
        }

        try
        {
            GameHost.Play(options);
            return Success;
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return CannotRun;
        }
    }
}
