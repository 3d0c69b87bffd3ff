namespace Driftling.Engine.Graphics;

/// <summary>A component that cameras draw, if they take in its object's layer and its bounds.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];
    private Material?[] ownMaterials = [];

    /// <summary>
    /// Whether a camera saw the renderer when the last frame was drawn. Without a device, where nothing is drawn, it
    /// is kept only for a renderer whose visibility is read: one that is <see cref="IsWatched"/>, or whose object has
    /// an <see cref="IVisibilityListener"/>. Any other keeps what it was until there is a device again.
    /// </summary>
    public bool IsVisible { get; private set; }

    /// <summary>Set by whoever reads <see cref="IsVisible"/>, so that it is kept without a device too.</summary>
    public bool IsWatched
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rendering.Scene.Rewatch(this);
            }
        }
    }

    /// <summary>Its place in the list of enabled renderers that are watched, or -1.</summary>
    internal int WatchedSlot { get; set; } = -1;

    /// <summary>Its visibility is read, so it is held against the cameras even when nothing is drawn.</summary>
    internal bool IsHeeded => IsWatched || SceneObject.VisibilityListeners > 0;

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Has nothing to draw at all, so that no camera sees it.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>
    /// Whether it fills the whole picture of a camera that sees it, as a sheet laid over the view does: drawn first and
    /// without blending, it leaves nothing of what the picture held before.
    /// </summary>
    public virtual bool FillsView => false;

    /// <summary>Within a queue, higher orders are drawn later, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>This renderer's own overrides of its materials' values.</summary>
    public PropertyBlock Properties { get; } = new();

    /// <summary>The first material, which other renderers may share; see <see cref="OwnMaterial"/>.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => Materials = value is null ? [] : [value, .. materials.Skip(1)];
    }

    /// <summary>One for each sub-mesh. Any further ones draw the last sub-mesh again.</summary>
    public IReadOnlyList<Material> Materials
    {
        get => materials;
        set => materials = [.. value];
    }

    /// <summary>Its place in the list of enabled renderers, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>A material that can be changed for this renderer alone: it is copied on first use.</summary>
    public Material OwnMaterial(int index = 0)
    {
        Array.Resize(ref ownMaterials, materials.Length);
        if (ownMaterials[index] != materials[index])
        {
            ownMaterials[index] = materials[index] = materials[index].Clone();
        }

        return materials[index];
    }

    public void GetPropertyBlock(PropertyBlock destination) => destination.CopyFrom(Properties);

    public void SetPropertyBlock(PropertyBlock block) => Properties.CopyFrom(block);

    internal void SetVisible(bool isVisible)
    {
        if (isVisible == IsVisible)
        {
            return;
        }

        IsVisible = isVisible;
        Rendering.Scene.ReportVisibility(this);
    }

    protected override void OnEnable() => Rendering.Scene.Add(this);

    protected override void OnDisable()
    {
        Rendering.Scene.Remove(this);
        SetVisible(false);
    }
}
