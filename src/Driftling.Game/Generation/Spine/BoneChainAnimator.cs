namespace Driftling.Game.Generation.Spine;

/// <summary>
/// Makes a spine swim behind its head. Physics moves the leading bone; a chain of points trails it with limited
/// bending, and each bone is moved from its rest pose by as much as its point has left a straight line.
/// </summary>
public sealed partial class BoneChainAnimator : Component
{
    private readonly List<BoneChainConnector> connectors = [];

    private Link[] links = [];
    private bool initialized;

    /// <summary>The next <see cref="Init"/> takes its first step again: see <see cref="StartOver"/>.</summary>
    private bool isStartingOver;

    /// <summary>One bone's part in the simulation.</summary>
    private struct Link
    {
        /// <summary>The rest pose, relative to the bone's parent.</summary>
        public BoneChain_Point Rest;

        /// <summary>The rest position in the animator's own space, which follows the creature's scale.</summary>
        public Vector3 Anchor;

        /// <summary>The rest distance to the next bone, in world units.</summary>
        public float Distance;

        public BoneChain_Point Simulated;

        /// <summary>Where the point would be if the chain lay straight behind its leader.</summary>
        public BoneChain_Point Straight;

        /// <summary>The world pose last given to the bone.</summary>
        public BoneChain_Point Shown;

        public float Straightening;
        public float StraighteningTarget;
    }

    /// <summary>A step has moved the bones.</summary>
    public event Action? Posed;

    public CreatureBehaviour? creatureBehaviour { get; set; }

    /// <summary>The bones, each the parent of the next.</summary>
    public List<Transform> SpineTransforms { get; private set; } = [];

    /// <summary>The bones that carry an enabled collider, and so can hold body parts.</summary>
    public List<Transform> SpineBoneTransforms { get; } = [];

    public Transform? ForwardReference { get; set; }

    /// <summary>The owner calls <see cref="Init"/> itself, once the bones exist.</summary>
    public bool DelayInit { get; set; }

    public bool LastBoneLeading { get; set; } = true;

    public EChainMethod ChainMethod { get; set; } = EChainMethod.Universal;

    /// <summary>0 is all simulation; at 1 the bones keep their own pose.</summary>
    public float BlendToOriginal { get; set; }

    /// <summary>Degrees that a bone may turn away from its predecessor.</summary>
    public float AngleLimit { get; set; } = 90;

    /// <summary>0..1: how softly a bone is brought back within the limit. 0 is at once.</summary>
    public float LimitSmoother { get; set; } = 0.35f;

    /// <summary>0..1: the lag of each bone's position.</summary>
    public float PosSmoother { get; set; }

    /// <summary>0..1: the lag of each bone's rotation.</summary>
    public float RotSmoother { get; set; }

    /// <summary>0..1: how far lagging bones may drift apart. 1 is no limit.</summary>
    public float MaxStretching { get; set; } = 1;

    /// <summary>At 1 a bone bends relative to its predecessor like a snake's, at 0 relative to the head.</summary>
    public float Slithery { get; set; } = 1;

    /// <summary>How quickly the chain straightens while its leader moves.</summary>
    public float StraightenSpeed { get; set; }

    public bool TurboStraighten { get; set; }

    /// <summary>0..1: how quickly the chain straightens, moving or not.</summary>
    public float GoBackSpeed { get; set; }

    /// <summary>The <see cref="GoBackSpeed"/> of the first set-up, for whoever changes it for a while.</summary>
    public float InitialGoBackSpeed { get; private set; } = -1;

    /// <summary>0..1. Acts only on a chain whose first bone leads.</summary>
    public float Springiness { get; set; }

    /// <summary>Bends the line that the chain straightens toward, so it needs some <see cref="GoBackSpeed"/>.</summary>
    public SwimWave Wave { get; set; }

    public float DistancesMultiplier { get; set; } = 1;

    public Vector3 SegmentsPivotOffset { get; set; }

    public Vector3 lookUp { get; set; } = Vector3.Up;

    /// <summary>Evens out the frame time, so that one long frame does not whip the tail.</summary>
    public bool SafeDeltaTime { get; set; } = true;

    /// <summary>The player's chain has had its one scattered start.</summary>
    public bool Randomized { get; set; }

    private int Lead => LastBoneLeading ? links.Length - 1 : 0;

    /// <summary>Added to a bone's index, gives its neighbour on the leader's side.</summary>
    private int TowardLead => LastBoneLeading ? 1 : -1;

    private Transform CreatureRoot => creatureBehaviour?.Transform ?? Transform;

    public void Tick()
    {
        if (creatureBehaviour is not { EntityFlags.NoSpineAnimation: true })
        {
            Step();
        }
    }

    public void AddConnector(BoneChainConnector connector)
    {
        connectors.RemoveAll(static known => known.IsDestroyed);
        if (!connectors.Contains(connector))
        {
            connectors.Add(connector);
        }
    }

    protected override void OnStart()
    {
        if (!DelayInit)
        {
            Init();
        }
    }
}
