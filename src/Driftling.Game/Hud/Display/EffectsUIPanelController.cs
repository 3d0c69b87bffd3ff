/*
 * Fills a fixed pool of 16 icons, created hidden in OnCreate, from the effects that EffectsManager
 * writes into a reused array. Slot i of the array drives icon i, and icons past the returned count
 * are told that they are inactive. The icons are not updated while there is no living player.
 */
namespace Driftling.Game.Hud;

/// <summary>A row of icons for the timed effects on the player.</summary>
public sealed class EffectsUIPanelController : Component
{
    private const int Capacity = 16;

    private static readonly Func<EffectValue, bool> IsSelfEffect = effect => effect.Source == effect.Target;

    private readonly List<EffectUIController> icons = [];
    private readonly EffectValue[] effects = new EffectValue[Capacity];

    /// <summary>One icon; it carries an <see cref="EffectUIController"/>.</summary>
    public required ObjectTemplate effectContainerTemplate { get; init; }

    public bool UnscaledTime { get; init; }

    public bool OnlySelfEffects { get; init; }

    protected override void OnCreate()
    {
        while (icons.Count < Capacity)
        {
            SceneObject icon = effectContainerTemplate.Instantiate(Transform, root => root.SetActive(false));
            icons.Add(icon.Require<EffectUIController>());
        }
    }

    protected override void OnLateUpdate()
    {
        if (World.Instance.activePlayer is not { Fields.IsDead: false } player)
        {
            return;
        }

        int count = EffectsManager.Instance.GetEffects(player, effects, OnlySelfEffects ? IsSelfEffect : null);
        float now = UnscaledTime ? Clock.RealTime : Clock.Time;
        // Covers the whole pool and not just the count, because an icon whose effect has ended
        // needs further calls to finish fading out.
        for (int i = 0; i < Capacity; i++)
        {
            icons[i].UpdateEffect(effects[i], i < count, now);
        }
    }
}
