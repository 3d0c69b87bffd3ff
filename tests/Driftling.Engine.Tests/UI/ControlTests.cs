/*
 * Drives sliders, a text field, a snapping scroller and a video player through simulated input and
 * direct property writes, then compares the events they raised with the state they end in.
 * Listeners are attached before the input, so each list holds the reports in order. The slider and
 * scroller tests step a frame before dragging, because the layout has to place a control before
 * the pointer can hit it.
 */
using Driftling.Engine.Input;
using Driftling.Engine.UI;

namespace Driftling.Engine.Tests.UI;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void ASliderReportsEachChangeOnceAndKeepsToItsRange()
    {
        SceneObject track = Element(Root, 100, 100, 200, 40);
        RectTransform fill = Element(track).Require<RectTransform>().Stretch();
        Slider slider = track.Add(new Slider { MaxValue = 10, WholeNumbers = true, FillRect = fill });
        List<float> reported = [];
        slider.ValueChanged += reported.Add;
        Step();

        // The track spans x 100 to 300, so the press at 162 gives 3.1, rounded to 3, and the end
        // of the drag is held at 10.
        Drag(162, 120, 900, 500);
        // Held to 10, this is no change and goes unreported. After that 4.5 lands on 4, the lower
        // maximum pulls the value to 2, and the higher one leaves it there, so the fill ends at
        // 2/8 of 200.
        slider.Value = 12;
        slider.Value = 4.5f;
        slider.MaxValue = 2;
        slider.MaxValue = 8;
        Step();

        Assert.Equal([3, 10, 4, 2], reported);
        Assert.Equal(50, fill.Size.X);
    }

    [Fact]
    public void ABoxSliderFollowsThePointerAndReportsEachAxisThatIsSet()
    {
        BoxSlider pad = Element(Root, 0, 0, 200, 200).Add<BoxSlider>();
        List<(float, float)> reported = [];
        pad.ValueChanged += (x, y) => reported.Add((x, y));
        Step();

        // On the 200 wide pad the press reads (0.25, 0.5), and y 600 is held at 1. Setting ValueX
        // to the 0.25 it already has reports nothing.
        Drag(50, 100, 50, 600);
        pad.ValueX = 0.25f;
        pad.ValueY = 0;

        Assert.Equal([(0.25f, 0.5f), (0.25f, 1), (0.25f, 0)], reported);
    }

    [Fact]
    public void ATextFieldOwnsTheKeysUntilEnterAndConfirmsNothingElse()
    {
        SceneObject box = Element(Root, 0, 0, 300, 50);
        TextField field =
            box.Add(new TextField(Element(box).Add<Text>(), Element(box).Add<Image>()) { CharacterLimit = 5 });
        List<string> submitted = [];
        field.Submitted += submitted.Add;
        field.Text = "Fin";
        field.Focus();

        // Left and Backspace remove the "i" and leave the caret before the "n". The line break and
        // the emoji are dropped, and "róg" fills the limit of five, so "s!" and the space find no
        // room.
        Send(Press(Key.Left), Press(Key.Backspace), new InputEvent.TextTyped("ró\n🐟gs!"), Press(Key.Space));
        Assert.Equal("Frógn", field.Text);

        Click(900, 600);
        Send(new InputEvent.TextTyped("x"), Press(Key.Backspace));
        Assert.Equal(("Frógn", false), (field.Text, UserInput.IsKeyboardCaptured));
        Assert.Empty(submitted);

        // A click to the right of the text puts the caret at its end, so Backspace takes the "n".
        Click(290, 25);
        Send(Press(Key.Backspace));
        Send(Press(Key.Enter));
        Assert.Equal(["Fróg"], submitted);
        Assert.False(UserInput.WasPressed(Key.Enter));

        field.Focus();
        box.SetActive(false);
        Assert.False(UserInput.IsKeyboardCaptured);

        static InputEvent Press(Key key) => new InputEvent.KeyChanged(key, true);
    }

    /// <summary>
    /// With a pitch of 300, -140 is 0.47 of an item and falls back to 0, while -170 is 0.57 and
    /// goes on to 1. Drags past either end stop at the first or last item.
    /// </summary>
    [Theory]
    [InlineData(-140, 0)]
    [InlineData(-170, 1)]
    [InlineData(-999, 2)]
    [InlineData(250, 0)]
    public void ASnapScrollerComesToRestOnTheNearestItem(float dragged, int item)
    {
        SnapScroller scroller = Element(Root, 0, 0, 1280, 300).Add(new SnapScroller { ItemCount = 3, ItemPitch = 300 });
        List<int> selected = [];
        scroller.ItemSelected += selected.Add;
        Step();

        Drag(1000, 100, 1000 + dragged, 100);
        StepSeconds(0.5f);

        Assert.Equal([item], selected);
        Assert.Equal(item, scroller.Position);
    }

    [Fact]
    public void AVideoPlaysOnceInRealTimeAndABrokenOneSaysSo()
    {
        float shown = -1;
        List<string> heard = [];
        VideoPlayer video = Element(Root).Add(new VideoPlayer(new VideoClip(0.5f, _ => time => shown = time)));
        VideoPlayer broken =
            Element(Root).Add(new VideoPlayer(new VideoClip(1, _ => throw new FormatException("torn"))));
        video.Started += () => heard.Add("started");
        broken.Failed += heard.Add;
        // Game time stands still, so only real time can carry the clip to its end, where the last
        // time shown is its length, 0.5.
        Clock.Scale = 0;

        video.Play();
        broken.Play();
        StepSeconds(0.4f);
        Assert.True(video.IsPlaying);
        StepSeconds(0.2f);

        Assert.Equal((true, false, 0.5f), (video.IsPrepared, video.IsPlaying, shown));
        Assert.Equal(["started", "torn"], heard);
    }
}
