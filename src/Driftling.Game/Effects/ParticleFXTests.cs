using Pellix.UI;

namespace Driftling.Game.Effects;

/// <summary>A developer's aid that shows every effect in a labelled grid, over and over.</summary>
public sealed class ParticleFXTests : Component
{
    private const float RoundSeconds = 5f;

    private float spawn;

    public float Spacing { get; init; } = 15f;

    /// <summary>The last column's index.</summary>
    public int Columns { get; init; } = 5;

    /// <summary>Shows them all again in the next frame.</summary>
    public void TEST() => spawn = 0f;

    protected override void OnUpdate()
    {
        if (Clock.Time <= spawn)
        {
            return;
        }

        spawn = Clock.Time + RoundSeconds;
        var shown = 0;
        foreach (var type in Enum.GetValues<ParticleFXType>())
        {
            var (row, column) = Math.DivRem(shown, Columns + 1);
            var place = new Vector3(Spacing * row, WorldConstants.SpawnHeight, Spacing * column);
            if (ParticleFXSystem.Instance.Create(type, place, Quaternion.Identity, null, RoundSeconds) is null)
            {
                Log.Warning($"No FX of type {type}");
                continue;
            }

            TextRendererParticleSystem.Current?.SpawnParticle(place, type.ToString(), Color.White, 0f);
            shown++;
        }
    }
}
