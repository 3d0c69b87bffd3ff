namespace Driftling.Game.Generation;

/// <summary>Hands the latest blows to a material whose shader makes the mesh quiver.</summary>
public class JellyShaderModify : Component
{
    private Material? material;
    private Vector4[] pointsAndForces = [];
    private Vector4[] directionsAndTimes = [];
    private int probe;

    public enum Type
    {
        /// <summary>A blow sends rings across the surface.</summary>
        Wave = 0,

        /// <summary>A blow bulges the surface away from where it fell.</summary>
        Explore = 1,
    }

    public required Shader Shader { get; init; }

    public float Spring { get; init; } = 14f;

    public float Damping { get; init; } = 3f;

    /// <summary>How quickly a blow weakens with distance.</summary>
    public float Namida { get; init; } = 1f;

    /// <summary>Blows that are remembered; a further one replaces the oldest.</summary>
    public int CountMax { get; init; } = 4;

    public Type type { get; init; }

    public virtual void AddForce(Vector3 position, Vector3 direction, float force)
    {
        if (material is null)
        {
            return;
        }

        pointsAndForces[probe] = new Vector4(position, force);
        directionsAndTimes[probe] = new Vector4(direction, Clock.Time);
        probe = (probe + 1) % CountMax;
        Transmit(material);
    }

    protected override void OnEnable()
    {
        material ??= SceneObject.GetOrAdd<MeshRenderer>().Material = new Material(Shader);
        pointsAndForces = new Vector4[CountMax];
        directionsAndTimes = new Vector4[CountMax];
        probe = 0;
    }

    private void Transmit(Material target)
    {
        target.SetInt("_Count", CountMax);
        target.SetFloat("_Spring", Spring);
        target.SetFloat("_Damping", Damping);
        target.SetFloat("_Namida", Namida);
        target.SetVectorArray("_pAfs", pointsAndForces);
        target.SetVectorArray("_dAts", directionsAndTimes);
        target.SetKeyword("_IsWave", type == Type.Wave);
        target.SetKeyword("_Explore", type == Type.Explore);
    }
}
