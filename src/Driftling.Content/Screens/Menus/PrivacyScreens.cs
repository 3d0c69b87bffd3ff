/*
 * Builds two privacy layers, both switched off: a short notice with buttons to accept or read on,
 * and the full policy in a scrolling page. The texts are kept apart from the layout, as one
 * constant and one table of sections. Only the policy gets a ModalLayer here, and it leads the
 * back and submit actions to its one button.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The short notice of a first launch, and the full policy behind it.</summary>
internal static class PrivacyScreens
{
    /// <summary>
    /// The player reads this as a promise about the program, so it must be kept in step with what
    /// the program stores or sends. The same goes for Policy.
    /// </summary>
    private const string Notice =
        "Driftling keeps your creatures, your settings and a log of how you play in a folder on this computer.\n"
        + "Nothing is sent anywhere.";

    /// <summary>
    /// Shown in this order, one section for each entry, so a new entry needs no change to the
    /// layout.
    /// </summary>
    private static readonly (string Heading, string Text)[] Policy =
    [
        ("Everything stays on this computer",
            "Driftling makes no network connections. It has no servers, no accounts and no advertisers."),
        ("Your save",
            "Your creatures, their DNA and mutations, your best score and your settings are kept in the game's data "
            + "folder."),
        ("Signing in, achievements and copies",
            "Signing in needs no name and no password. It only turns on the achievements, the leaderboard and the copy "
            + "of your save, which are files on this computer too. The copy includes a picture of the game's window."),
        ("The play log",
            "The game notes which screens you open, how your levels end, errors that it meets, and facts about this "
            + "computer such as its system and the window's size. The log has a limited size, and nobody receives it."),
        ("Rewards",
            "Where the game offers a reward for watching something, it shows one of its own tips for a few seconds."),
        ("Removing your data",
            "Delete the game's data folder, and all of this is gone."),
    ];

    public static void Build(SceneObject canvas)
    {
        // Dimmed to only 0.45, so the menu still shows through behind the notice, while the
        // policy's layer uses the default.
        BuildNotice(canvas.AddScrim("PrivacyMessageContainer", 0.45f).SwitchedOff());
        BuildPolicy(canvas.AddScrim("PrivacyViewContainer").SwitchedOff());
    }

    private static void BuildNotice(SceneObject layer)
    {
        SceneObject dialog = layer.AddDialog("PrivacyNotice", 500);
        dialog.AddIcon("Shield", Icons.Shield, 56, Theme.Accent);
        dialog.AddLabel("Title", "YOUR PRIVACY", TextStyle.Title, Anchor.Center);
        TextStyle warning = TextStyle.Label with { Color = Theme.Gold };
        // Added whichever launch it is, under a name of its own by which it can be found and
        // hidden when it does not apply.
        dialog.AddLabel(
            "PrivacyPolicyUpdated", "The policy has changed since you last accepted it.", warning, Anchor.Center);
        dialog.AddLabel("Text", Notice, TextStyle.Body with { Size = 17 }, Anchor.Center);
        SceneObject buttons = dialog.AddElement("Buttons").AsRow(16, new Insets(0, 8, 0, 0), Anchor.Center);
        buttons.AddButton("ButtonMorePrivacy", "Read the policy").Sized(200, 48);
        buttons.AddButton("ButtonOKPrivacy", "Accept", ButtonStyle.Primary).Sized(200, 48);
    }

    private static void BuildPolicy(SceneObject layer)
    {
        SceneObject dialog = layer.AddDialog("PrivacyPolicy", 760);
        dialog.AddLabel("Title", "PRIVACY POLICY", TextStyle.Title);
        // The fixed height of 464 makes a long policy scroll inside the dialog, where it would
        // otherwise stretch the dialog and push the button down.
        ScrollView view = dialog.AddScrollView("PolicyView", scrollbarName: "ScrollbarVerticalPrivacy").Sized(0, 464);
        SceneObject page = view.Content.SceneObject.AsColumn(14);
        foreach ((string heading, string text) in Policy)
        {
            // The gap of 2 inside a section against 14 between sections keeps each heading visibly
            // with its own text.
            SceneObject section = page.AddColumn("Section", 2);
            section.AddLabel("Heading", heading, TextStyle.Strong with { Color = Theme.Accent });
            section.AddLabel("Text", text, TextStyle.Body with { Size = 15 });
        }

        Button back = dialog.AddButton("ButtonAcceptPrivacy", "Back", ButtonStyle.Primary).Sized(200, 48);
        // Both actions press the same button, so keys, gamepad and pointer end in the same
        // handler. The button must exist first, which is why this comes last.
        layer.Add(new ModalLayer { Back = back.Click, Submit = back.Click });
    }
}
