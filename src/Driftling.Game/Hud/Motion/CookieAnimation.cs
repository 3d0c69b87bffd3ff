using Warpel;

namespace Driftling.Game.Hud;

/// <summary>Turns in steps, like the pattern in front of a lamp.</summary>
public sealed class CookieAnimation : Component
{
    private static readonly float Pace = Perlin.Noise(0f, 1f);

    private float rotation;

    /// <summary>Steps a second.</summary>
    public float Fps { get; init; } = 30f;

    public float Speed { get; init; } = 100f;

    /// <summary>Z tumbles about all three.</summary>
    public Axis Axis { get; init; }

    /// <summary>False turns the other way.</summary>
    public bool Direction { get; init; } = true;

    protected override void OnStart() => StartRoutine(Turn(Transform.LocalEulerAngles));

    private IEnumerator<Wait> Turn(Vector3 angles)
    {
        while (true)
        {
            Transform.LocalEulerAngles = Axis switch
            {
                Axis.X => angles.WithX(Step()),
                Axis.Y => angles.WithY(Step()),
                _ => new Vector3(Step(), Step(), Step()),
            };
            yield return Wait.Seconds(1f / Fps);
        }
    }

    private float Step()
    {
        rotation = (rotation + Speed * Clock.Delta * Pace) % 360f;
        return Direction ? rotation : -rotation;
    }
}
