namespace Driftling.Game.Hud;

/// <summary>What the HUD draws on and listens to.</summary>
public sealed record HudWidgets
{
    public required HudBar Health { get; init; }

    public required HudBar Energy { get; init; }

    public required HudBar Experience { get; init; }

    public required HudBar Cast { get; init; }

    /// <summary>Shows and hides the cast bar with its text.</summary>
    public required UIElementController CastBar { get; init; }

    public required Text Level { get; init; }

    /// <summary>Carries a scale tween.</summary>
    public required Text DnaText { get; init; }

    public required ParticleSystem DnaFX { get; init; }

    /// <summary>
    /// The DNA ring. It carries a scale tween and a cooldown effect, whose fill is the way to reproduction.
    /// </summary>
    public required Button Mutations { get; init; }

    public required Image MutationsImage { get; init; }

    public required ParticleSystem ReproductionFX { get; init; }

    /// <summary>Carries an outline, which is lit in combat.</summary>
    public required Button MenuPause { get; init; }

    /// <summary>Carries a scale tween, and an outline that is lit while the creature plays by itself.</summary>
    public required Button AutomationButton { get; init; }

    /// <summary>By the index that <see cref="SpellButton.IndexOf"/> gives.</summary>
    public required SpellButton[] SpellButtons { get; init; }

    public required DnaArrow NavigationArrow { get; init; }

    public required UIInputContext Input { get; init; }
}
