/*
 * Builds a tip with a ring that empties as the card's time runs down, then keeps ring and number
 * current every frame. Fill hands the widgets to the component it adds to the same panel, so
 * destroying the panel also ends the card through OnDestroy.
 */
using Driftling.Content.Art;
using Driftling.Services.Local;

namespace Driftling.Content.Screens;

/// <summary>
/// A tip and a countdown. However the screen goes, the card is closed with it, and pays if its time was up.
/// </summary>
internal sealed class AdCardScreen(AdCard card, Image dial, Text seconds, Action close) : Component
{
    private const float DialSize = 88;

    public static void Fill(SceneObject panel, AdCard card, Action close)
    {
        panel.AddLabel("Tip", card.Tip, TextStyle.Body with { Size = 22 }, Anchor.Center).Flexible();

        var countdown = panel.AddElement("Countdown").Sized(0, DialSize);
        var ring = Theme.Ring with { Border = 4, Glow = 0 };
        countdown.AddBox("Track", ring, Theme.Accent.WithAlpha(0.15f)).Sized(DialSize, DialSize);
        var dial = countdown.AddBox("Dial", ring, Theme.Accent).Sized(DialSize, DialSize);
        var seconds = countdown.AddLabel("Seconds", "", TextStyle.Title, Anchor.Center).Stretch();

        const string Terms = "Your reward comes when the count ends. Closing early earns nothing.";
        panel.AddLabel("Terms", Terms, TextStyle.Caption, Anchor.Center).Sized(0, 32);
        panel.Add(new AdCardScreen(card, dial, seconds, close));
    }

    protected override void OnUpdate()
    {
        dial.FillAmount = card.SecondsLeft / AdCard.Duration;
        // Rounding up shows a started second as whole: 4.2 seconds left reads entry 5, and entry 0
        // appears only once the time is gone.
        seconds.Value = WorldConstants.Numbers[Mathx.CeilToInt(card.SecondsLeft)];
        // The callback takes the screen down, which in turn closes the card.
        if (card.SecondsLeft == 0f)
        {
            close();
        }
    }

    protected override void OnDestroy() => card.Close();
}
