/*
 * Chooses the function anew on each call from the base class's Solve, so a changed trigType takes
 * effect at once and the phase carries over.
 */
namespace Warpel.Math.Trig;

public enum TrigType
{
    Sin,
    Cos,
    Tan,
}

/// <summary>A wave whose function is chosen at run time.</summary>
public sealed class Trig(TrigType trigType) : TrigObject
{
    public TrigType trigType = trigType;

    protected override float TrigFunction(float t)
    {
        switch (trigType)
        {
            case TrigType.Sin:
                return MathF.Sin(t);
            case TrigType.Cos:
                return MathF.Cos(t);
            case TrigType.Tan:
                return MathF.Tan(t);
            // A number cast to the enum can land here, and warns on every call.
            default:
                Log.Warning("TrigType is not Sin, Cos or Tan. Using Sin.");
                return MathF.Sin(t);
        }
    }
}
