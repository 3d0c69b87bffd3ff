namespace Driftling.Game.Core;

/// <summary>The parts of a timed effect's authoring that change how it acts, counted when one of them does.</summary>
public enum EffectFeature
{
    /// <summary>The source paid for a tick of the effect.</summary>
    CostPerTick,

    /// <summary>An effect that waits for its end has acted at its end.</summary>
    TriggerUpdateOnEnd,

    /// <summary>Applications from different sources made separate stacks.</summary>
    UniquePerSource,

    /// <summary>An effect with its own place in the order of a pass has acted.</summary>
    UpdateSortIndex,

    /// <summary>An entity died under an effect that leaves something behind.</summary>
    DeathWithEffectOCL,

    /// <summary>A second application raised a stack.</summary>
    Stacking,
}
