namespace Driftling.Game.Worlds;

public enum JointStacking
{
    Random = -1,

    /// <summary>Each link trails the one before it.</summary>
    Bottom = 0,

    Side = 1,
}

/// <summary>How a creature grows a chain of its own kind when it spawns. Angles are degrees.</summary>
public record struct RandomJoints
{
    public bool Enabled;

    /// <summary>The chance of a chain at a spawn; 0 means always.</summary>
    public float Probability;

    public int Min;

    /// <summary>One more than the most links.</summary>
    public int Max;

    /// <summary>The force with which one link is nudged once the chain stands.</summary>
    public int ApplyRandomForce;

    public JointStacking Stacking;
    public FloatRange LimitsBottom;
    public FloatRange LimitsSide;
    public bool RotateChild180;

    /// <summary>Spaces the links by the parent's width where its length would be used, and the reverse.</summary>
    public bool ReverseSides;

    /// <summary>Yaw added to each link; 0 also switches the three random turns off.</summary>
    public float RotateAngle;

    public FloatRange RotateAngleAddRange;

    /// <summary>Pitch.</summary>
    public FloatRange RotateAngleX;

    /// <summary>Roll.</summary>
    public FloatRange RotateAngleY;

    public FloatRange RandomSizeAddRange;

    /// <summary>Sideways offset of each link, in half-widths of its parent.</summary>
    public float PositionOffsetX;
}
