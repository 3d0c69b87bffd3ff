using System.Runtime.InteropServices;

namespace Driftling.Engine.Hosting;

/// <summary>What the game knows of the program that hosts it, and what it may ask of it.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public static string Identifier => "driftling";

    /// <summary>How the game came onto the device. A desktop build is simply copied there.</summary>
    public static string InstallMode => "Standalone";

    public static string GraphicsDevice => "OpenGLCore";

    public static string DeviceModel => RuntimeInformation.OSDescription;

    public static string DeviceName => Environment.MachineName;

    /// <summary>The store that installed the game. A desktop build comes from none.</summary>
    public static string InstallerName => "";

    public static string DataFolder { get; private set; } = "";

    public static string SystemLanguage { get; private set; } = "";

    /// <summary>Frames a second. The host holds to it on a faster display too.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool KeepsScreenAwake { get; set; }

    public static bool IsInBackground { get; private set; }

    /// <summary>The host ends the run after the frame in which this became true.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>
    /// Asked when the player closes the window. False keeps the game running: it has something to ask first, and
    /// quits itself if the player still wants to.
    /// </summary>
    public static Func<bool>? QuitRequested { get; set; }

    public static void Quit() => IsQuitting = true;

    /// <summary>A quit that the game may put a question before.</summary>
    public static void RequestQuit()
    {
        if (QuitRequested?.Invoke() ?? true)
        {
            Quit();
        }
    }

    /// <summary>Called by the host when the window loses or regains focus.</summary>
    public static void SetInBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
        {
            return;
        }

        IsInBackground = isInBackground;
        Stage.Current.Broadcast(isInBackground ? Callback.EnterBackground : Callback.LeaveBackground);
    }

    internal static void Reset(HostSettings host)
    {
        DataFolder = host.DataFolder;
        SystemLanguage = host.Language;
        TargetFrameRate = 60;
        KeepsScreenAwake = false;
        IsInBackground = false;
        IsQuitting = false;
        QuitRequested = null;
    }
}
