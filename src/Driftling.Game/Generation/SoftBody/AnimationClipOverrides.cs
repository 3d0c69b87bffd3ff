namespace Driftling.Game.Generation;

/// <summary>Original clips and what plays in their place, reached by the original's name.</summary>
public sealed class AnimationClipOverrides(int capacity) : List<KeyValuePair<AnimationClip, AnimationClip?>>(capacity)
{
    /// <summary>A name that no original has reads as null and takes nothing.</summary>
    public AnimationClip? this[string name]
    {
        get => Find(pair => pair.Key.Name == name).Value;
        set
        {
            if (FindIndex(pair => pair.Key.Name == name) is >= 0 and var index)
            {
                this[index] = new(this[index].Key, value);
            }
        }
    }
}
