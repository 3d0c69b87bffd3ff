using Driftling.Desktop.Windowing;
using Driftling.Services;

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
            // A player who started the game from the desktop sees no console.
            Console.Error.WriteLine(problem.Message);
            DesktopMessage.ShowProblem(problem.Message);
            return CannotRun;
        }
        catch (Exception crash)
        {
            // Uncaught, it could end the process without unwinding, and it is on the way out that the game saves.
            Console.Error.WriteLine(crash);
            PlatformServices.Current.Analytics.ReportCrash(crash.ToString());
            return CannotRun;
        }
    }
}
