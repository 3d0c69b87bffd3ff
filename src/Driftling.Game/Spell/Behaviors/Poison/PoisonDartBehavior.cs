/*
 * When the cast completes, ExecuteOnCast settles one direction through Aim and sends up to five
 * darts along it, side by side across the mouth. ExecuteOnTick2 instead sheds a single dart from
 * the body. Both use the base class's Launch, which yields null when no projectile is to be had.
 * Targets serves twice: first for the enemies to aim at, then, emptied, for the volley.
 */
namespace Driftling.Game.Spell;

/// <summary>Shoots a fan of darts at an enemy ahead when the cast completes.</summary>
public sealed class PoisonDartBehavior : PoisonLaunchBehavior
{
    private const float AimAngle = 70;
    private const float DartSize = 0.5f;
    private const int SprayDirections = 10;

    /// <summary>Where the darts leave the mouth, sideways, in mouth radii.</summary>
    private static readonly float[] Scatter = [-1, -0.5f, 0, 0.5f, 1];

    private static readonly IntRange DartSpeed = (40, 50);
    private static readonly IntRange SpraySpeed = (5, 10);
    private static readonly FloatRange SpraySize = (0.7f, 1.25f);

    public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        // Aim must run before Targets is cleared below, since it fills that list and picks from
        // it.
        var flight = Aim(source).WithY(0);
        ShowLaunch(source);

        // A dart's model flies tail first.
        var rotation = Quaternion.LookRotation(-flight);
        Targets.Clear();
        foreach (float offset in Scatter)
        {
            // With a mouth radius of 2, the darts start 2 and 1 to the left, in the middle, and 1
            // and 2 to the right.
            var position = source.Mouth + source.Transform.Right * (source.MouthRadius * offset);
            var velocity = flight * DartSpeed.Random();
            if (Launch(source, GameObjectType.Filament, DartSize, position, rotation, velocity) is not { } dart)
            {
                // An empty pool ends the volley early; darts already launched fly on.
                break;
            }

            // The darts of one volley are all handed the same Targets.
            dart.JoinVolley(Targets);
        }
    }

    /// <summary>Sheds one slow, spinning dart in a random direction.</summary>
    public void ExecuteOnTick2(SpellDescriptor spell, CreatureBehaviour source)
    {
        var forward = source.Transform.Forward;
        // Directions lie 36 degrees apart: a roll of 3 turns the forward direction by 108.
        float degrees = 360f / SprayDirections * Rng.Range(0, SprayDirections);
        var outward = Quaternion.AngleAxis(degrees, Vector3.Up) * forward;
        // Halfway between the two velocities: an outward 10 straight back and a forward 6 leave 2
        // backward.
        var velocity = Mathx.Lerp(outward * SpraySpeed.Random(), forward * SpraySpeed.Random(), 0.5f);
        var position = source.BoundsCenter + outward;
        var rotation = Quaternion.LookRotation(outward);
        var dart = Launch(source, GameObjectType.Filament, SpraySize.Random(), position, rotation, velocity);
        dart?.body?.AngularVelocity = new Vector3(Rng.Range(-5, 5), Rng.Range(-30, 30), Rng.Range(-5, 5));
    }

    private Vector3 Aim(CreatureBehaviour source)
    {
        var origin = source.Transform.Position;
        // With no enemy within the angle the darts still fly, straight ahead.
        return GatherTargetsAhead(source, AimAngle)
            ? (RandomTarget().ClosestPoint(origin) - origin).Normalized
            : source.Transform.Forward;
    }
}
