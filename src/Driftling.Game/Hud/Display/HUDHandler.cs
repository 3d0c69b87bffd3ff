/*
 * Links the game's state to the widgets over a level, and the player's clicks and touches back to
 * the game. OnCreate saves the ring's resting colour, and OnStart wires the buttons and picks
 * touch or desktop input. From then on OnUpdate passes input to the handler, while OnLateUpdate
 * reads the player, level and creature afresh and repaints. The last DNA count and the cue flag
 * persist between frames, so that their effects answer a change and do not repeat in each frame.
 */
namespace Driftling.Game.Hud;

/// <summary>The display over a level, and the owner of the player's input. Its canvas is on only during play.</summary>
public sealed partial class HUDHandler(HudWidgets widgets) : Component
{
    private InputHandler? inputHandler;
    private Color mutationsImageDefaultColor;
    /// <summary>
    /// Null until the counter is first written, which tells the first display from a later change.
    /// </summary>
    private int? lastDna;

    public static HUDHandler Instance => SceneSingleton<HUDHandler>.Required;

    public static HUDHandler? Current => SceneSingleton<HUDHandler>.Current;

    public Button Mutations => widgets.Mutations;

    /// <summary>The cue that the creature is ready to reproduce has been given in this session.</summary>
    public bool stageFXPlayed { get; set; }

    private static PlayerCreatureBehavior? Player => World.Instance.activePlayer;

    /// <summary>Wins the level once the ring is full, and opens the mutations before.</summary>
    public void OnDNAButton()
    {
        // With no level the pattern fails too, so the click opens the mutations. At 0.99 it also
        // does; at 1 it goes on to the claim.
        if (World.Instance.Level is not { reproductionValue: >= 1 } level)
        {
            MenuManager.Instance.ShowMutations();
        }
        else if (!level.Session.reproductionClaimed)
        {
            // Set before the generation rises, so further clicks on a full ring add nothing.
            level.Session.reproductionClaimed = true;
            var creature = GameManager.Instance.ActiveCreature;
            creature.Generation = Counter.Add(creature.Generation, 1);
        }
    }

    protected override void OnCreate()
    {
        // Look-ups by type see only active objects, so the singleton has to be found before the canvas is hidden.
        _ = Instance;
        // Has to be read before UpdateReproduction first paints the image white, or the resting
        // colour would be lost.
        mutationsImageDefaultColor = widgets.MutationsImage.Color;
    }

    protected override void OnStart()
    {
        widgets.MenuPause.Clicked += () => MenuManager.Instance.OnEscape();
        widgets.Mutations.Clicked += OnDNAButton;
        widgets.AutomationButton.Clicked += ToggleAutomation;
        foreach ((int index, SpellButton spell) in widgets.SpellButtons.Index())
        {
            // The lambdas read Player at the moment of the press, so they follow a change of
            // creature; index and spell are fixed for each button.
            spell.Button.SceneObject.Add(
                new PointerTrigger(PointerEventType.Down, () => spell.HandlePress(Player, index, true)));
            spell.Button.SceneObject.Add(
                new PointerTrigger(PointerEventType.Up, () => spell.HandlePress(Player, index, false)));
        }

        inputHandler = UserInput.IsTouchSupported
            ? new MobileInputHandler(widgets.Input)
            : new DesktopInputHandler(widgets.Input);
    }

    protected override void OnUpdate() => inputHandler?.UpdateUserInput();

    protected override void OnLateUpdate()
    {
        bool isPlaying = GameManager.Instance.GameStatus == GameStatuses.Playing;
        widgets.MenuPause.SceneObject.SetActive(isPlaying);
        // Without a living player the method ends here, and the widgets below keep what they last
        // showed.
        if (Player is not { Fields.IsDead: false } player)
        {
            return;
        }

        widgets.MenuPause.Require<Outline>().Enabled = player.IsInCombat;
        widgets.AutomationButton.Require<Outline>().Enabled = player.ai is { Enabled: true };
        // No level counts as no progress, which also stops the ready effect.
        UpdateReproduction(World.Instance.Level?.reproductionValue ?? 0);
        UpdateSpellButtons(player);
        if (isPlaying)
        {
            UpdateBars(player);
        }

        UpdateDnaCounter(GameManager.Instance.ActiveCreature.DNA);
        widgets.NavigationArrow.Update(player);
    }

    private void ToggleAutomation()
    {
        MenuManager.Instance.FXMessage();
        if (Player is { } player)
        {
            player.CreatureFlags.Automation = !player.CreatureFlags.Automation;
            widgets.AutomationButton.Require<UI_TweenScale>().Play();
        }
    }

    private void UpdateReproduction(float progress)
    {
        bool isReady = progress >= 1;
        widgets.MutationsImage.Color = isReady ? Color.White : mutationsImageDefaultColor;
        widgets.Mutations.Require<UICooldownEffect>().SetValue(progress);
        // The sound plays once until stageFXPlayed is cleared, even if progress drops below 1 and
        // returns.
        if (isReady && !stageFXPlayed)
        {
            stageFXPlayed = true;
            ParticleFXSystem.Instance.Victory_Ready.PlayAudioFX();
        }

        // The IsPlaying checks make Play and Stop run only on a change, though this is called
        // repeatedly.
        if (isReady && !widgets.ReproductionFX.IsPlaying)
        {
            widgets.ReproductionFX.Play();
        }
        else if (!isReady && widgets.ReproductionFX.IsPlaying)
        {
            widgets.ReproductionFX.Stop();
        }
    }

    /// <summary>Of several spells on one button, the last in the creature's list shows.</summary>
    private void UpdateSpellButtons(PlayerCreatureBehavior player)
    {
        for (int index = 0; index < widgets.SpellButtons.Length; index++)
        {
            // Stays null when no spell maps to this index, and Show then hides the button. A spell
            // whose IndexOf is null matches no index.
            SpellDescriptor? bound = null;
            foreach (SpellDescriptor spell in player.Spells)
            {
                bound = SpellButton.IndexOf(spell) == index ? spell : bound;
            }

            widgets.SpellButtons[index].Show(player, bound);
        }
    }

    private void UpdateDnaCounter(int dna)
    {
        if (dna == lastDna)
        {
            return;
        }

        // The first count, even 0, is written without effects; going from 3 to 4 plays them.
        if (lastDna is not null)
        {
            widgets.DnaFX.Restart();
            widgets.DnaText.Require<UI_TweenScale>().Play();
            widgets.Mutations.Require<UI_TweenScale>().Play();
        }

        lastDna = dna;
        // A count outside the Numbers table falls back to formatting the number.
        widgets.DnaText.Value = WorldConstants.Numbers.ElementAtOrDefault(dna) ?? $"{dna}";
    }
}
