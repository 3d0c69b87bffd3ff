namespace Driftling.Game.Worlds;

public enum ObjectCreationListTrigger
{
    Start = 0,
    Death = 1,
    DeathWithEffect = 2,
}

/// <summary>What an entity leaves behind, and when. Each "inherit" takes the value from that entity.</summary>
public sealed record ObjectCreationListTemplate
{
    public ObjectCreationListTrigger Trigger { get; init; }

    /// <summary>The causes that fire the list. <see cref="DeathTypes.Generic"/> has no bit and never does.</summary>
    public DeathTypes DeathType { get; init; }

    public GameObjectType[] Types { get; init; } = [];

    /// <summary>Picks among <see cref="Types"/> by weight instead of evenly.</summary>
    public bool RandomDistribution { get; init; }

    public float[] Distribution { get; init; } = [];

    /// <summary>The weights when the slayer is five or more levels below its victim.</summary>
    public float[] BonusDistributionMinor { get; init; } = [];

    /// <summary>The weights when the slayer is ten or more levels below its victim.</summary>
    public float[] BonusDistributionMajor { get; init; } = [];

    public int CountMin { get; init; } = 1;

    public int CountMax { get; init; } = 1;

    public bool InheritBodyVelocity { get; init; }

    public float AddRandomVelocityForceMin { get; init; }

    public float AddRandomVelocityForceMax { get; init; }

    public bool InheritPosition { get; init; }

    public Vector3 Position { get; init; }

    public bool InheritTeam { get; init; }

    public int Team { get; init; }

    public bool InheritRadius { get; init; }

    public float Radius { get; init; }

    public bool InheritRotation { get; init; }

    /// <summary>The identity stands for a random rotation.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public bool InheritSize { get; init; }

    public float MinSize { get; init; }

    public float MaxSize { get; init; }
}
