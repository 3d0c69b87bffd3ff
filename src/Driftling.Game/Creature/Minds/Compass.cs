namespace Driftling.Game.Creature;

/// <summary>The ways out that a creature considers when it runs.</summary>
internal static class Compass
{
    public const int Points = 24;

    /// <summary>
    /// Fills in points all round a centre, the farthest from the threat first. Ties go clockwise from north.
    /// </summary>
    public static void FarthestFirst(Vector3 centre, float radius, Vector3 threat, Span<Vector3> points)
    {
        for (int i = 0; i < Points; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Points);
            Vector3 point = centre + new Vector3(sin, 0, cos) * radius;
            float distance = point.DistanceSquared(threat);

            int place = i;
            for (; place > 0 && points[place - 1].DistanceSquared(threat) < distance; place--)
            {
                points[place] = points[place - 1];
            }

            points[place] = point;
        }
    }
}
