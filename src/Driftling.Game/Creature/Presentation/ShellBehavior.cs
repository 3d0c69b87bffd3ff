namespace Driftling.Game.Creature;

/// <summary>
/// The egg that a hatchling starts in: it opens, is left behind, and fades as the creature's egg runs down.
/// </summary>
public sealed class ShellBehavior : Component
{
    private const string CutoffProperty = "_AlphaCutoff";

    /// <summary>At this much egg the shell is wide open.</summary>
    private const float OpenEgg = 0.5f;

    private Berth shellBerth;
    private Berth particlesBerth;

    public required CreatureBehaviour Creature { get; init; }

    /// <summary>Blend shape 0 opens it.</summary>
    public SkinnedMeshRenderer? Renderer { get; init; }

    public ParticleSystem? FX { get; init; }

    /// <summary>The shell has been left behind in the water.</summary>
    public bool Separated { get; private set; }

    protected override void OnStart() => FX?.RateOverTime = 0;

    protected override void OnUpdate()
    {
        if (Renderer is null)
        {
            return;
        }

        float egg = Creature.CreatureFields.Egg;
        Show(egg > 0);
        if (egg <= 0)
        {
            Creature.CreatureFields.Egg = 0;
            return;
        }

        Renderer.SetBlendShapeWeight(0, (1 - egg) / OpenEgg * 100);
        Renderer.Properties.SetFloat(CutoffProperty, egg < OpenEgg ? 1 - egg : 0);
        if (egg < OpenEgg)
        {
            Separate(Renderer);
        }
        else
        {
            // The creature is pooled, so this may be a new life whose shell still floats where the last one hatched.
            Rejoin(Renderer);
        }
    }

    protected override void OnDisable() => Show(false);

    private void Show(bool isShown)
    {
        Renderer?.Enabled = isShown;
        FX?.EmissionEnabled = isShown;
    }

    private void Separate(Renderer shell)
    {
        if (!Separated)
        {
            Separated = true;
            particlesBerth = Berth.Leave(FX?.Transform);
            shellBerth = Berth.Leave(shell.Transform);
        }
    }

    private void Rejoin(Renderer shell)
    {
        if (Separated)
        {
            Separated = false;
            shellBerth.Return(shell.Transform);
            particlesBerth.Return(FX?.Transform);
        }
    }

    /// <summary>Where a piece of the egg sat on the creature.</summary>
    private readonly record struct Berth(Transform? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Berth Leave(Transform? piece)
        {
            if (piece is null)
            {
                return default;
            }

            var berth = new Berth(piece.Parent, piece.LocalPosition, piece.LocalRotation, piece.LocalScale);
            piece.SetParent(null);
            return berth;
        }

        public void Return(Transform? piece)
        {
            piece?.SetParent(Parent);
            piece?.LocalPosition = Position;
            piece?.LocalRotation = Rotation;
            piece?.LocalScale = Scale;
        }
    }
}
