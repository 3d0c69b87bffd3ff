/*
 * Checks weapons, blasts and boss patterns by arming creatures in the arena and measuring the
 * health they take away or the projectiles they add. Tests of a single weapon silence its
 * automatic trigger where they need to fire by hand, and override the profile with record copies
 * to get round damage figures. The frame rate tests drive the frame loop directly with chosen
 * frame lengths. The boss tests share StartPattern, which returns once a pattern is under way, and
 * Provoke, which gives the boss its target.
 */
using Driftling.Content.Spells;

namespace Driftling.Game.Tests.Spell;

public sealed class WeaponTests : ArenaTest
{
    /// <summary>
    /// Theory rows carry the name, and the test looks up the arming action with it, so a new entry
    /// here is tested without further changes.
    /// </summary>
    private static readonly Dictionary<string, Action<CreatureBehaviour>> Weapons = new()
    {
        ["spitter"] = Armoury.Spitter,
        ["scatter"] = Armoury.Scatter,
        ["laser"] = Armoury.Laser,
        ["lightning"] = Armoury.Lightning,
    };

    public static TheoryData<string> WeaponNames => [.. Weapons.Keys];

    [Theory]
    [MemberData(nameof(WeaponNames))]
    public void AWeaponFiresInBurstsAtATargetAheadAndNotAtOneBehind(string name)
    {
        var foe = SpawnFoe(6, heading: 0);
        Weapons[name](foe);
        foe.TargetCreature = Player;
        // Three seconds with the target set but behind the foe must cost the player nothing;
        // placing the foe anew afterwards gives the contrasting case.
        StepSeconds(3);
        Assert.Equal(Player.maxHealth, Player.health);

        Place(foe, 6);
        // Long enough for a second burst: a dart may find no room beside its shooter.
        StepUntil(() => Player.health < Player.maxHealth, withinSeconds: 7);
        // The burst must also come to rest with its fire time back at zero. A missing active
        // weapon does not match this pattern, so it cannot pass for a finished burst.
        StepUntil(() => foe.ActiveWeapon is { IsFiring: false, FireTime: 0 }, withinSeconds: 2);
    }

    [Fact]
    public void AConeVolleyFansOutEvenlyToBothSidesOfItsAim()
    {
        var foe = SpawnFoe(10);
        Armoury.Scatter(foe);
        // With the trigger gone, the volley fired by hand below is the only one to measure.
        // Projectiles already in the water are recorded next so that they can be left out.
        foe.Get<WeaponTrigger>()?.DestroyNow();
        var scatter = (CellWeapon)foe.PrimaryWeapon!;
        Step();
        var earlier = World.Instance.GameObjects.Values.Where(entity => entity.IsProjectile).ToHashSet();

        scatter.Target = Player.Transform.Position;
        scatter.Fire(true);

        // Aim and flight are both flattened, so the signed angle about the vertical measures
        // sideways spread alone. A cone of 40 degrees, for example, should give -20, 0 and 20,
        // each within one degree.
        var aim = (scatter.Target - scatter.Transform.Position).WithY(0);
        var angles = World.Instance.GameObjects.Values
            .Where(entity => entity.IsProjectile && !earlier.Contains(entity))
            .Select(bullet => Vector3.SignedAngle(aim, bullet.Transform.Forward.WithY(0), Vector3.Up))
            .Order().ToArray();
        Assert.Equal([-scatter.ConeAngle / 2f, 0, scatter.ConeAngle / 2f], angles, (a, b) => MathF.Abs(a - b) < 1);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ALaserHurtsByTheSecondAtAnyFrameRate(int frameRate)
    {
        var foe = SpawnFoe(6);
        Armoury.Laser(Player);
        var laser = Player.PrimaryWeapon!;
        Player.Require<WeaponTrigger>().Enabled = false;
        laser.WeaponProfile = laser.WeaponProfile with { Damage = 0.2f, ExplosionForce = 0 };
        laser.IsFiring = true;

        // Both rates cover five seconds, in 150 or 300 frames. At 0.2 damage per second that makes
        // 1.0, and the lower bound of 0.85 allows for 0.75 seconds without a hit.
        for (int frame = 0; frame < 5 * frameRate; frame++)
        {
            laser.Target = foe.Transform.Position;
            FrameLoop.Step(1.0 / frameRate);
        }

        Assert.InRange(foe.maxHealth - foe.health, 0.85f, 1.01f);
    }

    [Fact]
    public void LightningHurtsAsMuchAtAnyFrameRate()
    {
        var foe = SpawnFoe(4);
        Armoury.Lightning(Player);
        var lightning = Player.PrimaryWeapon!;
        lightning.WeaponProfile = lightning.WeaponProfile with { Damage = 60, ExplosionForce = 0 };

        // The step sets the frame length that the shot then sees, and health is read after it so
        // that only the bolt counts. The two frames differ eightfold, so damage scaled by frame
        // time would give a ratio near 0.125 instead of 1.
        float BoltAfterFrameOf(double seconds)
        {
            FrameLoop.Step(seconds);
            float before = foe.health;

            // The same jags both times, so that the bolt meets the foe as often.
            using (Rng.Seeded(7))
            {
                lightning.Shoot(Player.Mouth, foe.Transform.Position, Quaternion.Identity);
            }

            return before - foe.health;
        }

        Assert.Equal(1, BoltAfterFrameOf(1.0 / 240) / BoltAfterFrameOf(1.0 / 30), 0.01f);
    }

    /// <summary>
    /// The first row meets all three conditions, and each later row takes away exactly one, so a
    /// failure points at the condition that was ignored.
    /// </summary>
    [Theory]
    [InlineData(true, true, DeathTypes.Detonated, true)]
    [InlineData(true, true, DeathTypes.Eaten, false)]
    [InlineData(false, true, DeathTypes.Detonated, false)]
    [InlineData(true, false, DeathTypes.Detonated, false)]
    public void ABlastNeedsADetonationAProfileAndAnOwner(bool hasProfile, bool hasOwner, DeathTypes death, bool hurts)
    {
        var foe = SpawnFoe(8);
        var beside = foe.Transform.Position + Vector3.Right * 2.5f;
        var capsule = ProjectileBehavior.Spawn(Player, GameObjectType.Capsule, 1, beside, Quaternion.Identity, 2);
        Assert.NotNull(capsule);
        capsule.WeaponProfile = hasProfile ? capsule.WeaponProfile : null;
        capsule.Owner = hasOwner ? Player : null;

        capsule.Die(death, beside);

        Assert.Equal(hurts, foe.health < foe.maxHealth);
    }

    [Theory]
    [InlineData(BossPattern.Volley, 6)]
    [InlineData(BossPattern.Ring, 9)]
    [InlineData(BossPattern.Spray, 5)]
    [InlineData(BossPattern.Sweep, 0)]
    public void ABossHoldsStillWhileItRunsAPattern(BossPattern kind, int leastProjectiles)
    {
        var (boss, pattern) = StartPattern(kind);
        HashSet<int> projectiles = [];

        while (pattern.emitCoroutine)
        {
            Assert.False(boss.CreatureFlags.CanMove);
            Step();
            // Instance ids are gathered on every step because a projectile may vanish before the
            // pattern ends, and the set keeps one that lives for many steps from being counted
            // twice.
            projectiles.UnionWith(
                World.Instance.AllGameObjects.Where(e => e.IsProjectile).Select(e => e.InstanceIDSession));
        }

        StepSeconds(1);
        Assert.True(boss.CreatureFlags.CanMove);
        Assert.InRange(projectiles.Count, leastProjectiles, 12);
        // Spray and Ring are excused from having to hurt the player; the other two patterns must
        // do so.
        Assert.True(kind is BossPattern.Spray or BossPattern.Ring || Player.health < Player.maxHealth);
    }

    [Fact]
    public void ABossThatDiesInMidSweepFightsProperlyInItsNextLife()
    {
        var (boss, pattern) = StartPattern(BossPattern.Sweep);
        // This shows that the sweep has really raised the bonus to 2, without which the return to
        // 1 after the respawn would prove nothing.
        Assert.Equal(2, boss.PrimaryWeapon?.DamageBonus);

        Respawn(boss);
        StepSeconds(0.1f);
        Assert.Equal(1, boss.PrimaryWeapon?.DamageBonus);
        Assert.False(boss.PrimaryWeapon?.IsFiring);
        Assert.True(boss.CreatureFlags is { CanMove: true, CanJump: true, CanFire: true });

        Provoke(boss);
        StepUntil(() => pattern.emitCoroutine, withinSeconds: 20);
    }

    [Fact]
    public void ADartThatABossHasThrownIsAnOrdinaryDartInItsNextFlight()
    {
        var (boss, pattern) = StartPattern(BossPattern.Ring);
        StepUntil(() => !pattern.emitCoroutine, withinSeconds: 2);
        // Without a target the boss should start no new ring, and three seconds give the thrown
        // darts time to finish their flight before the player's own is ordered.
        boss.TargetCreature = null;
        StepSeconds(3);
        Place(boss, 8);

        Order(Player, SpellBook.PoisonDart);
        StepSeconds(1);

        Assert.True(Effects.HasSpellEffect(boss, SpellId.PoisonDart, EffectId.Poisoned, out _));
    }

    /// <summary>
    /// The weapon trigger is removed so that shots come from the pattern alone. Single makes the
    /// test fail if the boss carries more than one pattern. The result is handed over two steps
    /// after the pattern began, so callers can look at it in progress.
    /// </summary>
    private (CreatureBehaviour Boss, BossActionBehavior Pattern) StartPattern(BossPattern kind)
    {
        var boss = SpawnBoss(7);
        BossPatterns.Add(boss, kind);
        boss.Get<WeaponTrigger>()?.DestroyNow();
        var pattern = boss.GetAllInChildren<BossActionBehavior>().Single();
        Provoke(boss);
        StepUntil(() => pattern.emitCoroutine, withinSeconds: 15);
        Step(2);
        return (boss, pattern);
    }

    private void Provoke(CreatureBehaviour boss)
    {
        boss.TargetCreature = Player;
        boss.MoveTarget = Player.Transform.Position;
    }
}
