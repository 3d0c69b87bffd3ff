namespace Driftling.Engine.Animation;

/// <summary>The clips of an animator, each the state of its own name.</summary>
public class AnimatorController
{
    private readonly AnimationClip[] clips;

    public AnimatorController(params AnimationClip[] clips) => this.clips = clips;

    public string Name { get; init; } = "";

    /// <summary>The clips that the states were authored with, whatever overrides them.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips;

    public virtual AnimationClip? ClipOf(string state)
    {
        foreach (AnimationClip clip in clips)
        {
            if (clip.Name == state)
            {
                return clip;
            }
        }

        return null;
    }
}

/// <summary>Another controller's states, some of them playing other clips.</summary>
public sealed class AnimatorOverrideController(AnimatorController source) : AnimatorController([.. source.Clips])
{
    private readonly Dictionary<string, AnimationClip> overrides = [];

    public int OverridesCount => Clips.Count;

    public override AnimationClip? ClipOf(string state) => overrides.GetValueOrDefault(state) ?? source.ClipOf(state);

    /// <summary>Fills the list with every original clip and what plays in its place, if anything does.</summary>
    public void GetOverrides(List<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        pairs.Clear();
        foreach (AnimationClip original in Clips)
        {
            AnimationClip? playing = ClipOf(original.Name);
            pairs.Add(new(original, playing == original ? null : playing));
        }
    }

    public void ApplyOverrides(IEnumerable<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        foreach ((AnimationClip original, AnimationClip? replacement) in pairs)
        {
            overrides[original.Name] = replacement ?? original;
        }
    }
}
