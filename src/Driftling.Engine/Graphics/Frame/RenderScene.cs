using System.Runtime.InteropServices;

namespace Driftling.Engine.Graphics;

/// <summary>A renderer that a camera sees, and where the middle of it is.</summary>
internal readonly record struct Sighting(Renderer Renderer, Vector3 Center, int CameraMask);

/// <summary>The enabled cameras and renderers of a run, and which of them sees which.</summary>
internal sealed class RenderScene
{
    private readonly List<Renderer> renderers = [];

    /// <summary>The enabled renderers that are watched, which are all that a frame without a device culls.</summary>
    private readonly List<Renderer> watched = [];
    private readonly List<(int Layers, Frustum Frustum)> views = [];
    private readonly List<Renderer> changed = [];

    public List<Camera> Cameras { get; } = [];

    /// <summary>This frame's cameras in drawing order. Bit i of a sighting's mask stands for camera i.</summary>
    public List<Camera> Stack { get; } = [];

    public List<Sighting> Sightings { get; } = [];

    /// <summary>How many components listen for a renderer's visibility. While any do, every renderer is looked at.</summary>
    public int Listeners { get; set; }

    public void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        Rewatch(renderer);
    }

    /// <summary>Follows a change of <see cref="Renderer.IsWatched"/>, or of whether it is enabled.</summary>
    public void Rewatch(Renderer renderer)
    {
        bool isWatched = renderer.IsWatched && renderer.Slot >= 0;
        if (isWatched && renderer.WatchedSlot < 0)
        {
            renderer.WatchedSlot = watched.Count;
            watched.Add(renderer);
        }
        else if (!isWatched && renderer.WatchedSlot >= 0)
        {
            Renderer last = watched[^1];
            watched[renderer.WatchedSlot] = last;
            last.WatchedSlot = renderer.WatchedSlot;
            watched.RemoveAt(watched.Count - 1);
            renderer.WatchedSlot = -1;
        }
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
        {
            return;
        }

        Renderer last = renderers[^1];
        renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.Slot = -1;
        Rewatch(renderer);
    }

    public void ReportVisibility(Renderer renderer) => changed.Add(renderer);

    public void StackCameras()
    {
        Stack.Clear();
        foreach (Camera camera in Cameras)
        {
            int place = Stack.Count;
            while (place > 0 && Stack[place - 1].Depth > camera.Depth)
            {
                place--;
            }

            Stack.Insert(place, camera);
        }
    }

    /// <param name="drawn">
    /// Whether the frame will be drawn. If not, only the renderers whose visibility is read are held against the
    /// cameras: the rest nothing can see.
    /// </param>
    public void Cull(bool drawn)
    {
        views.Clear();
        foreach (Camera camera in Stack)
        {
            views.Add((camera.CullingMask, camera.Frustum));
        }

        Sightings.Clear();
        if (!drawn && Listeners == 0)
        {
            // Nothing is drawn and nobody listens, so the watched renderers are all whose visibility is read.
            foreach (Renderer renderer in watched)
            {
                Sight(renderer);
            }

            return;
        }

        foreach (Renderer renderer in renderers)
        {
            if (drawn || renderer.IsHeeded)
            {
                Sight(renderer);
            }
        }
    }

    private void Sight(Renderer renderer)
    {
        // Half of the renderers are effects waiting in their pools, with nothing to show: no camera sees them, and
        // their bounds are never asked for.
        if (renderer.IsBlank)
        {
            renderer.SetVisible(false);
            return;
        }

        Bounds bounds = renderer.Bounds;
        int seenBy = CamerasSeeing(1 << renderer.SceneObject.Layer, bounds);
        renderer.SetVisible(seenBy != 0);
        if (seenBy != 0)
        {
            Sightings.Add(new Sighting(renderer, bounds.Center, seenBy));
        }
    }

    /// <summary>Listeners may switch renderers on and off, so they are told only when the frame is drawn.</summary>
    public void TellListeners()
    {
        for (int i = 0; i < changed.Count; i++)
        {
            Renderer renderer = changed[i];
            IReadOnlyList<Component> neighbours = renderer.SceneObject.Components;
            for (int j = 0; j < neighbours.Count && !renderer.IsDestroyed; j++)
            {
                if (neighbours[j] is IVisibilityListener listener)
                {
                    Tell(listener, renderer.IsVisible);
                }
            }
        }

        changed.Clear();
    }

    private static void Tell(IVisibilityListener listener, bool isVisible)
    {
        try
        {
            listener.OnVisibilityChanged(isVisible);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public bool IsInView(int layer, in Bounds bounds) => CamerasSeeing(1 << layer, bounds) != 0;

    public Rect? DrawnArea(Camera camera)
    {
        int index = Stack.IndexOf(camera);
        if (index < 0 || index >= sizeof(int) * 8 || camera.KeepsLastPicture)
        {
            return null;
        }

        Matrix4x4 viewProjection = camera.ViewMatrix * camera.ProjectionMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (Sighting sighting in Sightings)
        {
            if ((sighting.CameraMask & (1 << index)) == 0)
            {
                continue;
            }

            Bounds bounds = sighting.Renderer.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                Vector4 clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
                if (clip.W <= 0)
                {
                    return null;
                }

                Vector2 onScreen = new Vector2(clip.X, clip.Y) / clip.W;
                min = Vector2.Min(min, onScreen);
                max = Vector2.Max(max, onScreen);
            }
        }

        return min.X > max.X ? default(Rect) : Rect.FromMinMax((min + Vector2.One) * 0.5f, (max + Vector2.One) * 0.5f);
    }

    private int CamerasSeeing(int layerBit, in Bounds bounds)
    {
        // By reference: a view is as big as its six planes, and every renderer is held against every view.
        ReadOnlySpan<(int Layers, Frustum Frustum)> all = CollectionsMarshal.AsSpan(views);
        int mask = 0;
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly (int Layers, Frustum Frustum) view = ref all[i];
            if ((view.Layers & layerBit) != 0 && view.Frustum.Intersects(bounds))
            {
                mask |= 1 << i;
            }
        }

        return mask;
    }
}
