/*
 * Drives the main menu with buttons, mouse, keys and fingers, and checks what reaches the profile,
 * the mixer, the chosen level and the creature on show. The constructor launches to the main menu,
 * so a test starts there; the two finger tests launch again with touch on. Input is posted first
 * and the game is then stepped, so an effect is checked only after steps or a wait.
 */
namespace Driftling.Game.Tests.Menu;

public sealed class MainMenuTests : MenuTest
{
    public MainMenuTests() => LaunchToMainMenu();

    /// <summary>
    /// Read from the mixer and not from the profile, so a volume that is only being tried out can
    /// be told from the stored one.
    /// </summary>
    private static float MusicVolume => ParticleFXSystem.Instance.Mixer.GetVolume("Music");

    [Fact]
    public void TheSelectorWalksAllCreaturesAndALockedOneSaysWhyAndCannotBePlayed()
    {
        List<int> walked = [];
        int locked = 0;
        // The point is taken before the walk because UiProbe finds no ButtonPlay on a locked
        // creature; the saved point still lets a click land where the button was.
        Vector2 play = WaitFor("ButtonPlay");
        for (int step = 0; step < PlayerProfile.CreatureSlots; step++)
        {
            Press("ButtonSkinNext");
            Step(2);
            walked.Add(Profile.CreatureId);
            // Changing the creature must leave one player in the world, the current one, so the
            // creature shown before has to be gone.
            Assert.Same(Player, Assert.Single(World.Instance.Players));
            Assert.Equal(PlayerModel.Instance.IsUnlocked, UiProbe.PointOn("ButtonPlay") is not null);
            if (!PlayerModel.Instance.IsUnlocked)
            {
                locked++;
                Assert.Contains("Slay", Shown("CreatureRequirements"));
                Click(play);
                Assert.Equal(GameStatuses.MainMenu, Status);
            }
        }

        // CreatureSlots has to be 14 for this to hold: the ids 0 to 13 come up once each, in menu
        // order and not in number order.
        Assert.Equal([1, 2, 3, 4, 7, 8, 11, 5, 10, 6, 13, 12, 9, 0], walked);
        // At least one creature must be locked and at least one playable, otherwise one side of
        // the check in the loop was never tried.
        Assert.InRange(locked, 1, walked.Count - 1);
    }

    [Fact]
    public void TheMouseComingOntoAButtonSoundsTheHoverNote()
    {
        Vector2 options = WaitFor("ButtonOptions");
        // The pointer first rests in the middle of the window, so the note heard later can only
        // come from its move onto the button.
        UserInput.Post(new InputEvent.MouseMoved(Display.Size * 0.5f));
        Step(10);
        Assert.DoesNotContain("Hover", Census.Sounds);

        UserInput.Post(new InputEvent.MouseMoved(options));
        Step(2);
        Assert.Contains("Hover", Census.Sounds);
    }

    [Fact]
    public void ANewGameFromALevelOpensTheMainMenu()
    {
        Press("ButtonPlay");
        WaitForPlay();

        MenuManager.Instance.NewGame();
        StepUntil(() => LevelManager.IsInMenu && UiProbe.PointOn("ButtonPlay") is not null, withinSeconds: 20);
    }

    [Fact]
    public void LeavingTheOptionsWithoutOkTakesTheTriedVolumesBack()
    {
        float stored = MusicVolume;
        Press("ButtonOptions");
        WaitFor("SliderMusic");
        // The click lands 2 pixels inside the slider's largest X. The mixer follows at once and
        // reads 0 there, before anything is confirmed.
        Click(SliderNamed("SliderMusic").RectTransform.ScreenRect.Max - new Vector2(2, 10));
        Press("ToggleBloom");
        Assert.Equal(0, MusicVolume);

        Press("ButtonOptionsCancel");

        // Cancel has to undo both sides: the mixer returns to the volume it had, and the profile
        // still holds 0.5 and no bloom.
        Assert.Equal((stored, 0.5f, false), (MusicVolume, Profile.Settings.Audio.Music, Profile.Settings.Video.Bloom));
    }

    [Fact]
    public void DefaultsAskFirstAndThenShowThemselves()
    {
        // Differs from the default of 0.5, so a reset can be seen. It is set before the options
        // open, and the slider then shows it.
        Profile.Settings.Audio.Music = 0.13f;
        Press("ButtonOptions");
        Press("ButtonOptionsDefaults");
        Press("ButtonMsgCancel");
        Assert.Equal(0.13f, SliderNamed("SliderMusic").Value);

        Press("ButtonOptionsDefaults");
        Press(Key.Enter);

        // The slider and the profile both hold the default as soon as the question is accepted,
        // without a press of ButtonOptionsOK.
        Assert.Equal((0.5f, 0.5f), (SliderNamed("SliderMusic").Value, Profile.Settings.Audio.Music));
    }

    [Fact]
    public void APressedCardIsChosenEvenIfTheListClosesOnItsWayThere()
    {
        Press("ButtonSelectScene");
        StepSeconds(0.5f);
        Assert.Contains(
            UiProbe.VisibleTexts(), text => text.Value == $"Level 1\r\n{LevelManager.Instance.Levels[0].Name}");

        // The card's own button is clicked, so the card need not be in view. Back follows after
        // only six steps, while the list is still on its way; index 2 must still give scene 3, as
        // scenes count from 1.
        SceneObject.FindAllOfType<LevelScrollViewCell>().Single(card => card.DataIndex == 2).button.Click();
        Step(6);
        Press("ButtonBack");
        WaitFor("ButtonPlay");

        Assert.Equal(3, LevelManager.SelectedScene);
    }

    [Fact]
    public void ABoxShownByAnAnswerStaysAndAnInputBoxConfirmsOnlyOnEnter()
    {
        MenuManager menu = MenuManager.Instance;
        List<string> names = [];
        // The answer to the first box opens the second one, so closing the first must not take the
        // new one away with it.
        menu.MsgBoxShow("First", ok: AskForName);
        Press("ButtonMsgOK");
        Type("ling, the second");
        Press("ButtonMsgCancel");
        // Neither the typing nor Cancel may run the ok callback, which is what fills the list.
        Assert.Empty(names);

        AskForName();
        Type("ling, the second");
        Press(Key.Enter);
        StepSeconds(0.5f);

        // The box starts with "Drift" and the typed text is appended, but only the ten characters
        // of "Driftling," come back; the rest is dropped.
        Assert.Equal(["Driftling,"], names);
        // Enter is used up by the box: it closes, and the same press does not start a game from
        // the menu behind it.
        Assert.Equal((null, GameStatuses.MainMenu), (Shown("MsgBoxText"), Status));

        void AskForName() => menu.MsgBoxShow(
            "Name?", true, ok: () => names.Add(menu.MsgBoxTextInput.Text), inputField: true, inputText: "Drift");
    }

    [Fact]
    public void TheShownCreatureTurnsToAFingerBesideIt()
    {
        LaunchToMainMenu(touch: true);
        StepSeconds(2);
        Camera camera = World.Instance.mainCamera;
        Vector2 finger = new(420, 60);
        // Measured before the tap, while the creature has not yet turned. Screen X and Y are later
        // read as world X and Z, so the wanted heading lies flat on the ground.
        Vector2 toFinger = finger - camera.WorldToScreenPoint(Player.Transform.Position).AsVector2();

        UserInput.Post(new InputEvent.FingerChanged(1, finger, TouchPhase.Began));
        Step(2);
        UserInput.Post(new InputEvent.FingerChanged(1, finger, TouchPhase.Ended));
        StepSeconds(4);

        Assert.InRange(Vector3.Angle(Player.Transform.Forward, new Vector3(toFinger.X, 0, toFinger.Y)), 0, 15);
    }

    [Fact]
    public void ATapOnAFinHoldsTheShownCreatureStillAndTheEditorTakesTheBakedSkinsAway()
    {
        LaunchToMainMenu(touch: true);
        StepSeconds(2);
        // A point far from the spine's spheres is covered by the skin alone, so the tap has to be
        // caught by the mesh colliders.
        Vector3 fin = FarthestFromTheSpine(Player.GetAllInChildren<MeshCollider>());
        Vector2 finger = World.Instance.mainCamera.WorldToScreenPoint(fin).AsVector2();

        UserInput.Post(new InputEvent.FingerChanged(1, finger, TouchPhase.Began));
        Step(2);
        UserInput.Post(new InputEvent.FingerChanged(1, finger, TouchPhase.Ended));
        Vector3 heading = Player.Transform.Forward;
        StepSeconds(4);

        // A finger that fell through to the floor would have left it swaying, by 145 degrees in these 4 seconds.
        Assert.InRange(Vector3.Angle(heading, Player.Transform.Forward), 0, 45);

        // Kept so that the end of the test can tell new colliders from these. The editor must show
        // none, and the menu must come back with others, not with the same objects.
        List<MeshCollider> shown = Player.GetAllInChildren<MeshCollider>();
        Press("PhenotypeMenuButton");
        Step(2);
        Assert.Empty(Player.GetAllInChildren<MeshCollider>());
        Press("ButtonCutomizeOK");
        StepUntil(() => Status == GameStatuses.MainMenu);
        Step();
        Assert.NotEmpty(Player.GetAllInChildren<MeshCollider>());
        Assert.DoesNotContain(Player.GetAllInChildren<MeshCollider>(), shown.Contains);
    }

    /// <summary>The middle of the skins' triangle that lies farthest, seen from above, from the spine's spheres.</summary>
    private Vector3 FarthestFromTheSpine(List<MeshCollider> skins)
    {
        // Disabled spheres are left out, so they cannot shorten the distance to the spine.
        List<SphereCollider> spheres = [.. Player.GetAllInChildren<SphereCollider>().Where(sphere => sphere.Enabled)];
        Assert.NotEmpty(skins);
        Assert.NotEmpty(spheres);
        IEnumerable<Vector3> middles = skins.SelectMany(skin =>
        {
            Matrix4x4 toWorld = skin.Transform.LocalToWorld;
            ReadOnlySpan<int> corners = skin.Mesh!.Triangles;
            // Copied to an array because the inner lambda uses it, and a lambda cannot capture a
            // span.
            Vector3[] vertices = skin.Mesh.Vertices.ToArray();
            return corners.ToArray().Chunk(3).Select(triangle =>
                toWorld.MultiplyPoint((vertices[triangle[0]] + vertices[triangle[1]] + vertices[triangle[2]]) / 3));
        });
        // Heights are set to 0 to measure as seen from above, and taking off the radius gives the
        // gap to the sphere's edge: 3 from the centre of a sphere of radius 1 counts as 2. The
        // nearest sphere decides for a triangle, and the triangle with the widest gap wins.
        return middles.MaxBy(point => spheres.Min(sphere =>
            Vector3.Distance(sphere.Bounds.Center.WithY(0), point.WithY(0)) - sphere.Bounds.Extents.X));
    }
}
