using System.Text.Json.Nodes;
using Driftling.Services;
using Driftling.Services.Local;

namespace Driftling.Playtest.Verbs;

/// <summary>
/// Goes through every screen that a player can open, in a fixed order and by the mouse alone: the main menu and its
/// options, the level list, the creature editor, the mutations screen and the store, then a level with its pause, a
/// stat box and two rewarded ads, whose boosts the creature must then carry. Fails on a step that does not hold.
/// </summary>
internal sealed class Tour(Pilot pilot, Arguments arguments)
{
    /// <summary>Frames for a panel's fade and sound before the next press.</summary>
    private const int SettleFrames = 40;

    /// <summary>Frames that the pointer rests on a control, as a person's would on the way to it.</summary>
    private const int HoverFrames = 15;

    private const int DragFrames = 8;

    /// <summary>The local ad network has a card again this many real seconds after it has shown one.</summary>
    private const float AdRefillSeconds = 8;

    private const int MostWheelTurns = 16;

    private static readonly string[] MainMenuButtons =
        ["ButtonPlay", "ButtonSelectScene", "MutationsMenuButton", "PhenotypeMenuButton", "ButtonOptions"];

    private static readonly string[] OptionToggles =
    [
        "ToggleAA", "ToggleBloom", "ToggleBlur", "ToggleVignette", "ToggleChromaticAberration", "HealthBars",
        "ToggleCombatText", "ToggleAimAssist", "ShowFPS", "ToggleFPSLimit",
    ];

    private readonly List<string> steps = [];

    public void Run(JsonObject report)
    {
        pilot.Launch();
        if (PlatformServices.Current.Ads is LocalAdService ads)
        {
            ads.RefillSeconds = AdRefillSeconds;
        }

        pilot.PassFirstScreens();
        Autoplay.Prepare(pilot, arguments);
        pilot.Skip(2 * SettleFrames);

        Step("main menu", MainMenu);
        Step("options", Options);
        Step("level list", LevelList);
        Step("customize", Customize);
        Step("mutations", MutationsFromMenu);
        Step("level", Level);
        Step("pause", Pause);
        Step("stat box", StatBox);
        Step("rewards", Rewards);
        Step("level won", Win);
        report["steps"] = new JsonArray([.. steps.Select(step => JsonValue.Create(step))]);
    }

    private void Step(string name, Action step)
    {
        step();
        steps.Add(name);
    }

    private void MainMenu()
    {
        foreach (string button in MainMenuButtons)
        {
            Hover(button);
        }
    }

    /// <summary>Every switch twice, the sliders to their ends and back, and the quality applied at both ends.</summary>
    private void Options()
    {
        SettingsVideo video = GameManager.Instance.Profile.Settings.Video;
        int quality = video.Quality;
        OpenOptions();
        foreach (string toggle in OptionToggles)
        {
            Press(toggle);
            Press(toggle);
        }

        SlideTo("SliderUI", 0.2f);
        SlideTo("SliderUI", 1f);
        SlideTo("SliderQuality", 1f);
        Press("ButtonOptionsOK");
        Expect(video.Quality == SettingsVideo.MaxQuality, "The quality slider did not reach the top quality.");

        OpenOptions();
        SlideTo("SliderQuality", 0f);
        Press("ButtonOptionsOK");
        Expect(video.Quality == 0, "The quality slider did not reach the lowest quality.");

        OpenOptions();
        SlideTo("SliderQuality", (float)quality / SettingsVideo.MaxQuality);
        Press("ButtonOptionsCancel");
        OpenOptions();
        SlideTo("SliderQuality", (float)quality / SettingsVideo.MaxQuality);
        Press("ButtonOptionsOK");
        Expect(video.Quality == quality, $"The quality did not come back to {quality}.");
    }

    private void OpenOptions()
    {
        Press("ButtonOptions");
        pilot.WaitFor("ButtonOptionsOK");
    }

    /// <summary>Drags the level list by a card to either side, which scrolls it to the next level and back.</summary>
    private void LevelList()
    {
        int chosen = LevelManager.SelectedScene;
        Press("ButtonSelectScene");
        pilot.Skip(Pilot.FrameRate);
        Vector2 middle = Display.Size * 0.5f;
        float card = Cards().Select(entry => entry.Point.X).Order().Skip(1).FirstOrDefault(middle.X + 300) - middle.X;
        foreach (float side in new[] { -1f, 1f })
        {
            Hover(middle);
            Drag(middle, middle + new Vector2(side * MathF.Abs(card), 0));
            pilot.Skip(Pilot.FrameRate);
        }

        Expect(LevelManager.SelectedScene == chosen, "Dragging the level list there and back changed the level.");
        Press("ButtonBack");
        pilot.WaitFor("ButtonOptions");
    }

    private static IEnumerable<(Control Control, Vector2 Point)> Cards() =>
        UiProbe.Pressable().Where(entry => entry.Control.Name == "LevelButton");

    /// <summary>
    /// A slider of the body, a randomized body, a part picked from the list, placed, picked again and thrown away, a
    /// scroll through the list, and both trait pads.
    /// </summary>
    private void Customize()
    {
        Press("PhenotypeMenuButton");
        pilot.WaitFor("ButtonCutomizeOK");
        Press("StyleTab");
        if (Pressable<Slider>().FirstOrDefault() is ({ } slider, _))
        {
            Pilot.Click(PointIn(slider.RectTransform, new Vector2(0.7f, 0.5f)));
            pilot.Skip(SettleFrames);
        }

        Press("ButtonCutomizeRandomize");
        Press("PartsTab");
        PlaceAndRemoveAPart();
        ScrollDown("Part_");

        Press("BehaviorTab");
        foreach (string pad in new[] { "GenotypeMatrixController", "ArmorMatrixController" })
        {
            RectTransform area = Find(pad).Control.RectTransform;
            Drag(PointIn(area, new Vector2(0.3f, 0.3f)), PointIn(area, new Vector2(0.7f, 0.8f)));
            Press($"{pad}Reset");
        }

        Press("ButtonCutomizeOK");
        pilot.WaitFor("ButtonOptions");
    }

    private void PlaceAndRemoveAPart()
    {
        PlayerCreatureBehavior creator = World.Instance.activePlayer
            ?? throw new InvalidOperationException("The editor shows no creature.");
        int before = creator.GetAllInChildren<CreatureBodyPartBehavior>().Count;
        (Control part, Vector2 point) = UiProbe.Pressable().First(entry => entry.Control.Name.StartsWith("Part_", StringComparison.Ordinal));
        Pilot.Click(point);
        pilot.Skip(SettleFrames);

        Vector2 body = OnTheBody();
        UserInput.Post(new InputEvent.MouseMoved(body));
        pilot.Skip(SettleFrames);
        Pilot.Click(body);
        pilot.Skip(SettleFrames);
        Expect(creator.GetAllInChildren<CreatureBodyPartBehavior>().Count > before, $"{part.Name} was not placed.");

        // Pressed again, the body offers what grows there; the tool's button chooses one, then throws it away.
        Pilot.Click(body);
        pilot.Skip(SettleFrames);
        for (int press = 0; press < 2 && UiProbe.PointOn("PartToolMain") is { } tool; press++)
        {
            Pilot.Click(tool);
            pilot.Skip(SettleFrames);
        }

        Expect(creator.GetAllInChildren<CreatureBodyPartBehavior>().Count == before, "The placed part stayed on.");
    }

    /// <summary>The screen point of the creature's middle bone.</summary>
    private static Vector2 OnTheBody()
    {
        IReadOnlyList<Transform> spine = World.Instance.activePlayer?.boneChainAnimator?.SpineTransforms
            ?? throw new InvalidOperationException("The creature in the editor has no spine.");
        Vector3 screen = World.Instance.mainCamera!.WorldToScreenPoint(spine[spine.Count / 2].Position);
        return new Vector2(screen.X, screen.Y);
    }

    private void MutationsFromMenu()
    {
        Press("MutationsMenuButton");
        pilot.WaitFor("ButtonOK");
        Press("ButtonMutationStore");
        pilot.Skip(SettleFrames);
        ScrollDown("ShopItem_");
        Press("ButtonExitMutationStore");
        pilot.WaitFor("ButtonOK");
        Press("ButtonOK");
        pilot.WaitFor("ButtonOptions");
    }

    private void Level()
    {
        Press("ButtonPlay");
        pilot.WaitForPlay();
        Press("AutomationButton");
        pilot.Skip(10 * Pilot.FrameRate);
    }

    private void Pause()
    {
        Press("MenuPause");
        pilot.WaitFor("ButtonContinue");
        pilot.Skip(SettleFrames);
        Press("ButtonContinue");
        pilot.StepUntil(() => !World.Instance.Paused, "the pause to end");
    }

    /// <summary>A stat row opens its box, whose Revert cannot be pressed while nothing was bought.</summary>
    private void StatBox()
    {
        Press(Autoplay.DnaRing);
        pilot.WaitFor("ButtonOK");
        if (Pressable<StatButtonHandler>().FirstOrDefault(row => row.Control.Stat is { Readonly: false }) is ({ }, var row))
        {
            Pilot.Click(row);
            pilot.WaitFor("ButtonStatClose");
            pilot.Skip(SettleFrames);
            Press("ButtonStatClose");
        }
    }

    /// <summary>
    /// Two ads watched to the end, each for a boost that the creature must carry once the level goes on: the screen
    /// holds the game still, so the boosts take hold only then.
    /// </summary>
    private void Rewards()
    {
        PlayerCreatureBehavior player = World.Instance.activePlayer
            ?? throw new InvalidOperationException("No creature to reward.");
        float health = player.maxHealth;
        Press("ButtonRewards");
        pilot.Skip(SettleFrames);
        Watch(EffectId.TotalHealthRatio);
        Watch(EffectId.SizeRatio);
        Press("ButtonExitReward");
        pilot.WaitFor("ButtonOK");
        Press("ButtonOK");
        pilot.WaitForPlay();
        pilot.Skip(20 * Pilot.FrameRate);
        Expect(player.maxHealth > health * 1.1f, $"The health boost left the health at {player.maxHealth} of {health}.");
        foreach (EffectId boost in (EffectId[])[EffectId.TotalHealthRatio, EffectId.SizeRatio])
        {
            RewardItem item = Driftling.Content.Progression.Rewards.List.RewardItems.First(
                reward => reward.Effect?.TypeId == boost);
            Expect(RewardController.IsPurchased(item, out _), $"The {boost} boost is not running on the creature.");
        }

        // Other effects swell a creature too, and end: the size is held against the body's own.
        float body = player.BaseModifiers.SizeRatio * (player.RealSize + (player.creatureCreator?.EditorSize ?? 0));
        Expect(player.size > body * 1.14f, $"The size boost left the creature at {player.size} for a body of {body}.");
    }

    private void Watch(EffectId boost)
    {
        pilot.StepUntil(() => RewardedAdInfo.Current.IsRewardedAdLoaded, "an ad to load");
        Pilot.Click(RewardCard(boost));
        pilot.StepUntil(() => UiProbe.PointOn("ButtonServiceClose") is not null, "the ad card");
        pilot.StepUntil(() => UiProbe.PointOn("ButtonServiceClose") is null, "the ad card to end");
        Press("ButtonMsgOK");
        pilot.Skip(SettleFrames);
    }

    /// <summary>
    /// Turns the wheel over the rewards until the card of the boost can be pressed, and waits for the list to come to
    /// rest under it: a press on a list that still glides lands on its neighbour.
    /// </summary>
    private Vector2 RewardCard(EffectId boost)
    {
        for (int turn = 0; turn < MostWheelTurns; turn++)
        {
            if (PointOnReward(boost) is { } point)
            {
                pilot.Skip(SettleFrames);
                if (PointOnReward(boost) is { } still && Vector2.Distance(still, point) < 1)
                {
                    return still;
                }

                continue;
            }

            Wheel(Display.Size * 0.5f, -1);
        }

        throw new InvalidOperationException($"The rewards show no card for {boost}.");
    }

    private static Vector2? PointOnReward(EffectId boost)
    {
        foreach ((Control control, Vector2 point) in UiProbe.Pressable())
        {
            if (control.GetInParent<RewardButtonHandler>() is { RewardItem.Effect.TypeId: var kind } && kind == boost)
            {
                return point;
            }
        }

        return null;
    }

    private void Win()
    {
        Autoplay.FillDnaRing();
        pilot.Skip(SettleFrames);
        Press(Autoplay.DnaRing);
        pilot.StepUntil(() => Pilot.Status == GameStatuses.Score, "the score screen");
        pilot.Skip(5 * Pilot.FrameRate);
    }

    /// <summary>Turns the wheel down over a list until its last card shows, and back to the top.</summary>
    private void ScrollDown(string cardPrefix)
    {
        var cards = UiProbe.Pressable().Where(entry => entry.Control.Name.StartsWith(cardPrefix, StringComparison.Ordinal));
        Vector2 over = cards.Select(entry => entry.Point).FirstOrDefault(Display.Size * 0.5f);
        for (int turn = 0; turn < MostWheelTurns / 2; turn++)
        {
            Wheel(over, -1);
        }

        for (int turn = 0; turn < MostWheelTurns / 2; turn++)
        {
            Wheel(over, 1);
        }
    }

    private void Wheel(Vector2 over, float turns)
    {
        UserInput.Post(new InputEvent.MouseMoved(over));
        UserInput.Post(new InputEvent.WheelTurned(turns));
        pilot.Skip(SettleFrames / 4);
    }

    private void Hover(string control) => Hover(Find(control).Point);

    /// <summary>Rests the pointer on a point, long enough for the note of what it comes onto to fade.</summary>
    private void Hover(Vector2 point)
    {
        UserInput.Post(new InputEvent.MouseMoved(point));
        pilot.Skip(HoverFrames);
    }

    private void Press(string control)
    {
        pilot.Press(control);
        pilot.Skip(SettleFrames);
    }

    private void SlideTo(string slider, float share)
    {
        RectTransform track = Find(slider).Control.RectTransform;
        Pilot.Click(PointIn(track, new Vector2(share, 0.5f)));
        pilot.Skip(SettleFrames / 2);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        UserInput.Post(new InputEvent.MouseMoved(from));
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, true));
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            pilot.Skip(1);
            UserInput.Post(new InputEvent.MouseMoved(Mathx.Lerp(from, to, (float)frame / DragFrames)));
        }

        pilot.Skip(1);
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, false));
        pilot.Skip(SettleFrames / 2);
    }

    /// <summary>A point of the rectangle, by its share from the lower left.</summary>
    private static Vector2 PointIn(RectTransform rect, Vector2 share) =>
        rect.LocalToScreen((share - rect.Pivot) * rect.Size);

    private (Control Control, Vector2 Point) Find(string control)
    {
        pilot.WaitFor(control);
        return UiProbe.Pressable().First(entry => entry.Control.Name == control);
    }

    private static IEnumerable<(T Control, Vector2 Point)> Pressable<T>() where T : Component =>
        UiProbe.Pressable()
            .Select(entry => (Found: entry.Control.Get<T>(), entry.Point))
            .Where(entry => entry.Found is not null)
            .Select(entry => (entry.Found!, entry.Point));

    private void Expect(bool holds, string complaint)
    {
        if (!holds)
        {
            pilot.Fail(complaint);
        }
    }
}
