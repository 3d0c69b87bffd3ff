using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The film of a first launch: a spark swims through the dark, and the title lights up in its wake.</summary>
internal static class Preroll
{
    private const string Title = "DRIFTLING";
    private const float Duration = 2.4f;
    private const float SwimSeconds = 1.5f;
    private const float FadeOutSeconds = 0.4f;

    /// <summary>The spark swims from this far left of the middle to as far right.</summary>
    private const float Reach = 460;

    private const int TailBeads = 18;

    /// <summary>Seconds by which each bead of the tail follows the one before.</summary>
    private const float BeadLag = 0.016f;

    /// <summary>How far behind the spark a letter reaches its full light.</summary>
    private const float Wake = 220;

    public static VideoClip Clip { get; } = new(Duration, Stage);

    private static Action<float> Stage(SceneObject screen)
    {
        screen.AddScrim("Dark").Require<Image>().Color = Color.Black;
        SceneObject picture = screen.AddLayer("Picture");
        CanvasGroup light = picture.Add<CanvasGroup>();
        AddHaze(picture, 1800, 1000).Color = Color.Hex(0x06405a, 0.7f);
        Image glow = AddHaze(picture, 1000, 300);
        SceneObject word = picture.AddElement("Title").Sized(900, 130).AsRow(10, alignment: Anchor.Center);
        TextStyle lettering = TextStyle.Display with { Size = 96 };
        Text[] letters = [.. Title.Select(letter => word.AddLabel("Letter", $"{letter}", lettering))];
        Image[] beads = [.. Enumerable.Range(0, TailBeads).Select(i => AddHaze(picture, BeadSize(i), BeadSize(i)))];

        return time =>
        {
            light.Alpha = Mathx.Clamp01((Duration - time) / FadeOutSeconds);
            glow.Color = Theme.Accent.WithAlpha(Mathx.SmoothStep(0, 0.2f, time / SwimSeconds));
            foreach (Text letter in letters)
            {
                float lit = Mathx.Clamp01((PathAt(time).X - letter.Transform.LocalPosition.X) / Wake);
                letter.Color = Color.Lerp(Theme.Accent, Theme.Text, lit).WithAlpha(Mathx.SmoothStep(0, 1, lit * 2));
            }

            for (int i = 0; i < beads.Length; i++)
            {
                PoseBead(beads[i], i, time - (i * BeadLag));
            }
        };
    }

    private static Image AddHaze(SceneObject picture, float width, float height) =>
        picture.AddElement("Haze").Sized(width, height).Add(new Image { Sprite = Theme.Haze });

    private static float BeadSize(int index) => Mathx.Lerp(44, 10, MathF.Sqrt((float)index / TailBeads));

    private static Vector2 PathAt(float time) =>
        new(Mathx.LerpUnclamped(-Reach, Reach, time / SwimSeconds), -76 + (12 * MathF.Sin(time * 15)));

    private static void PoseBead(Image bead, int index, float time)
    {
        float presence = MathF.Sqrt(Math.Max(0, float.SinPi(Mathx.Clamp01(time / SwimSeconds))));
        bead.RectTransform.AnchoredPosition = PathAt(time);
        bead.Color = (index == 0 ? Color.White : Theme.Accent).WithAlpha(presence * (1 - ((float)index / TailBeads)));
    }
}
