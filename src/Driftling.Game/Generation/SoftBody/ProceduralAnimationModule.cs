/*
 * At start, each config's animator that has a controller gets an override controller wrapped
 * around it. There, each listed clip gives way to a new one that holds a single curve on the
 * target bone. Configs run in order, so a later one for the same animator wraps the controller
 * that the earlier one left.
 */
namespace Driftling.Game.Generation;

/// <summary>
/// Swaps authored clips for ones built from curves, for bones that only exist once a body is generated.
/// </summary>
public sealed class ProceduralAnimationModule : Component
{
    public IReadOnlyList<AnimationConfig> AnimationConfigs { get; init; } = [];

    protected override void OnStart()
    {
        foreach (var config in AnimationConfigs)
        {
            if (config.Animator.Controller is { } current)
            {
                config.Animator.Controller = Retarget(current, config);
            }
        }
    }

    private static AnimatorOverrideController Retarget(AnimatorController current, AnimationConfig config)
    {
        var controller = new AnimatorOverrideController(current) { Name = "RuntimeController" };
        var overrides = new AnimationClipOverrides(controller.OverridesCount);
        controller.GetOverrides(overrides);

        // Includes the root's own name: root "A" above target "B" gives "A/B".
        var path = AnimationConfig.GetRelativePath(config.RootBone, config.TargetBone);
        foreach (var original in config.OrignalClips)
        {
            var clip = new AnimationClip("[Retarget]" + original.Name);
            clip.SetCurve(path, config.PropertyName, config.AnimationCurve);
            overrides[original.Name] = clip;
        }

        // Until this call the swaps are only in the list.
        controller.ApplyOverrides(overrides);
        return controller;
    }
}
