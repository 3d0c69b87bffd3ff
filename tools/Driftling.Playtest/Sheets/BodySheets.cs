/*
 * Draws labelled grids of grown creatures and saves them as PNG pages. WriteAll hands Write one
 * exhibit for each species and each body part, and Write cuts them into pages. WritePage starts a
 * run, grows a Specimen in each cell, lets them swim to their places, takes the picture and stops
 * the run. Camera, bodies and labels are all placed from the same columns and rows, so they move
 * together when the grid changes.
 */
using Driftling.Content.Art;
using Driftling.Content.BodyParts;
using Driftling.Content.Screens;
using Driftling.Content.Species;
using Driftling.Desktop.Windowing;

namespace Driftling.Playtest.Sheets;

/// <summary>
/// Contact sheets of every species and every body part. Each page is a run of its own, so no game may be running.
/// </summary>
internal sealed class BodySheets(GameWindow window, HostSettings host)
{
    private const float CameraHeight = 150;
    private const float CellWidth = 12;

    private static readonly Vector2 LabelSize = new(160, 24);
    private static readonly Color Water = Color.Hex(0x03202e);
    private static readonly ObjectTemplate Nothing = new("Nothing", _ => { });

    /// <summary>One cell of a sheet.</summary>
    /// <param name="Label">Written under it.</param>
    /// <param name="Plan">The body to grow.</param>
    /// <param name="Dress">Changes the creature once it has grown.</param>
    /// <param name="Icon">Shown beside the label.</param>
    internal sealed record Exhibit(
        string Label, BodyPlan Plan, Action<CreatureBehaviour>? Dress = null, Sprite? Icon = null);

    /// <summary>Returns the files that it wrote.</summary>
    public List<string> WriteAll(string folder) =>
    [
        .. Write(
            Path.Combine(folder, "species"), Bestiary.All.Select(species => new Exhibit(species.Name, species.Body))),
        .. Write(Path.Combine(folder, "body-parts"), Parts.Catalogue.List.Select(Wearing), columns: 7, rows: 5),
    ];

    /// <summary>
    /// A page holds columns times rows cells, 24 by default, and the last may be partly empty: 30
    /// exhibits give one file with 24 and a second with 6. Without exhibits no file is written.
    /// </summary>
    public List<string> Write(string stem, IEnumerable<Exhibit> exhibits, int columns = 6, int rows = 4) =>
    [
        .. exhibits.Chunk(columns * rows).Select(
            (page, index) => WritePage($"{stem}-{index + 1}.png", page, columns, rows)),
    ];

    /// <summary>The player's bare body with this one part, where the editor would let it be put.</summary>
    private static Exhibit Wearing(CreatureBodyPartTemplate part)
    {
        // True for a mesh whose centre lies ahead of its origin. A part without a mesh compares as
        // false and goes to the back, if it has no placement flags.
        bool leads = part.ObjectTemplate.Prototype.Require<MeshRenderer>().Mesh?.Bounds.Center.Z > 0;
        (int bone, Vector3 offset) = part.PlacementFlags switch
        {
            CreatureBodyPartPlacement.None => leads ? (2, Vector3.Forward) : (0, Vector3.Back),
            CreatureBodyPartPlacement.Front => (2, new Vector3(1, 0, 0.8f)),
            CreatureBodyPartPlacement.Back => (0, new Vector3(1, 0, -1)),
            _ => (1, Vector3.Right),
        };
        var record =
            new CreatureBodyPart(part.Id, $"Bone.{bone}", default, offset, default, part.Size, distance: 1, style: 0);
        return new Exhibit(
            part.DisplayName,
            BodyPlans.Swimmer with { Features = [] },
            creature => creature.creaturePartCreator?.BindParts([record]),
            part.Sprite);
    }

    private string WritePage(string path, Exhibit[] page, int columns, int rows)
    {
        Runtime.Start(host with { Seed = 1 });
        window.Step();
        Camera camera = AddCamera(columns * CellWidth);
        new SceneObject("World").Add(new World { Enabled = false, mainCamera = camera, UnitFrameTemplate = Nothing });
        SceneObject labels = Widgets.NewCanvas("Labels", sortOrder: 0);

        for (int i = 0; i < page.Length; i++)
        {
            // Viewport coordinates start at the bottom left, so rows are subtracted from 1. In a
            // grid of 6 by 4, i = 7 is column 1, row 1: X = 1.5 / 6 = 0.25 and Y = 1 - 1.45 / 4 =
            // 0.6375, a little above the cell's middle, which leaves room for the label.
            var cell = new Vector2((i % columns + 0.5f) / columns, 1 - (i / columns + 0.45f) / rows);
            Vector3 centre = camera.ViewportToWorldPoint(new Vector3(cell, CameraHeight));
            // Longer plans give longer bodies, up to 2.4 * 2.8 = 6.72 units in a cell 12 wide; a
            // plan of length 1 gets 2.4 * 1.4 = 3.36.
            float length = CellWidth * 0.2f * MathF.Min(page[i].Plan.Length + 0.4f, 2.8f);
            // The finish is where the head ends, so it is moved about half a body length along the
            // final heading of 72 degrees, which leaves the body itself around the cell's centre.
            Specimen specimen = Specimen.Grow(page[i].Plan, centre + new Vector3(0.5f, 0, 0.15f) * length, length);
            page[i].Dress?.Invoke(specimen.Creature);
            AddLabel(labels, page[i], cell - new Vector2(0, 0.44f / rows));
        }

        // Stops a little short of the swim's end, as the screenshot runs a frame of its own. A
        // specimen that arrives early waits at its finish.
        while (Clock.Time < Specimen.SwimSeconds - 0.05f)
        {
            window.Step(1.0 / 30);
        }

        window.SaveScreenshot(path);
        Runtime.Stop();
        return path;
    }

    private static Camera AddCamera(float viewWidth)
    {
        var holder = new SceneObject("Camera") { Tag = Camera.MainTag };
        holder.Transform.SetPose(Vector3.Up * CameraHeight, Quaternion.Euler(90, 0, 0));
        Camera camera = holder.Add(new Camera { IsOrthographic = true, BackgroundColor = Water });
        camera.OrthographicSize = viewWidth / camera.Aspect / 2;
        return camera;
    }

    private static void AddLabel(SceneObject canvas, Exhibit exhibit, Vector2 at)
    {
        SceneObject row = canvas.AddElement("Label").AsRow(spacing: 8, alignment: new Vector2(0.5f));
        row.Place(at, (at.X - 0.5f) * LabelSize.X, (at.Y - 0.5f) * LabelSize.Y, LabelSize.X, LabelSize.Y);
        if (exhibit.Icon != null)
        {
            row.AddIcon("Icon", exhibit.Icon);
        }

        row.AddLabel("Name", exhibit.Label, TextStyle.Label with { Size = 14 });
    }
}
