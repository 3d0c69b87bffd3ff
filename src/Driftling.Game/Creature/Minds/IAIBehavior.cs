namespace Driftling.Game.Creature;

/// <summary>A creature's mind. It never moves the body: it writes move requests and presses spells.</summary>
public interface IAIBehavior
{
    bool Enabled { get; set; }

    /// <summary>Spells that something has prompted the mind to cast. Null for a mind that casts nothing.</summary>
    Dictionary<SpellId, AISpellData>? AiSpellTriggersSet { get; }

    int EnemyTargetsCount { get; }
    bool isEvading { get; }

    /// <summary>One step of thought, run by the AI queue.</summary>
    void Tick();

    /// <summary>Asks the AI queue for a turn.</summary>
    void UpdateManaged();

    void Preload()
    {
    }
}

/// <param name="NextExecutionTime">The game time before which the prompted spell must not be cast.</param>
public record struct AISpellData(float NextExecutionTime);
