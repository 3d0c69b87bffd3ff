/*
 * Sorts the stops once, then Evaluate blends between the two around a time.
 */
namespace Driftling.Engine.Maths;

/// <summary>Colours blended in straight lines between stops. Without stops it is white.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    private readonly (float Time, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Time)];

    public IReadOnlyList<(float Time, Color Color)> Stops => stops;

    public Color Evaluate(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            // Stops sharing a time make a hard edge, where the last one given wins.
            if (time < stops[i].Time)
            {
                // Clamps to 0 before the first stop, which holds its colour there.
                float t = Mathx.InverseLerp(stops[i - 1].Time, stops[i].Time, time);
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, t);
            }
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
