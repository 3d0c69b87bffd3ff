/*
 * Collect turns the scene's sightings into items, one for each material of a renderer that the
 * camera sees, and Draw walks them in sorted order. Batched renderers only add triangles to a
 * shared batch, which Flush sends before a mesh is drawn and after the last item, so the sorted
 * order survives the mix of both kinds. The list and the batch are refilled for each camera.
 */
namespace Driftling.Engine.Graphics;

/// <summary>Sorts what one camera sees and hands it to the device.</summary>
internal sealed class CameraPass
{
    private readonly List<Item> items = [];
    private readonly TriangleBatch batch = new();

    public void Draw(IGraphicsDevice device, RenderScene scene, Camera camera, RenderTarget target, CameraClear clear)
    {
        Collect(scene, camera);
        device.Begin(target, camera.Viewpoint);
        if (clear != CameraClear.Nothing)
        {
            // FirstFillsView looks at the sorted items, so Collect has to come first. Depth is
            // wiped even when the color is left for the first item to cover.
            bool wipesColor = clear == CameraClear.ColorAndDepth && !FirstFillsView();
            device.Clear(wipesColor ? camera.BackgroundColor : null, depth: true);
        }

        foreach (Item item in items)
        {
            if (item.Renderer is BatchRenderer batched)
            {
                batched.AddTo(batch, item.Material, camera);
            }
            else if (item.Renderer is SurfaceRenderer { DrawnMesh: { SubMeshCount: > 0 } mesh } surface)
            {
                Flush(device);
                // With more materials than sub-meshes, the last sub-mesh is drawn again: three
                // materials on two sub-meshes draw 0, 1 and 1.
                int subMesh = Math.Min(item.MaterialIndex, mesh.SubMeshCount - 1);
                var draw = new MeshDraw(
                    mesh, subMesh, item.Material, surface.Properties, surface.Transform.LocalToWorld);
                device.Draw(draw, surface.PoseBones());
            }
        }

        Flush(device);
        foreach (MeshDraw loose in camera.LooseMeshes)
        {
            device.Draw(loose, default);
        }
    }

    /// <summary>Whether the first thing drawn covers every pixel of the picture, whatever was there.</summary>
    private bool FirstFillsView() =>
        items.Count > 0 && items[0].Renderer.FillsView && items[0].Material.Shader.Passes[0].Blend == Blending.Opaque;

    private void Collect(RenderScene scene, Camera camera)
    {
        items.Clear();
        batch.Clear();
        int cameraBit = 1 << scene.Stack.IndexOf(camera);
        Vector3 forward = camera.Transform.Forward;
        foreach ((Renderer renderer, Vector3 center, int seenBy) in scene.Sightings)
        {
            for (int i = 0; (seenBy & cameraBit) != 0 && i < renderer.Materials.Count; i++)
            {
                // A forward of (0.05, 0, 0.99) snaps to (0, 0, 1), so a center at z 10.4 ranks as
                // 10.
                items.Add(new Item(renderer, renderer.Materials[i], i, DepthRank(center, forward)));
            }
        }

        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>Rounded, so that things in one plane keep their order while they wobble or the camera shakes.</summary>
    private static float DepthRank(Vector3 center, Vector3 forward) =>
        MathF.Round(Vector3.Dot(center, Vector3.Round(forward * 8) / 8));

    private void Flush(IGraphicsDevice device)
    {
        if (!batch.Sections.IsEmpty)
        {
            device.Draw(batch);
        }

        batch.Clear();
    }

    private readonly record struct Item(Renderer Renderer, Material Material, int MaterialIndex, float Depth)
    {
        /// <summary>
        /// Worked out once per item, not at each comparison. Transparent depths 4 and 10 become -4
        /// and -10, so the far one is drawn first, while opaque things go from near to far.
        /// </summary>
        public (int Queue, int Sorting, float Distance, int Id, int MaterialIndex) Order { get; } = (
            Material.Queue,
            Renderer.SortingOrder,
            Material.Queue >= RenderQueue.Transparent ? -Depth : Depth,
            Renderer.SceneObject.InstanceId,
            MaterialIndex);
    }
}
