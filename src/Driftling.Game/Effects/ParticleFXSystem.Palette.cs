namespace Driftling.Game.Effects;

// The clips that the menus, the HUD and the level play on the interface source.
public sealed partial class ParticleFXSystem
{
    public AudioClip? ButtonHoverAudio { get; init; }

    public AudioClip? ButtonClickAudio { get; init; }

    public AudioClip? ButtonClickAlterAudio { get; init; }

    public AudioClip? MenuShow { get; init; }

    public AudioClip? CanvasShowOff { get; init; }

    /// <summary>A message box opens or a panel slides.</summary>
    public AudioClip? NoticeAudio { get; init; }

    public AudioClip? PurchaseAudio { get; init; }

    /// <summary>Sliders and store items.</summary>
    public AudioClip? Tick { get; init; }

    public AudioClip? WaterEnter { get; init; }

    public AudioClip? BubbleStorm { get; init; }

    public AudioClip? BubbleSlowDown { get; init; }

    public AudioClip? BubbleSlowDown2 { get; init; }

    public AudioClip? Speed { get; init; }

    public AudioClip? WeaponSwitch { get; init; }

    /// <summary>Entering a level.</summary>
    public AudioClip? CamFXIn { get; init; }

    public AudioClip? CamFXOut { get; init; }

    /// <summary>Play begins.</summary>
    public AudioClip? CamFXStart { get; init; }

    public AudioClip? CamFXFade { get; init; }

    public AudioClip? CamFXFade2 { get; init; }

    /// <summary>A list scrolls.</summary>
    public AudioClip? CamFXFade3 { get; init; }

    public AudioClip? Victory { get; init; }

    public AudioClip? Defeat { get; init; }

    /// <summary>The creature is ready to reproduce.</summary>
    public AudioClip? Victory_Ready { get; init; }

    public AudioClip? Victory_Swoosh { get; init; }

    public AudioClip? Victory_Swoosh_Tone { get; init; }

    public AudioClip? EarnDNA { get; init; }

    /// <summary>Looped while the score counts up.</summary>
    public AudioClip? ScoreTick { get; init; }

    public AudioClip? ScoreSummary { get; init; }

    public AudioClip? MutationShow { get; init; }

    public AudioClip? MutationHide { get; init; }

    /// <summary>A mutation is switched on.</summary>
    public AudioClip? Mutation_A { get; init; }

    /// <summary>A mutation is switched off, or a reward granted.</summary>
    public AudioClip? Mutation_B { get; init; }

    /// <summary>A stat point is added or removed.</summary>
    public AudioClip? Mutation_C { get; init; }

    public AudioClip? CreatureEditorSelectPart { get; init; }

    public AudioClip? CreatureEditorPickPart { get; init; }

    public AudioClip? CreatureEditorDiscardPart { get; init; }

    public AudioClip? CreatureEditorApplyPart { get; init; }

    public AudioClip? CreatureEditorRandomize { get; init; }

    public AudioClip? EmptySound { get; init; }
}
