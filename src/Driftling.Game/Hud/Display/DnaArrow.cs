/*
 * Steers a HUD arrow through Update, which searches the world's food anew at each call. The fade's
 * alpha doubles as the arrow's state: at 0 a found cell starts the fade-in, and at 1 the lack of a
 * cell starts the fade-out. A fade that is running is left to finish, though the arrow keeps
 * moving as long as a cell is found.
 */
namespace Driftling.Game.Hud;

/// <summary>
/// Points from around the screen's middle to the nearest DNA cell, for a creature that can sense them.
/// </summary>
public sealed class DnaArrow(FadeAlpha fade, UI_TweenScale tweenScale)
{
    private const float Range = 50;

    /// <summary>Its distance from the middle, as a share of the screen's height.</summary>
    private const float Orbit = 0.33f;

    internal void Update(PlayerCreatureBehavior player)
    {
        if (player.HasMutation(MutationId.DNADetector) && NearestDna() is { } cell)
        {
            PointAt(cell.Transform.Position);
        }
        else if (fade is { Alpha: 1, IsFading: false })
        {
            fade.FadeOut();
            tweenScale.Stop();
        }
    }

    private static CreatureBehaviour? NearestDna()
    {
        CreatureBehaviour? nearest = null;
        foreach (CreatureBehaviour food in World.Instance.Food)
        {
            if (food.SubType == CreatureSubType.DnaCell
                && food.DistanceFromPlayerSquared < (nearest?.DistanceFromPlayerSquared ?? float.MaxValue))
            {
                nearest = food;
            }
        }

        // With no cell found, the comparison with null is false and the result is null. Range is
        // squared to match the distances, so the limit is 2500.
        return nearest?.DistanceFromPlayerSquared <= Range * Range ? nearest : null;
    }

    private void PointAt(Vector3 place)
    {
        Transform arrow = fade.Transform;
        Vector3 seen = World.Instance.mainCamera.WorldToScreenPoint(place);
        seen = seen.Z < 0 ? -seen : seen;
        Vector3 home = new(Display.Size / 2, 0);
        Vector3 goal =
            home + ((seen - home).Normalized * Display.Height * Orbit * GameManager.Instance.ResolutionScale);
        float angle = MathF.Atan2(seen.Y - arrow.Position.Y, seen.X - arrow.Position.X) * Mathx.Rad2Deg;
        // An invisible arrow jumps straight to its goal; a visible one covers half the remaining
        // way at each call, so 80 pixels shrink to 40, then 20.
        float blend = fade.Alpha == 0 ? 1 : 0.5f;
        arrow.Position = Mathx.Lerp(arrow.Position, goal.WithZ(0), blend);
        arrow.Rotation = Mathx.Slerp(arrow.Rotation, Quaternion.AngleAxis(angle, Vector3.Forward), blend);
        if (fade is { Alpha: 0, IsFading: false })
        {
            tweenScale.Play();
            fade.FadeIn();
        }
    }
}
