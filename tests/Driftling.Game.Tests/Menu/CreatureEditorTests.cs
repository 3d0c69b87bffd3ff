/*
 * Works the creature editor as a player would, with clicks, drags and touches, both from the main
 * menu and from inside a level. OpenEditor loads a returning player's session and opens the panel;
 * PickPart and PressBone choose a part and set it on the spine; Slide and DragPad move the
 * controls. Results are read from the saved record and from the body built from it, since the two
 * must agree. Positions on screen are worked out at the moment of each press, because the camera
 * and the creature move.
 */
using Driftling.Content.BodyParts;
using Driftling.Game.Tests.Session;

namespace Driftling.Game.Tests.Menu;

public sealed class CreatureEditorTests : SessionTest
{
    /// <summary>
    /// Buttons in the parts list are named after the catalogue id, so the name is built from the
    /// catalogue instead of being fixed here.
    /// </summary>
    private static string FirstPart => $"Part_{Parts.Catalogue.List.First(part => part.IsFlippable).Id}";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySliderAndPadChangesTheRecordAndTheLookSurvivesARestart(bool inLevel)
    {
        OpenEditor(inLevel);
        for (var index = 0; index < Rows().Count; index++)
        {
            // The rows are looked up afresh on each pass, so a list rebuilt by the last change
            // cannot leave a stale row behind.
            var row = Rows()[index];
            var before = ProfileText.Write(Manager.Profile);
            // The target is always at least 0.1 from the present value: below 0.3 it is 0.55,
            // otherwise 0.2. A slider already at its target would change nothing and fail the
            // test.
            Slide(row.Name, row.FeatureSlider.NormalizedValue < 0.3f ? 0.55f : 0.2f);
            Assert.True(before != ProfileText.Write(Manager.Profile), $"{row.Name} changed nothing.");
        }

        PickPart();
        PressBone(1);
        Array.ForEach(["RotateNext", "ScalePrev", "DistanceNext", "StyleNext"], Click);
        Assert.Single(Creature.BodyParts);

        Click("BehaviorTab");
        Slide("Ability_slider", 1f);
        Slide("Wobble_slider", 1f);
        // The corners are shares of the pad's own area, so dragging to (0, 1) must store exactly
        // (0, 1).
        DragPad("GenotypeMatrixController", new Vector2(0f, 1f));
        DragPad("ArmorMatrixController", new Vector2(1f, 0f));
        var editor = Creature.CreatureEditor;
        Assert.True(editor is { Ability: > 0, Wobble: > 0 });
        Assert.Equal(
            (new Vector2(0, 1), new Vector2(1, 0)), (Player.GenotypeMatrix.Value, Player.ResistanceMatrix.Value));
        Click("ArmorMatrixControllerReset");
        Assert.Equal(new Vector2(0.5f), editor.ResistanceMatrix);

        Click("ButtonCutomizeOK");
        StepSeconds(1);
        var look = Look();
        Restart();
        // The restarted player is built from what was saved, so an equal look shows that the whole
        // appearance was stored.
        Assert.Equal(look, Look());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFiveToolsDoTheirWork(bool inLevel)
    {
        OpenEditor(inLevel);
        Slide("Length_slider", 0.4f);
        foreach (var tool in new[] { "Randomize", "Smooth", "Sharpen" })
        {
            // The values are copied, because a tool that writes into the same array would
            // otherwise be compared with itself.
            float[] before = [.. Creature.Features!];
            Click($"ButtonCutomize{tool}");
            Assert.NotEqual(before, Creature.Features!);
            // Row names count from 1 and the array from 0, so index 1 belongs to "Feature 2"; the
            // slider shows whole numbers, hence the rounding.
            Assert.Equal(MathF.Round(Creature.Features![1]),
                Rows().Single(row => row.Name == "Feature 2_slider").FeatureSlider.Value);
        }

        Assert.NotEmpty(Creature.BodyParts);
        // The record and the body share one list, so a change made through either is seen by both.
        Assert.Same(Creature.BodyParts, Player.creaturePartCreator!.BodyParts);
        Click("ButtonCutomizeClear");
        Assert.Empty(Player.GetAllInChildren<CreatureBodyPartBehavior>());

        // Randomizing first gives the reset something to undo, after the clear has emptied the
        // parts.
        Click("ButtonCutomizeRandomize");
        Click("ButtonCutomizeReset");
        Assert.Equal([5f, 50f, 5f], Creature.Features!);
        Assert.Equal((3, 0), (Player.boneChainAnimator!.SpineTransforms.Count, Creature.BodyParts.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartIsPlacedSelectedAdjustedMovedAndDeleted(bool inLevel)
    {
        OpenEditor(inLevel);
        PickPart();
        PressBone(0);
        var placed = Assert.Single(Creature.BodyParts);
        var scale = placed.scale;

        // A click on empty ground drops the selection and hides the tool; the next press on the
        // bone selects the placed part and does not add a second.
        Click(new Vector2(20, 20));
        Assert.Null(UiProbe.PointOn("PartToolMain"));
        PressBone(0);
        Array.ForEach(["RotateNext", "RotateNext", "ScalePrev", "DistanceNext", "StyleNext"], Click);
        // Two rotation steps make 10 degrees and one scale step takes off 0.05. The part found
        // earlier is read again, so the tools must alter it in place.
        Assert.Equal((10f, MathF.Round(scale - 0.05f, 3), 1.1f, 1),
            (placed.rotation.Y, placed.scale, placed.distance, placed.style));

        Click("PartToolMove");
        PressBone(2);
        var moved = Assert.Single(Creature.BodyParts);
        Assert.Equal((placed.rotation, placed.scale), (moved.rotation, moved.scale));
        Assert.NotEqual(placed.boneName, moved.boneName);

        // On a placed part the main tool deletes; on a preview, as in the touch test, it applies.
        Click("PartToolMain");
        Assert.Empty(Creature.BodyParts);
        Assert.Empty(SceneObject.FindAllOfType<HudEditorTool>());

        Click("ButtonCutomizeOK");
        Assert.True(Player.CreatureFlags is { CanMove: true, IsRotationFixed: false });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APartLiftedWithMoveGoesBackWhereItWasUnlessItIsPlacedAgain(bool closeTheEditor)
    {
        OpenEditor(inLevel: false);
        PickPart();
        PressBone(1);
        var placed = Assert.Single(Creature.BodyParts);
        Click(new Vector2(20, 20));
        PressBone(1);
        Click("PartToolMove");
        // Lifting takes the part out of the record, so leaving the move unfinished would lose it
        // if nothing put it back.
        Assert.Empty(Creature.BodyParts);

        if (closeTheEditor)
        {
            Click("ButtonCutomizeOK");
        }
        else
        {
            PickPart();
        }

        // The part is compared by its values, so it may come back as a new object.
        var back = Assert.Single(Creature.BodyParts);
        Assert.Equal(
            (placed.boneName, placed.position, placed.scale, placed.rotation),
            (back.boneName, back.position, back.scale, back.rotation));
        // While the editor stays open the body must also show the returned part; after closing,
        // only the record is checked.
        Assert.True(closeTheEditor || Player.GetAllInChildren<CreatureBodyPartBehavior>().Any(
            part => part.creatureBodyPart == back && part.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void APressOnAPartsTipSelectsItAndItsToolHoldsStill()
    {
        OpenEditor(inLevel: false);
        PickPart();
        PressBone(1);
        // Enlarging the part and pushing it outward carries its tip well away from the bone, so
        // the press below has to hit the part itself.
        Array.ForEach(["ScaleNext", "ScaleNext", "ScaleNext", "DistanceNext", "DistanceNext", "DistanceNext"], Click);
        var dock = WaitFor("PartToolMain");
        Click(new Vector2(20, 20));

        var part = Assert.Single(Player.GetAllInChildren<CreatureBodyPartBehavior>());
        // The vertex farthest from the mesh's origin is taken as the tip.
        var tip = part.meshRenderer.Mesh!.Vertices.ToArray().MaxBy(vertex => vertex.Length());
        Click(OnScreen(part.Transform.TransformPoint(tip)));

        Assert.Same(part, MenuManager.Instance.CreatureEditorHudController.SelectedPart);
        StepSeconds(1);
        // The tool must be where it was before the part was deselected, even after a second in
        // which it could drift.
        Assert.Equal(dock, WaitFor("PartToolMain"));
    }

    [Fact]
    public void TheToolsOfACrowdedBoneStandClearOfEachOther()
    {
        OpenEditor(inLevel: false);
        Slide("Length_slider", 1f);
        for (var placed = 0; placed < 8; placed++)
        {
            PickPart();
            PressBone(19);
        }

        // One more press on the crowded bone brings up the tools of all eight parts together.
        PressBone(19);
        var buttons = SceneObject.FindAllOfType<HudEditorTool>()
            .Select(tool => tool.MainButton.Require<RectTransform>().ScreenRect).ToList();

        Assert.Equal(8, buttons.Count);
        Assert.All(buttons, button =>
        {
            Assert.InRange(button.Center.Y, button.Height, Display.Height - button.Height);
            // Each button finds itself at distance zero, so exactly one match means that no other
            // centre lies within a button's width.
            Assert.Single(buttons, other => Vector2.Distance(other.Center, button.Center) < button.Width);
        });
    }

    [Fact]
    public void AFingerDragsThePreviewAndTheToolAppliesIt()
    {
        OpenEditor(inLevel: false);
        UserInput.IsTouchSupported = true;
        PickPart();
        Click("PartToolMain");
        // The main tool adds nothing as long as the preview has not been brought to a bone.
        Assert.Empty(Creature.BodyParts);

        Post(new InputEvent.FingerChanged(0, BesideBone(0), TouchPhase.Began));
        Post(new InputEvent.FingerChanged(0, BesideBone(1), TouchPhase.Moved));
        Post(new InputEvent.FingerChanged(0, BesideBone(1), TouchPhase.Ended));
        // Lifting the finger only leaves the preview at bone 1; the part enters the record when
        // the tool is pressed.
        Assert.Empty(Creature.BodyParts);

        Click("PartToolMain");
        Assert.Equal("Bone.1", Assert.Single(Creature.BodyParts).boneName);
    }

    [Fact]
    public void SwingingTheLengthLosesNoPart()
    {
        OpenEditor(inLevel: false);
        Slide("Length_slider", 1f);
        Click("ButtonCutomizeRandomize");
        // The list is copied, since the live one could change along with the length and would then
        // match itself.
        var parts = Creature.BodyParts.ToList();

        // The shortest length takes away bones that parts may hang on, and the longest brings them
        // back.
        Slide("Length_slider", 0f);
        Slide("Length_slider", 1f);

        // Two empty lists would also be equal, so this makes sure that there were parts to lose.
        Assert.NotEmpty(parts);
        Assert.Equal(parts, Creature.BodyParts);
        Assert.Equal(parts.Count, Player.GetAllInChildren<CreatureBodyPartBehavior>().Count());
    }

    private static List<FeatureContainer> Rows() =>
        [.. SceneObject.Find("StyleContainer")!.GetAllInChildren<FeatureContainer>()];

    /// <summary>What can be seen of the body, whatever its pose.</summary>
    private static string Look()
    {
        var skin = (SkinnedMeshRenderer)Player.selfRenderer!;
        var weights = Enumerable.Range(0, skin.Mesh!.BlendShapeCount).Select(skin.GetBlendShapeWeight);
        // Summing vertex lengths gives one number that changes with the shape; the mesh's own
        // vertices are used, which the bones do not move.
        var shape = skin.Mesh.Vertices.ToArray().Sum(vertex => vertex.Length());
        var parts = Player.creaturePartCreator!.CreatureBodyPartBehaviors.Values.Select(part =>
            $"{part.creatureBodyPartTemplate!.Id} on {part.Transform.Parent!.Name}, {part.creatureBodyPart!.style}, "
            + $"{part.meshRenderer.Mesh!.Vertices.ToArray().Sum(vertex => vertex.Length()):0.0}");
        var phenotype = Player.PhenotypeBehavior!;
        ShaderProperty[] values =
            [PhenotypeBehavior.PropertySeed, PhenotypeBehavior.PropertyHue, PhenotypeBehavior.PropertyTriplanar];
        return $"parts {string.Join("; ", parts)}, pattern {phenotype.CurrentEmissionMaterialIndex}, "
            + $"colours {phenotype.ColorId}, skin {string.Join(' ', values.Select(skin.Properties.GetFloat))}, "
            + $"shape {shape:0.0}, weights {string.Join(' ', weights)}, size {Player.creatureCreator!.EditorSize}, "
            + $"bend {Player.boneChainAnimator!.AngleLimit}, features {Player.selfRendererSecondary!.Enabled}";
    }

    [Fact]
    public void ALongCreatureIsFramedWholeBesideTheEditorAndClearOfTheHudInALevel()
    {
        OpenEditor(inLevel: false);
        Slide("Length_slider", 1f);
        // The camera gets three seconds to settle on the new length before its framing is judged.
        StepSeconds(3);
        Rect stage = SceneObject.FindOfType<CreatureEditorHudController>()!.Stage.ScreenRect;
        AssertSeenWithin(stage, "beside the editor's panel");

        Click("ButtonCutomizeOK");
        EnterLevel();
        StepSeconds(3);
        Vector2 window = Display.Size;
        // In a level the clear area runs from 5% to 95% of the window's width and from 15% to 85%
        // of its height.
        AssertSeenWithin(
            new Rect(window * new Vector2(0.05f, 0.15f), window * new Vector2(0.9f, 0.7f)), "clear of the HUD");
    }

    /// <summary>Every bone of the spine, and one size beyond the head and the tail, shows inside the rectangle.</summary>
    private static void AssertSeenWithin(Rect area, string where)
    {
        Camera camera = World.Instance.mainCamera;
        List<Vector3> tips = [.. Player.boneChainAnimator!.SpineTransforms.Select(bone => bone.Position)];
        tips.Add(tips[0] + ((tips[0] - tips[1]).Normalized * Player.size));
        // The point added just above is now the last entry, so the last two bones are at ^2 and
        // ^3. With three bones the list holds four points, and these are indexes 2 and 1.
        tips.Add(tips[^2] + ((tips[^2] - tips[^3]).Normalized * Player.size));
        foreach (Vector3 tip in tips)
        {
            Vector2 seen = camera.WorldToScreenPoint(tip).AsVector2();
            Assert.True(area.Contains(seen), $"A tip at {seen} lies outside {area}, {where}.");
        }
    }

    private static void Slide(string rowName, float share)
    {
        var slider = SceneObject.Find(rowName)!.Require<FeatureContainer>().FeatureSlider;
        // A slider outside a scroll view gives null here, and the scrolling below is then skipped.
        var list = slider.GetInParent<ScrollView>()?.Require<RectTransform>();
        var track = slider.RectTransform;
        // Scrolls until the lower left corner of the track shows in the list; the limit of 100
        // turns keeps an unreachable row from hanging the test.
        for (var turns = 0; list is not null && turns < 100 && !list.Contains(track.ScreenRect.Min); turns++)
        {
            Post(new InputEvent.MouseMoved(list.ScreenCenter));
            // The wheel acts on what lies under the pointer, so the pointer is put over the list
            // first. Screen Y grows upward, so a track below the middle needs a negative turn.
            Post(new InputEvent.WheelTurned(track.ScreenCenter.Y < list.ScreenCenter.Y ? -1 : 1));
            StepSeconds(0.4f);
        }

        // The area is read only now, because scrolling has moved the track. A share of 0 drags to
        // its left edge and 1 to its right.
        var area = track.ScreenRect;
        Drag(area.Center, area.Center with { X = area.X + area.Width * share });
    }

    private static void DragPad(string name, Vector2 corner)
    {
        var area = SceneObject.Find(name)!.Require<RectTransform>().ScreenRect;
        Drag(area.Center, area.Min + area.Size * corner);
    }

    private static Vector2 BesideBone(int index)
    {
        var bone = Player.boneChainAnimator!.SpineTransforms[index];
        // The point lies 0.4 world units to the side of the bone, and this same spot serves for
        // placing a part and for selecting it again.
        return OnScreen(bone.Position - bone.Right * 0.4f);
    }

    private static Vector2 OnScreen(Vector3 position)
    {
        var point = World.Instance.mainCamera.WorldToScreenPoint(position);
        return new Vector2(point.X, point.Y);
    }

    private static void PressBone(int index)
    {
        // The wait comes before the position is worked out, so that the press lands where the bone
        // is and not where it was.
        StepSeconds(1.5f);
        Click(BesideBone(index));
    }

    private void OpenEditor(bool inLevel)
    {
        StartWith(Returning());
        if (inLevel)
        {
            OpenMutations(inLevel);
        }

        // The editor has a different button in each place: in a level it is reached through the
        // mutations screen, otherwise from the main menu.
        Click(inLevel ? "ButtonPhenotype" : "PhenotypeMenuButton");
        StepSeconds(0.5f);
    }

    private void PickPart()
    {
        Click("PartsTab");
        Click(FirstPart);
        StepSeconds(1.5f);
    }
}
