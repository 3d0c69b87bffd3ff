namespace Driftling.Game.Generation;

/// <summary>Clips of an animator to replace with one curve on one bone.</summary>
/// <param name="PropertyName">The transform property, such as "localScale.x".</param>
/// <param name="RootBone">A child of the animator's object, above the target or the target itself.</param>
public sealed record AnimationConfig(
    Animator Animator,
    IReadOnlyList<AnimationClip> OrignalClips,
    string PropertyName,
    Transform RootBone,
    Transform TargetBone,
    Curve AnimationCurve)
{
    /// <summary>The names from the root down to the target, both included.</summary>
    public static string GetRelativePath(Transform root, Transform target)
    {
        var names = new Stack<string>();
        for (var bone = target; bone is not null && bone != root; bone = bone.Parent)
        {
            names.Push(bone.Name);
        }

        names.Push(root.Name);
        return string.Join('/', names);
    }
}
