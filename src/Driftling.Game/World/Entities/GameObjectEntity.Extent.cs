namespace Driftling.Game.Worlds;

// Where the entity is, how large, and whether anybody sees it.
public partial class GameObjectEntity
{
    private const float SpeckScale = 0.1f;
    private const float ResizeSeconds = 1;
    private const float SwallowSeconds = 0.5f;
    private const float UnseenResizeSeconds = 0.1f;

    /// <summary>
    /// How far across a grown body reaches, in units of its scale. Grown creatures measure from 1.4 to 2.1.
    /// </summary>
    private const float GrownBodySpan = 2;

    /// <summary>The scale that the entity grows toward.</summary>
    public float size;

    public float RealSize;
    public float StartSize;

    /// <summary>The room that the last spawn asked for.</summary>
    public Bounds SpawnBounds;

    public Vector3 BoundsCenter;

    private Bounds renderBounds;
    private Bounds visibilityBounds;
    private Bounds? modelBounds;
    private int renderBoundsFrame = -1;
    private int visibilityBoundsFrame = -1;

    /// <summary>The position's x and z.</summary>
    public Vector2 Location { get; private set; }

    public float DistanceFromPlayerSquared { get; private set; }

    public virtual Bounds RenderBounds
    {
        get
        {
            if (renderBoundsFrame != Clock.Frame)
            {
                renderBoundsFrame = Clock.Frame;
                renderBounds = new Bounds(BoundsCenter, selfRenderer?.Bounds.Size ?? Vector3.Zero);
            }

            return renderBounds;
        }
    }

    /// <summary>The render box with a margin, square from above so that it holds for any heading.</summary>
    public Bounds VisibilityBounds
    {
        get
        {
            if (visibilityBoundsFrame != Clock.Frame)
            {
                visibilityBoundsFrame = Clock.Frame;
                Bounds box = RenderBounds;
                Vector3 grown = box.Size + Vector3.One;
                float side = MathF.Max(grown.X, grown.Z);
                visibilityBounds = new Bounds(box.Center, new Vector3(side, grown.Y, side));
            }

            return visibilityBounds;
        }
    }

    /// <summary>
    /// The room that a spawn at this scale will take. A copy that has not lived in play yet has no body of its own to
    /// measure: it is grown only once the copy is placed, so the box is that of a body of its scale. The body that a
    /// copy wore in its first life out of sight, at the size of a rehearsal, does not count, or every first spawn of a
    /// level would measure a body it will never have, and fit where it would not have before.
    /// </summary>
    public Bounds SpawnRoom(float scale)
    {
        Bounds measured = VisibilityBounds;
        if (!hasCreatureCreator || (HasLivedInPlay && RenderBounds.Size != Vector3.Zero))
        {
            return measured;
        }

        return new Bounds(measured.Center, new Vector3(GrownBodySpan * scale) + Vector3.One);
    }

    /// <summary>The box of the main mesh in its own space; empty while there is no mesh.</summary>
    public Bounds LocalBounds => (modelBounds ??= MeasureModel()) ?? default;

    public void UpdateVisibleFlag() => Fields.IsVisible = selfRenderer is { IsVisible: true };

    public void UpdatePosition()
    {
        Vector3 position = Transform.Position;
        Location = new Vector2(position.X, position.Z);
        DistanceFromPlayerSquared = Vector2.DistanceSquared(Location, world.playerPivot2D);
        Fields.IsFarAway = DistanceFromPlayerSquared > invisibleDistanceSquaredThreshold;
        Fields.IsClose = DistanceFromPlayerSquared < closeDistanceSquaredThreshold;
    }

    public virtual void UpdateBounds() => BoundsCenter = Transform.Position;

    /// <summary>Eases the scale toward <see cref="size"/>, or down to a speck once dead.</summary>
    public virtual void UpdateSize()
    {
        if (EntityFlags.DisableScale)
        {
            return;
        }

        float target = Fields.IsDead ? SpeckScale : size;
        if (Fields.LocalScale == target || float.IsNaN(Fields.LocalScale - target))
        {
            timings.changeSizeTime = 0;
            return;
        }

        // The editor resizes the player's creature while the level is frozen.
        bool frozen = World.IsFrozen;
        float now = frozen ? Clock.RealTime : Clock.Time;
        if (timings.changeSizeTime == 0 || (!frozen && timings.changeSizeTime > now))
        {
            timings.changeSizeTime = now;
        }

        float progress = (now - timings.changeSizeTime) / ResizeDuration();
        var targetScale = new Vector3(target);
        Vector3 scale = progress >= 1 ? targetScale : Mathx.Lerp(Transform.LocalScale, targetScale, progress);
        Transform.LocalScale = scale;
        Fields.LocalScale = scale.X;
    }

    /// <summary>The boxes are otherwise measured only once a frame.</summary>
    internal void ForgetBounds()
    {
        renderBoundsFrame = -1;
        visibilityBoundsFrame = -1;
    }

    private float ResizeDuration()
    {
        if (Fields.IsFarAway && !Fields.IsVisible)
        {
            return UnseenResizeSeconds;
        }

        return Fields.IsDead && deathType == DeathTypes.Eaten ? SwallowSeconds : ResizeSeconds;
    }

    private void ResetSize()
    {
        StartSize = size;
        RealSize = size;
        Transform.LocalScale = new Vector3(EntityFlags.DisableGrow ? size : SpeckScale);
    }

    private Bounds? MeasureModel()
    {
        switch (selfRenderer)
        {
            case SkinnedMeshRenderer skinned:
                return skinned.Mesh?.Bounds;
            case MeshRenderer { Mesh: { } mesh }:
                return mesh.Bounds;
            case MeshRenderer:
                Log.Error("Unable to get LocalBounds on object " + Name);
                return null;
            default:
                return null;
        }
    }
}
