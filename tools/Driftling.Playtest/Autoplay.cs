namespace Driftling.Playtest;

/// <summary>
/// Keeps a game going by pressing whatever comes next. The creature's own automatic play does the rest.
/// </summary>
internal static class Autoplay
{
    /// <summary>A glance at the screen costs far more than a frame, and a person takes longer still.</summary>
    public const int FramesPerGlance = 30;

    /// <summary>The button that opens the mutations, or claims the reproduction once it is full.</summary>
    public static string DnaRing => HUDHandler.Instance.Mutations.Name;

    /// <summary>Gives the profile the creature, level and population that the command line asks for.</summary>
    public static void Prepare(Pilot pilot, Arguments arguments)
    {
        PlayerProfile profile = GameManager.Instance.Profile;
        if (arguments.Population is { } crowd)
        {
            profile.Settings.Input.TotalCreatures = crowd;
        }

        int creature = arguments.Creature ?? profile.CreatureId;
        PlayerModel.Instance.SetActive(creature);
        if (World.Instance.activePlayer?.creatureTemplate?.AchievementId is { Length: > 0 } achievement)
        {
            // The service's list arrives shortly after the sign-in, and would overrule an achievement given before it.
            pilot.StepUntil(() => GameManager.Instance.Authenticated, "the sign-in");
            pilot.Skip(Pilot.FrameRate);
            GameManager.Instance.ReportProgress(achievement, 100);
        }

        if (arguments.Dna is { } dna)
        {
            profile.ActiveCreature.DNA = dna;
        }

        if (arguments.Level is { } level)
        {
            profile.ActiveCreature.Level = level;
            World.Instance.activePlayer?.EntityFields.Level = level;
        }

        if (arguments.Habitat is { } habitat)
        {
            pilot.Press("ButtonSelectScene");
            pilot.Step(Pilot.FrameRate);
            var cards = UiProbe.Pressable().Where(entry => entry.Control.Name == "LevelButton");
            Pilot.Click(cards.OrderBy(card => card.Point.X).ElementAt(habitat - 1).Point);
            pilot.Step(Pilot.FrameRate);
            pilot.Press("ButtonBack");
        }
    }

    public static void FillDnaRing() => World.Instance.Level?.Session.reproduction += TimeSpan.SecondsPerHour;

    public static void Succumb() =>
        World.Instance.activePlayer?.Die(DeathTypes.Eaten, World.Instance.Enemies.FirstOrDefault(), 0);

    public static void PressNext(bool reproduce = true)
    {
        switch (Pilot.Status)
        {
            case GameStatuses.MainMenu or GameStatuses.SceneSelect:
                Pilot.TryPress("ButtonPlay");
                break;
            case GameStatuses.Playing when World.Instance.activePlayer is { CreatureFlags.Automation: false }:
                Pilot.TryPress("AutomationButton");
                break;
            case GameStatuses.Playing when reproduce && World.Instance.Level is { reproductionValue: >= 1 }:
                Pilot.TryPress(DnaRing);
                break;
            case GameStatuses.Score:
                _ = Pilot.TryPress("ButtonServiceClose")
                    || Pilot.TryPress("ButtonRewardClaim")
                    || Pilot.TryPress("ButtonRestartLevel");
                break;
        }
    }
}
