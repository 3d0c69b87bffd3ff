/*
 * Builds every body-part template once, in static fields. Each field goes through Pair or Single
 * into Define, which turns the sketch into a mesh, measures its reach and packs both into a
 * template. The callback in that template later dresses an object with the mesh, its materials,
 * its behaviour and the deformers that PartShapes keeps under the same name. Field initialisers
 * run from top to bottom, so Catalogue has to stay below the parts it lists.
 */
using Driftling.Content.Shaders;
using static Driftling.Game.Generation.CreatureBodyPartPlacement;

namespace Driftling.Content.BodyParts;

/// <summary>The body-part catalogue. Saved creatures refer to these ids.</summary>
public static class Parts
{
    /// <summary>
    /// The name is also the key by which PartShapes finds a part's deformers, so a part renamed
    /// only here would silently keep its plain mesh.
    /// </summary>
    public static readonly CreatureBodyPartTemplate Mandible = Pair(1, "Mandible", Sketches.Mandible, Front);
    public static readonly CreatureBodyPartTemplate Pincer = Pair(2, "Pincer", Sketches.Pincer, Front);
    public static readonly CreatureBodyPartTemplate Tusk = Pair(3, "Tusk", Sketches.Tusk, Front);
    public static readonly CreatureBodyPartTemplate Claw = Pair(4, "Claw", Sketches.Claw, Front);
    public static readonly CreatureBodyPartTemplate Antenna = Pair(5, "Antenna", Sketches.Antenna, Front);
    public static readonly CreatureBodyPartTemplate Whiskers = Pair(6, "Whiskers", Sketches.Whiskers, Front);
    public static readonly CreatureBodyPartTemplate Plume = Pair(7, "Plume", Sketches.Plume, Front);
    /// <summary>
    /// PartShapes has no entry for this name, so eyes keep the shape of their sketch.
    /// </summary>
    public static readonly CreatureBodyPartTemplate Eye = Pair(8, "Eye", Sketches.Eye, Front);
    public static readonly CreatureBodyPartTemplate EyeStalk = Pair(9, "Eye Stalk", Sketches.EyeStalk, Front);
    public static readonly CreatureBodyPartTemplate Arms = Pair(10, "Arms", Sketches.Arms, Front);

    public static readonly CreatureBodyPartTemplate Fin = Pair(11, "Fin", Sketches.Fin, Side);
    public static readonly CreatureBodyPartTemplate Wing = Pair(12, "Wing", Sketches.Wing, Side);
    public static readonly CreatureBodyPartTemplate Paddle = Pair(13, "Paddle", Sketches.Paddle, Side | Back);
    public static readonly CreatureBodyPartTemplate Thorn = Pair(14, "Thorn", Sketches.Thorn, Side);
    public static readonly CreatureBodyPartTemplate Spines = Pair(15, "Spines", Sketches.Spines, Side);
    public static readonly CreatureBodyPartTemplate Leg = Pair(16, "Leg", Sketches.Leg, Side);
    /// <summary>
    /// Drawn from the six strands of Tuft, though its name and its deformers are those of Cilia.
    /// </summary>
    public static readonly CreatureBodyPartTemplate Cilia = Pair(17, "Cilia", Sketches.Tuft, Side | Back);
    public static readonly CreatureBodyPartTemplate Tentacle = Pair(18, "Tentacle", Sketches.Tentacle, Side);
    public static readonly CreatureBodyPartTemplate Plate = Pair(19, "Plate", Sketches.Plate, Side);
    public static readonly CreatureBodyPartTemplate Frond = Pair(20, "Frond", Sketches.Frond, Side);
    public static readonly CreatureBodyPartTemplate Bladder = Pair(21, "Bladder", Sketches.Bladder, Side);
    public static readonly CreatureBodyPartTemplate Lantern = Pair(22, "Lantern", Sketches.Lantern, Side);
    public static readonly CreatureBodyPartTemplate Streamer = Pair(23, "Streamer", Sketches.Streamer, Side | Back);

    public static readonly CreatureBodyPartTemplate Flagellum = Pair(24, "Flagellum", Sketches.Flagellum, Back);
    public static readonly CreatureBodyPartTemplate Tendrils = Pair(25, "Tendrils", Sketches.Tendrils, Back);
    public static readonly CreatureBodyPartTemplate Fluke = Pair(26, "Fluke", Sketches.Fluke, Back);
    public static readonly CreatureBodyPartTemplate Prong = Pair(27, "Prong", Sketches.Prong, Back);

    public static readonly CreatureBodyPartTemplate Lance = Single(28, "Lance", Sketches.Lance);
    public static readonly CreatureBodyPartTemplate Saw = Single(29, "Saw", Sketches.Saw);
    public static readonly CreatureBodyPartTemplate Lure = Single(30, "Lure", Sketches.Lure);
    public static readonly CreatureBodyPartTemplate Whip = Single(31, "Whip", Sketches.Whip);
    public static readonly CreatureBodyPartTemplate TailFan = Single(32, "Tail Fan", Sketches.TailFan);
    public static readonly CreatureBodyPartTemplate Veil = Single(33, "Veil", Sketches.Veil);
    public static readonly CreatureBodyPartTemplate Sting = Single(34, "Sting", Sketches.Sting);

    /// <summary>
    /// In the order of the ids, 1 to 34. A new part must be added here as well as given a field,
    /// and a field placed below this one would still be unset when the list is built.
    /// </summary>
    public static readonly CreatureBodyPartsList Catalogue = new(
    [
        Mandible, Pincer, Tusk, Claw, Antenna, Whiskers, Plume, Eye, EyeStalk, Arms, Fin, Wing, Paddle, Thorn, Spines,
        Leg, Cilia, Tentacle, Plate, Frond, Bladder, Lantern, Streamer, Flagellum, Tendrils, Fluke, Prong, Lance, Saw,
        Lure, Whip, TailFan, Veil, Sting,
    ]);

    /// <summary>
    /// Being a pair decides two things together: the template is flippable, and its mesh is turned
    /// to point away from the spine.
    /// </summary>
    private static CreatureBodyPartTemplate Pair(
        int id, string name, Sketch sketch, CreatureBodyPartPlacement places) =>
        Define(id, name, sketch, places, isPair: true);

    /// <summary>
    /// Random parts grow on a flank, where a lone one would look like an injury: these are for the editor.
    /// </summary>
    private static CreatureBodyPartTemplate Single(int id, string name, Sketch sketch) =>
        Define(id, name, sketch, None, isPair: false);

    /// <summary>
    /// Runs once for each part. The callback captures the mesh and length found here, so objects of
    /// one template start from the same mesh and differ by the deformers added to each.
    /// </summary>
    private static CreatureBodyPartTemplate Define(
        int id, string name, Sketch sketch, CreatureBodyPartPlacement places, bool isPair)
    {
        Mesh mesh = MeshOf(sketch, isPair);
        Vector3 length = Reach(mesh);
        // The pattern compares the whole placement, so Side | Back matches neither case: Paddle is
        // a lone strand and still gets a single icon. Fin is a lone fan but sits on the Side, so
        // it does too. A sketch of several elements never matches.
        bool isBestSeenInPairs = places is Front or Back && sketch.Elements is [Strand { Length: < 5 }] or [Fan];
        return new CreatureBodyPartTemplate
        {
            Id = id,
            DisplayName = name,
            IsFlippable = isPair,
            PlacementFlags = places,
            Size = BodyPlan.UsualPartScale,
            DrawSprite = () => SketchIcon.Draw(sketch, asPair: isBestSeenInPairs),
            ObjectTemplate = new ObjectTemplate(name, part =>
            {
                part.Add(new MeshRenderer { Mesh = mesh, Materials = PartShader.MaterialsFor(sketch) });
                part.Add<CreatureBodyPartBehavior>();
                // A zero length, as Reach gives for a round part, makes this call return without
                // adding deformers.
                PartShapes.Add(part, name, length, mesh.Bounds.Center);
            }),
        };
    }

    /// <summary>A paired part is placed with its z pointing away from the spine, which is a sketch's x.</summary>
    private static Mesh MeshOf(Sketch sketch, bool isPair)
    {
        var builder = new SketchMesher();
        // The scale is divided by the same UsualPartScale that Define sets as Size, so the two
        // must change together or parts come out at the wrong size against the body.
        builder.Add(
            sketch, new SketchPlacement(Vector2.Zero, BodyPlan.UsualRadius / BodyPlan.UsualPartScale, isPair ? 90 : 0));
        var mesh = new Mesh("Part");
        builder.WriteTo(mesh);
        // Has to follow WriteTo, since there is one colour for each vertex, worked out from its
        // distance to the root. The masks in PartShapes read it to hold the root still.
        mesh.SetColors(PartShapes.RootToTipColors(mesh));
        return mesh;
    }

    /// <summary>From the root toward the middle of the part, as far as its farthest point; zero for a round one.</summary>
    private static Vector3 Reach(Mesh mesh)
    {
        // Height is dropped so that the direction lies flat in the plane of the part; Across in
        // PartShapes is a cross product with up and needs that.
        Vector3 middle = mesh.Bounds.Center with { Y = 0 };
        float farthest = 0;
        foreach (Vector3 vertex in mesh.Vertices)
        {
            farthest = MathF.Max(farthest, vertex.Length());
        }

        // With a farthest point at 3, a middle less than 0.3 from the root counts as round and
        // gives zero. A middle at (0, 0, 1.5) gives (0, 0, 3): the direction comes from the
        // middle, the length from the farthest vertex.
        return middle.Length() < 0.1f * farthest ? Vector3.Zero : middle.Normalized * farthest;
    }
}
