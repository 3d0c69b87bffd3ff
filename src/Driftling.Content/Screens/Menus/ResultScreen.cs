/*
 * Builds the closing word of a level and animates it by hand. The title starts switched off, and
 * Entrance sits on it, so switching the title on starts the animation and switching it off hides
 * the band. From then on each late update works out the look from the time since the title
 * appeared.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The word that ends a level, on a dark band, with an echo that spreads from it like a ripple.</summary>
internal static class ResultScreen
{
    private const float Height = 160;

    public static void Build(SceneObject menu)
    {
        SceneObject result = menu.AddElement("Result").Place(Anchor.Center, 0, 150, 1100, Height);
        Image band = result.AddElement("Band").Stretch(-200, -80, -200, -80).Add(new Image { Sprite = Theme.Haze });
        // Added before the title, so the echo spreads behind it.
        Text echo = result.AddLabel("ScreenScoreText", "", TextStyle.Display, Anchor.Center).Stretch();
        Text title = result.AddLabel("GameStatusText", "", TextStyle.Display, Anchor.Center).Stretch();
        title.SceneObject.SwitchedOff().AddPop();
        echo.SceneObject.SwitchedOff();
        title.SceneObject.Add(new Entrance(title, echo, band));
        band.Enabled = false;
    }

    private sealed class Entrance(Text title, Text echo, Image band) : Component
    {
        private const float AppearSeconds = 0.2f;
        private const float EchoSeconds = 0.6f;
        private const float EchoGrowth = 0.3f;

        private float shownAt;

        /// <summary>
        /// Poses the first frame at once, at age 0, so that colours left from an earlier showing
        /// are not seen.
        /// </summary>
        protected override void OnEnable()
        {
            shownAt = Clock.RealTime;
            band.Enabled = true;
            OnLateUpdate();
        }

        protected override void OnDisable() => band.Enabled = false;

        /// <summary>
        /// At 0.15 seconds, presence is 0.75 and spread is the root of 0.25, or 0.5, so the echo
        /// has an opacity of 0.175 and a scale of 1.15. After 0.6 seconds nothing moves any more. A
        /// status other than Victory gets the danger colour.
        /// </summary>
        protected override void OnLateUpdate()
        {
            float age = Clock.RealTime - shownAt;
            float presence = Mathx.Clamp01(age / AppearSeconds);
            float spread = MathF.Sqrt(Mathx.Clamp01(age / EchoSeconds));
            Color mood = GameManager.Instance.GameStatus == GameStatuses.Victory ? Theme.Accent : Theme.Danger;
            band.Color = Color.Hex(0x01080f, 0.75f * presence);
            title.Color = Color.Lerp(Color.White, mood, 0.55f).WithAlpha(presence);
            echo.Color = mood.WithAlpha(0.35f * (1 - spread));
            echo.Transform.LocalScale = new Vector3(1 + (EchoGrowth * spread));
        }
    }
}
