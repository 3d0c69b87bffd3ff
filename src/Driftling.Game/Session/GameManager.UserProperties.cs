/*
 * Sends a snapshot of the device, the profile and the live creature to analytics as user
 * properties. UpdateUserProperties runs the groups in turn, skipping those whose profile or player
 * does not exist, and each value passes through SetProperty, which turns it into text. An
 * exception ends the round and is logged as an event instead of being passed to the caller.
 */
using System.Globalization;

namespace Driftling.Game.Session;

// What analytics knows of the installation and the player.
public sealed partial class GameManager
{
    private const float SecondsPerHour = 3600f;

    /// <summary>Posts a best score that is still unsent, and refreshes the analytics user properties.</summary>
    public void UpdateUserProperties()
    {
        try
        {
            PostBestScore();
            DescribeDevice();
            if (PlayerProfile is { } profile)
            {
                DescribeProgress(profile);
            }

            // Depends on a live player, not on the profile: in a scene without one, these two are
            // not sent.
            if (World.Current?.activePlayer is { } player)
            {
                SetProperty("Creature", player.creatureTemplate?.Name);
                SetProperty("Creature_Level", player.EntityFields.Level);
            }
        }
        catch (Exception exception)
        {
            Analytics.LogEvent("UpdateUserProperties", "exception", exception.ToString());
        }
    }

    private static void DescribeProgress(PlayerProfile profile)
    {
        var creature = profile.ActiveCreature;
        // Play time is kept in seconds, so 5400 is sent as 1.5 hours.
        SetProperty("Played_Hrs", profile.TotalTimePlayed / SecondsPerHour);
        SetProperty("Creature_Played_hrs", creature.TimePlayed / SecondsPerHour);
        SetProperty("Creature_DNA", creature.DNA);
        SetProperty("Mutations_Count", creature.Mutations.Count);
        SetProperty("Stats_Count", creature.Stats.Count);
        SetProperty("Creature_Kills", creature.Kills);
        SetProperty("Creature_Deaths", creature.Defeats);
        SetProperty("KD_Ratio", creature.KDRatio);
        SetProperty("Best_Score", profile.BestScore);
    }

    /// <summary>
    /// The invariant culture keeps numbers alike on every machine: 1.5 is not sent as 1,5 where a
    /// comma is usual. Null, such as the name of a missing creature template, becomes an empty
    /// string.
    /// </summary>
    private static void SetProperty(string name, object? value) =>
        Analytics.SetUserProperty(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    private void DescribeDevice()
    {
        SetProperty("Version", Application.Version);
        SetProperty("Bundle", Application.Identifier);
        SetProperty("InstallMode", Application.InstallMode);
        SetProperty("InstallerName", Application.InstallerName);
        SetProperty("FPS", FPS_Counter.CurrentFps);
        SetProperty("Resolution", $"{Display.RenderWidth} x {Display.RenderHeight}");
        // Falls back to 1 while no profile is loaded, so this group can run without one.
        SetProperty("ResolutionScale", ResolutionScale);
        SetProperty("GraphicsType", Application.GraphicsDevice);
        SetProperty("DeviceModel", Application.DeviceModel);
        SetProperty("DeviceName", Application.DeviceName);
    }
}
