namespace Driftling.Content.Spells;

/// <summary>A level disc of light that swells into view and fades out again, whatever its parent's pose.</summary>
internal sealed class GlowDisc : Component
{
    private const float FadeSeconds = 0.25f;
    private const float SmallestShare = 0.7f;

    private static readonly ShaderProperty Tint = "_Color";

    private float presence;

    public required Material Material { get; init; }

    public required Color Color { get; init; }

    public required Func<bool> IsShown { get; init; }

    public required Func<Vector3> Center { get; init; }

    /// <summary>World units.</summary>
    public required Func<float> Radius { get; init; }

    /// <summary>After the creature queue has placed what the disc follows.</summary>
    protected override int ExecutionOrder => 200;

    private MeshRenderer Disc =>
        field ??= SceneObject.Add(new MeshRenderer { Mesh = Primitives.FlatQuad, Material = Material });

    protected override void OnEnable() => presence = 0;

    protected override void OnLateUpdate()
    {
        presence = Mathx.MoveTowards(presence, IsShown() ? 1 : 0, Clock.Delta / FadeSeconds);
        Disc.Enabled = presence > 0;
        if (presence <= 0)
        {
            return;
        }

        float diameter = 2 * Radius() * Mathx.SmoothStep(SmallestShare, 1, presence);
        Transform.SetPose(Center(), Quaternion.Identity);
        Transform.LocalScale = new Vector3(diameter / (Transform.Parent?.WorldScale.X ?? 1));
        Disc.Properties.SetColor(Tint, Color.WithAlpha(Color.A * presence));
    }
}
