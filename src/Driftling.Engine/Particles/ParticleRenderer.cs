/*
 * Turns the live particles of the system on the same object into quads, from their state at the
 * time of the call. Particles are stored in simulation space, which is the emitter's own if the
 * style follows it and the world otherwise, so Bounds and Build both carry positions through
 * SimulationToWorld. For each particle, ParticleQuad.Of gives half-edges and colour in the
 * viewer's terms, Build places them along the camera's axes, and Corner adds texture coordinates
 * and custom data.
 */
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Particles;

/// <summary>
/// Draws the particles of its object's system as quads that face the camera. Shaders find a particle's custom data in
/// vUv1 and vUv2, and the quad's own coordinate, 0 to 1 whatever the sheet's cell, in vUv0.zw.
/// </summary>
public sealed class ParticleRenderer : BatchRenderer
{
    /// <summary>Room for a quad's diagonal and for a size curve that overshoots.</summary>
    private const float ReachPerSize = 1f;

    /// <summary>Without one, every particle shows the material's whole texture.</summary>
    public SpriteSheet? Sheet { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var particles = System.Particles;
            if (particles.IsEmpty)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }

            var (min, max) = (particles[0].Position, particles[0].Position);
            foreach (ref readonly var particle in particles)
            {
                // Half the diagonal of a 1 by 1 sprite is about 0.71, so a reach of 1 leaves room
                // for a size factor of up to about 1.4.
                var reach = new Vector3(ReachPerSize * MathF.Max(particle.Size.X, particle.Size.Y));
                min = Vector3.Min(min, particle.Position - reach);
                max = Vector3.Max(max, particle.Position + reach);
            }

            return Bounds.FromMinMax(min, max).Transformed(System.SimulationToWorld);
        }
    }

    internal override bool IsBlank => System.Count == 0;

    protected override Texture? MainTexture => Sheet?.Texture;

    private ParticleSystem System => field ??= SceneObject.Require<ParticleSystem>();

    protected override void Build(TriangleBatch batch, Camera camera)
    {
        if (System.Count == 0)
        {
            return;
        }

        var style = System.Style;
        var toWorld = System.SimulationToWorld;
        // Headings and velocities are in simulation space, so the camera's axes are turned into
        // that space before ParticleQuad.Of compares them.
        var toLocal = style.FollowsEmitter ? Quaternion.Inverse(Transform.Rotation) : Quaternion.Identity;
        // A particle that stays in the world had the emitter's scale multiplied into its size at
        // birth; one that follows did not. At scale 2, a size of 1 is stored as 2 or as 1, and
        // both are drawn 2 wide.
        var scale = style.FollowsEmitter ? MathF.Abs(Transform.WorldScale.X) : 1f;
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        var (localRight, localUp) = (Vector3.Transform(right, toLocal), Vector3.Transform(up, toLocal));
        foreach (ref readonly var particle in System.Particles)
        {
            var quad = ParticleQuad.Of(particle, style, localRight, localUp);
            // Only the centre takes the full transform. The edges are added in world space, so the
            // emitter's rotation cannot tip the quad away from the camera.
            var centre = Vector3.Transform(particle.Position, toWorld);
            var across = (right * quad.Right.X + up * quad.Right.Y) * scale;
            var along = (right * quad.Up.X + up * quad.Up.Y) * scale;
            batch.AddQuad(
                Corner(particle, centre - across - along, Vector2.Zero, quad.Color),
                Corner(particle, centre - across + along, Vector2.UnitY, quad.Color),
                Corner(particle, centre + across + along, Vector2.One, quad.Color),
                Corner(particle, centre + across - along, Vector2.UnitX, quad.Color));
        }
    }

    private BatchVertex Corner(in Particle particle, Vector3 position, Vector2 inQuad, Color color)
    {
        var uv = Sheet is null ? inQuad : Sheet.CornerOf(particle.Cell) + inQuad * Sheet.CellSize;
        return new BatchVertex(position, uv, color)
        {
            Uv0 = new Vector4(uv, inQuad.X, inQuad.Y),
            Uv1 = particle.Custom1,
            Uv2 = particle.Custom2,
        };
    }
}
