/*
 * Plays levels unattended until the frame budget is spent and gathers figures for the report.
 * Every frame goes through WatchFrame, which opens a session when play begins and closes it on
 * victory or defeat. Slower work happens at each glance, a fixed number of frames apart: checks, a
 * hash of the world, shopping, pausing and the next press. Glance must run before PauseAWhile,
 * which reads the count that Glance raises. A session still running at the end is closed as
 * "open", and a run without any session is reported as a failure.
 */
using System.Text.Json.Nodes;

namespace Driftling.Playtest.Verbs;

/// <summary>Plays level after level on automatic play, and reports how each went.</summary>
internal sealed class Soak(Pilot pilot, Arguments arguments)
{
    private const int FootprintSamples = 6;

    /// <summary>Game seconds into a level before the creature goes shopping, once it has found its feet.</summary>
    private const float ShoppingSeconds = 30;
    private const float BytesPerMegabyte = 1 << 20;

    /// <summary>With every video effect on, the player pauses this often, for a glance at the pause menu.</summary>
    private const int PauseEveryGlances = 40;

    private readonly Invariants invariants = new(pilot);
    private readonly Shopper shopper = new(pilot, arguments.PointsPerStat);
    private readonly SortedSet<string> speciesSeen = new(StringComparer.Ordinal);
    private readonly SortedSet<string> spellsCast = new(StringComparer.Ordinal);
    private readonly JsonArray sessions = [];
    private readonly JsonArray footprints = [];
    /// <summary>
    /// Null when no folder is given. Otherwise its Step takes the place of the pilot's in Run, so
    /// it has to advance the frames too, or the loop would not end.
    /// </summary>
    private readonly MomentShots? moments = arguments.Moments is { } folder ? new MomentShots(pilot, folder, arguments.FilmEvery, arguments.Kinds) : null;
    private bool isSessionOpen;
    private bool hasShopped;
    private int peakEnemies;
    private int glances;
    private int glancesWithCompany;
    private uint stateHash;

    public void Run(JsonObject report)
    {
        pilot.Launch();
        pilot.PassFirstScreens();
        Autoplay.Prepare(pilot, arguments);
        ChooseVideo();
        while (pilot.Frames < arguments.Frames)
        {
            if (moments is null)
            {
                pilot.Step();
            }
            else
            {
                moments.Step();
            }

            WatchFrame();
            if (pilot.Frames % Autoplay.FramesPerGlance == 0)
            {
                invariants.Check();
                Glance();
                GoShopping();
                PauseAWhile();
                Autoplay.PressNext(reproduce: !arguments.Stay);
            }

            // Spreads the samples over the run: a budget of 6000 frames gives one every 1000.
            if (pilot.Frames % (arguments.Frames / FootprintSamples) == 0)
            {
                MeasureFootprint();
            }
        }

        CloseSession("open");
        if (sessions.Count == 0)
        {
            pilot.Fail($"No level was played: the run ended in {Pilot.Status}.");
        }

        report["stateHash"] = $"{stateHash:x8}";
        report["peakEnemies"] = peakEnemies;
        // The share of glances in play with another creature in view, so 30 of 120 gives 0.25. The
        // lower bound of 1 turns a run without glances into 0 instead of a division by zero.
        report["companyOnScreen"] = MathF.Round((float)glancesWithCompany / Math.Max(1, glances), 3);
        report["speciesSeen"] = new JsonArray([.. speciesSeen.Select(name => JsonValue.Create(name))]);
        report["spellsCast"] = new JsonArray([.. spellsCast.Select(name => JsonValue.Create(name))]);
        report["sessions"] = sessions;
        report["footprints"] = footprints;
        if (moments is not null)
        {
            report["moments"] = new JsonArray([.. moments.Files.Select(file => JsonValue.Create(file))]);
        }
    }

    private void WatchFrame()
    {
        // Stays set through other statuses such as a pause, until CloseSession clears it. Victory
        // and defeat last many frames, and the cleared flag keeps them from adding the same level
        // again.
        isSessionOpen |= Pilot.Status == GameStatuses.Playing;
        if (Pilot.Status is GameStatuses.Victory or GameStatuses.Defeat)
        {
            CloseSession(Pilot.Status == GameStatuses.Victory ? "victory" : "defeat");
        }

        if (isSessionOpen)
        {
            peakEnemies = Math.Max(peakEnemies, World.Instance.Enemies.Count);
            spellsCast.UnionWith(SpellManager.Instance.SpellCasts.Select(cast => cast.SpellId.ToString()));
        }
    }

    private void ChooseVideo()
    {
        SettingsVideo video = GameManager.Instance.Profile.Settings.Video;
        if (arguments.Video == "low")
        {
            video.Quality = 0;
        }
        else if (arguments.Video == "max")
        {
            video.Quality = 2;
            video.Bloom = video.Blur = video.Vignette = video.ChromaticAberration = video.Antialiasing = true;
        }

        // Applied for other values of the argument too, which leave the profile's own settings as
        // they are.
        GameManager.Instance.ApplySettings();
    }

    /// <summary>Pauses for one glance, and goes on at the next.</summary>
    private void PauseAWhile()
    {
        if (arguments.Video != "max" || Pilot.Status != GameStatuses.Playing)
        {
            return;
        }

        // The 39th glance pauses. The 40th leaves a remainder of 0 and resumes, which works
        // because Glance still counts while the status stays Playing.
        World.Instance.Paused = glances % PauseEveryGlances == PauseEveryGlances - 1;
    }

    private void GoShopping()
    {
        // Without a level the time is null, and a comparison with null is false, so nothing is
        // bought. The flag allows one visit per level and is cleared when the session closes.
        if (arguments.Spend && !hasShopped && Pilot.Status == GameStatuses.Playing
            && World.Instance.Level?.Session.sessionTime > ShoppingSeconds)
        {
            hasShopped = true;
            shopper.Visit();
        }
    }

    private void Glance()
    {
        if (Pilot.Status != GameStatuses.Playing)
        {
            return;
        }

        bool hasCompany = false;
        foreach (GameObjectEntity entity in World.Instance.GameObjects.Values)
        {
            speciesSeen.Add(entity.type.ToString());
            hasCompany |= entity is { Fields.IsVisible: true, IsLocalPlayer: false, IsCollider: false };
            Vector3 position = entity.Transform.Position;
            // Folds in ground position and health, entity by entity, so the result depends on the
            // order of the entities as well as their values. Runs that should match can be
            // compared by this one number; a difference in height alone does not show.
            stateHash = Mix(Mix(Mix(stateHash, position.X), position.Z), entity.health);
        }

        glances++;
        glancesWithCompany += hasCompany ? 1 : 0;
    }

    /// <summary>
    /// Works on the bits of the float, not on a rounded value, so even the smallest drift between
    /// two runs changes the hash.
    /// </summary>
    private static uint Mix(uint hash, float value) => (hash ^ BitConverter.SingleToUInt32Bits(value)) * 16777619;

    private void CloseSession(string outcome)
    {
        // Without a level the session stays open, and a later call can still record it.
        if (!isSessionOpen || World.Instance.Level?.Session is not { } session)
        {
            return;
        }

        isSessionOpen = false;
        hasShopped = false;
        sessions.Add(new JsonObject
        {
            ["outcome"] = outcome,
            ["seconds"] = MathF.Round(session.sessionTime),
            ["kills"] = session.sessionKills,
            ["food"] = session.sessionFood,
            ["dna"] = session.sessionDNA,
            ["levels"] = session.sessionLevels,
            ["slayer"] = outcome == "defeat" ? World.Instance.PlayerSlayerName : null,
        });
    }

    /// <summary>A leak shows as figures that rise from sample to sample.</summary>
    private void MeasureFootprint() => footprints.Add(new JsonObject
    {
        ["heapMb"] = MathF.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte),
        ["objects"] = SceneObject.Roots.Sum(CountObjects),
        ["gpuResources"] = pilot.Window?.GpuResourceCount,
    });

    /// <summary>
    /// Counts the branch itself and everything below it: a leaf gives 1, a root with two leaves 3.
    /// </summary>
    private static int CountObjects(Transform branch) => 1 + branch.Children.Sum(CountObjects);
}
