/*
 * Compares movement, turning, a leap and a bleed at 60 and 30 frames a second, and checks that one
 * very long frame is cut to a short step. Each measure is a method that sets up its own trial and
 * returns one number, so the same code runs at both rates.
 */
using Driftling.Content.Spells;
using Driftling.Game.Tests.Spell;

namespace Driftling.Game.Tests.Worlds;

public sealed class FrameRateTests : ArenaTest
{
    /// <summary>
    /// It lasts 30 seconds, longer than the 12 that are measured, so its end cannot affect the
    /// result.
    /// </summary>
    private static readonly EffectDescriptor Bleed = new()
    {
        Id = SpellId.Gnaw, TypeId = EffectId.ModifyHealth, Value = -1, Duration = 30,
        DamageType = DamageTypes.Irresistible,
    };

    [Fact]
    public void ThirtyFramesASecondPlayLikeSixty()
    {
        foreach (Func<float> measure in (Func<float>[])[Swim, Turn, Leap, BleedOut])
        {
            FrameSeconds = 1.0 / 60;
            float usual = measure();
            FrameSeconds = 1.0 / 30;
            float slow = measure();

            // The slower rate may differ by less than a tenth: 20 units allow anything between 18
            // and 22. A usual value of 0 fails, so a measure in which nothing happens cannot pass.
            Assert.True(MathF.Abs(slow - usual) < usual * 0.1f, $"{measure.Method.Name}: {slow} against {usual}.");
        }
    }

    [Fact]
    public void AFrameOfTwoSecondsIsOneShortStepInAFight()
    {
        CreatureBehaviour foe = SpawnFoe(2);
        Order(Player, SpellBook.Bite);
        Step(2);
        (Vector3 position, float time) = (Player.Transform.Position, Clock.Time);

        FrameLoop.Step(2);

        Assert.Equal(Clock.MaxFrameStep, Clock.Time - time, 1e-3f);
        Assert.InRange(Player.Transform.Position.Distance2d(position), 0.1f, 4f);
        StepUntil(() => foe.health < foe.maxHealth, withinSeconds: 1);
        Assert.True(Player.Fields.IsVisible);
        Assert.InRange(Swim(), 15, 30);
    }

    private float Swim()
    {
        Clear();
        Vector3 start = Player.Transform.Position;
        SwimToward(Player, Vector3.Forward, seconds: 3);
        return Player.Transform.Position.Distance2d(start);
    }

    private float Turn()
    {
        Clear();
        // The heading lies 135 degrees from forward. A finished turn would read the same at both
        // rates, so the time is kept short.
        SwimToward(Player, Vector3.Left + Vector3.Back, seconds: 0.29f);
        return Vector3.Angle(Player.Transform.Forward, Vector3.Forward);
    }

    private float Leap()
    {
        Clear();
        Vector3 start = Player.Transform.Position;
        Order(Player, SpellBook.Bite);
        StepSeconds(2);
        return Player.Transform.Position.Distance2d(start);
    }

    private float BleedOut()
    {
        CreatureBehaviour foe = SpawnFoe(5);
        Effects.Apply(Bleed, null, foe);
        StepSeconds(12);
        return foe.maxHealth - foe.health;
    }
}
