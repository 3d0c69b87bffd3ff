/*
 * Builds the credits as a dialog on a scrim that starts switched off. Build adds the title and a
 * short text, then one row for each entry of the Libraries table, and ends with the back button. A
 * new library needs only a new entry in the table.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The game, and the libraries that it stands on.</summary>
internal static class CreditsScreen
{
    private static readonly (string Name, string Use, string Licence)[] Libraries =
    [
        (".NET", "Runtime", "MIT"),
        ("SDL and SDL3-CS", "Window, input and sound output", "zlib, MIT"),
        ("Silk.NET", "OpenGL bindings", "MIT"),
        ("Jitter Physics 2", "Rigid bodies", "MIT"),
        ("Skia and SkiaSharp", "Letters, icons and textures", "BSD, MIT"),
        ("Inter", "Typeface", "SIL Open Font License"),
    ];

    public static void Build(SceneObject menu)
    {
        // The scrim is the root of the whole screen, so switching it on or off takes the dialog
        // with it.
        SceneObject panel = menu.AddScrim("CreditsPanel").SwitchedOff();
        panel.AddFade(fadeIn: 0.3f);
        SceneObject dialog = panel.AddDialog("Credits", 720);
        dialog.AddLabel("Name", "DRIFTLING", TextStyle.Display with { Size = 56 }, Anchor.Center).Sized(0, 64);
        dialog.AddLabel(
            "About",
            "Every creature, every current and every sound is grown from code while you play.",
            TextStyle.Body,
            Anchor.Center);
        dialog.AddDivider();
        dialog.AddLabel("Section", "MADE WITH", TextStyle.Section, Anchor.Center);

        SceneObject table = dialog.AddColumn("Libraries", 10);
        foreach ((string name, string use, string licence) in Libraries)
        {
            // The name is both the row's object name and its first text. Name and licence have
            // fixed widths of 200 and 168 while the use takes what is left, so the columns line up
            // from row to row.
            SceneObject row = table.AddRow(name);
            row.AddLabel("Library", name, TextStyle.Strong).Sized(200, 0);
            row.AddLabel("Use", use, TextStyle.Body).Flexible();
            row.AddLabel("Licence", licence, TextStyle.Caption, Anchor.Right).Sized(168, 0);
        }

        dialog.AddDivider();
        dialog.AddButton("CreditsTextButton", "Back", ButtonStyle.Primary).Sized(240, Theme.PrimaryHeight);
    }
}
