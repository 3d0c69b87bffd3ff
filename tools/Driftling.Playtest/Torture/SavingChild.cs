namespace Driftling.Playtest.Verbs;

/// <summary>
/// The process that torture kills: it saves through the game's own writer, again and again, and says after each
/// save which progress it holds, so that the killer knows what the file may hold.
/// </summary>
internal static class SavingChild
{
    public static int Run(Arguments arguments)
    {
        Runtime.Start(new HostSettings { DataFolder = arguments.DataFolder, Seed = arguments.Seed });
        SaveCatalogue.Current = Driftling.Content.Progression.SessionObjects.Catalogue();
        var random = new RandomStream(arguments.Seed);
        var profile = TortureProfiles.Rich(random);
        GameManager.Instance.RestoreProfile(profile);
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        for (var progress = arguments.From; ; progress++)
        {
            // The file grows and shrinks, so that a kill finds writes of every length.
            TortureProfiles.Vary(profile, random);
            profile.ActiveCreature.DNA = progress;
            if (!GameManager.Instance.SaveToDisk())
            {
                return 1;
            }

            output.WriteLine(progress);
        }
    }
}
