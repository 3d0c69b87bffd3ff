namespace Warpel;

/// <summary>One step in the stack of the <see cref="DeformerComponentManager"/> on the same object.</summary>
public abstract class DeformerComponent : Component
{
    /// <summary>Takes part in a pass only while set.</summary>
    public bool update = true;

    public DeformerComponentManager Manager => field ??= Require<DeformerComponentManager>();

    /// <summary>Called on every deformer of the stack before any of them modifies.</summary>
    public virtual void PreModify()
    {
    }

    /// <summary>May change the vertices in place and return what it was given.</summary>
    public abstract MeshData Modify(MeshData meshData, TransformData transformData, Bounds bounds);

    public virtual void PostModify()
    {
    }

    /// <summary>Forgets what earlier passes left behind, so that a stack that takes it back has it as good as new.</summary>
    public virtual void Restart()
    {
    }

    protected override void OnCreate() => Manager.AddDeformer(this);

    protected override void OnDestroy() => Manager.RemoveDeformer(this);
}
