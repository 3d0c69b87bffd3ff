/*
 * Tests the numbers that float up in combat, first as raw particle data decoded back to text, then
 * through an enemy's bar in a launched level, where who dealt the hit decides whether anything
 * shows.
 */
using Pellix.UI;

namespace Driftling.Game.Tests.Hud;

public sealed class CombatTextTests : GameTest
{
    [Theory]
    [InlineData(2.5f, "+2")]
    [InlineData(-0.4f, "0")]
    [InlineData(-1500f, "-1500")]
    [InlineData(1000f, "+1000")]
    public void AnAmountIsPackedAsItsGlyphs(float amount, string expected)
    {
        const string Characters = "0123456789+-";
        var emitter = new SceneObject("Texts");
        var particles = emitter.Add<ParticleSystem>();
        emitter.Add(new TextRendererParticleSystem { TextureData = new(PixelTexture.White, Characters) })
            .SpawnParticle(Vector3.Zero, amount, Color.White);

        var particle = particles.Particles[0];
        // Eight floats of six digits make 24 pairs. The last pair is the glyph count, and the
        // others name a cell by column and then by row counted up from the bottom. A plus sign,
        // index 10, is column 0 in the second row and so reads 08; a 2 reads 29.
        var digits = string.Concat(
            Enumerable.Range(0, 8)
                .Select(at => $"{(int)(at < 4 ? particle.Custom1[at] : particle.Custom2[at - 4]):D6}"));
        var glyphs = digits.Chunk(2).Take(int.Parse(digits[^2..]));
        Assert.Equal(expected, string.Concat(glyphs.Select(cell => Characters[('9' - cell[1]) * 10 + cell[0] - '0'])));
    }

    [Fact]
    public void ABarShowsForFiveSecondsAndOnlyForThePlayersOwnHits()
    {
        LaunchToLevel();
        StepUntil(() => World.Instance.Enemies.Count > 0, withinSeconds: 30);
        var enemy = (CreatureBehaviour)World.Instance.Enemies[0];
        var frame = enemy.GetUnitFrame()!;
        // Made visible first, so that the bar staying hidden below can only be due to who struck.
        enemy.Fields.IsVisible = true;

        frame.ShowNumber(-0.25f, enemy, enemy, ValueDisplayCategory.Damage, false);
        Assert.False(frame.SceneObject.ActiveSelf);

        frame.ShowNumber(-0.25f, Player, enemy, ValueDisplayCategory.DamageFromSpell, false);
        Assert.True(frame.SceneObject.ActiveSelf);
        Assert.Equal(Color.Yellow, TextRendererParticleSystem.Current!.Require<ParticleSystem>().Particles[^1].Color);

        StepSeconds(5.1f);
        Assert.False(frame.SceneObject.ActiveSelf);
    }
}
