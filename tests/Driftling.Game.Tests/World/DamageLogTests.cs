namespace Driftling.Game.Tests.Worlds;

public sealed class DamageLogTests
{
    /// <summary>
    /// Hits come and go at random among a few creatures, with damage of every size so that the order of a sum shows in
    /// its rounding. After every change the log walks its entries as a set of them would, freed places taken again
    /// last-freed-first, and each source and target's sum comes out bit for bit as a walk of the whole log gives it.
    /// </summary>
    private static (int, int, int, SpellId, float, float) Whole(DamageLogEntry entry) =>
        (entry.SourceId, entry.CastId, entry.TargetId, entry.SpellId, entry.Damage, entry.Time);

    [Fact]
    public void ItWalksAsASetWouldAndSumsEachPairInThatOrder()
    {
        var log = new DamageLog(16);
        var reference = new HashSet<DamageLogEntry>(16);
        uint state = 12345;
        uint Next(uint below)
        {
            state = (state * 1664525) + 1013904223;
            return (state >> 8) % below;
        }

        for (int change = 0; change < 3000; change++)
        {
            var entry = new DamageLogEntry(
                SourceId: (int)Next(3),
                CastId: (int)Next(40),
                TargetId: (int)Next(3),
                Damage: MathF.Pow(10, Next(12) - 5f) * (1 + (Next(1000) / 7f)),
                SpellId: (SpellId)Next(2),
                Time: Next(100));
            bool removes = Next(5) < 2 && reference.Count > 0;
            if (removes)
            {
                DamageLogEntry gone = reference.ElementAt((int)Next((uint)reference.Count));
                Assert.Equal(reference.Remove(gone), log.Remove(gone));
            }
            else
            {
                Assert.Equal(reference.Add(entry), log.Add(entry));
            }

            Assert.Equal(reference.Select(Whole).ToList(), log.Select(Whole).ToList());
            for (int source = 0; source < 3; source++)
            {
                for (int target = 0; target < 3; target++)
                {
                    float after = Next(100);
                    float walked = 0;
                    foreach (DamageLogEntry hit in reference)
                    {
                        walked += hit.SourceId == source && hit.TargetId == target && hit.Time > after ? hit.Damage : 0;
                    }

                    Assert.Equal(walked, log.DamageBetween(source, target, after));
                    Assert.Equal(reference.Any(hit => hit.SourceId == source && hit.TargetId == target), log.Links(source, target));
                }
            }
        }
    }
}
