using Driftling.Engine.Graphics;
using Driftling.Engine.Particles;

namespace Driftling.Engine.UI;

/// <summary>
/// Shows its object's particle system on a canvas, about the element's pivot: a particle's x is right and its z up, in
/// canvas units. The system's style must follow its emitter.
/// </summary>
public sealed class ParticleImage : Graphic
{
    private bool showsParticles;

    public required SpriteSheet Sheet { get; init; }

    internal override Texture Texture => Sheet.Texture;

    private ParticleSystem System => field ??= SceneObject.Require<ParticleSystem>();

    internal override void Paint(Painter painter, Color color)
    {
        foreach (ref readonly var particle in System.Particles)
        {
            var quad = ParticleQuad.Of(particle, System.Style, Vector3.UnitX, Vector3.UnitZ);
            var centre = new Vector2(particle.Position.X, particle.Position.Z);
            var (uv, cell, tint) = (Sheet.CornerOf(particle.Cell), Sheet.CellSize, quad.Color * color);
            painter.Polygon(
            [
                new UiCorner(centre - quad.Right - quad.Up, uv, tint),
                new UiCorner(centre - quad.Right + quad.Up, uv + cell * Vector2.UnitY, tint),
                new UiCorner(centre + quad.Right + quad.Up, uv + cell, tint),
                new UiCorner(centre + quad.Right - quad.Up, uv + cell * Vector2.UnitX, tint),
            ]);
        }
    }

    protected override void OnLateUpdate()
    {
        if (showsParticles || System.Count > 0)
        {
            Invalidate();
        }

        showsParticles = System.Count > 0;
    }
}
