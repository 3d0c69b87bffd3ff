namespace Driftling.Game.Hud;

public enum CameraFollowStyle
{
    Topdown = 0,

    /// <summary>Behind and above the target, looking at it.</summary>
    Back = 1,

    /// <summary>At the anchor, wherever the target goes.</summary>
    Free = 2,

    /// <summary>Moved by someone else.</summary>
    Manual = 3,
}
