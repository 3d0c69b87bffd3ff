namespace Driftling.Game.Generation;

/// <summary>Where on a spine a random part may grow.</summary>
[Flags]
public enum CreatureBodyPartPlacement
{
    None = 0,
    Front = 1,
    Back = 2,
    Side = 4,
    All = 8,
}

/// <summary>One entry of the body-part catalogue.</summary>
public sealed class CreatureBodyPartTemplate
{
    /// <summary>Saved records refer to it, so it is never reused for another part.</summary>
    public required int Id { get; init; }

    /// <summary>Carries a <see cref="MeshRenderer"/> and a <see cref="CreatureBodyPartBehavior"/>.</summary>
    public required ObjectTemplate ObjectTemplate { get; init; }

    public string DisplayName { get; init; } = "";

    /// <summary>Draws the icon, which only the editor ever needs.</summary>
    public Func<Sprite>? DrawSprite { get; init; }

    public Sprite? Sprite => field ??= DrawSprite?.Invoke();

    /// <summary>The scale at which the editor first places it.</summary>
    public float Size { get; init; } = 0.25f;

    /// <summary>Comes as a pair, mirrored across the spine.</summary>
    public bool IsFlippable { get; init; } = true;

    [EnumFlag]
    public CreatureBodyPartPlacement PlacementFlags { get; init; }

    public override string ToString() => DisplayName;
}
