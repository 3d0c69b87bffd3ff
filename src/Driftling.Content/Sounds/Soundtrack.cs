using Driftling.Content.Sounds.Synthesis;

namespace Driftling.Content.Sounds;

/// <summary>The long loops: the water itself, and a piece of music each for the menu and the levels.</summary>
public static class Soundtrack
{
    /// <summary>Slow and wide: held chords under a few glass notes.</summary>
    private static readonly Composition Shallows = new(StepSeconds: 0.55f, Arpeggio: "0 . . 2 . . 1 . 3 . . 2 . . . .",
    [
        new("D2", "D3 A3 E4 F4", "A4 . . . D5 . E5 . F5 . . . . . . ."),
        new("Bb1", "F3 Bb3 D4 A4", ". . F5 . E5 . D5 . A4 . . . . . . ."),
        new("F2", "F3 C4 G4 A4", "C5 . . . F5 . G5 . A5 . . . . . G5 ."),
        new("C2", "G3 C4 D4 E4", "E5 . . . . . D5 . C5 . . . . . . ."),
        new("D2", "D3 A3 E4 F4", "A4 . . . D5 . E5 . F5 . . . A5 . . ."),
        new("G1", "G3 Bb3 D4 F4", "Bb5 . . . A5 . F5 . D5 . . . . . . ."),
        new("Bb1", "F3 Bb3 D4 A4", ". . D5 . F5 . A5 . G5 . . . F5 . . ."),
        new("A1", "E3 A3 C4 G4", "E5 . . . . . C5 . E5 . . . . . . ."),
    ]);

    /// <summary>
    /// A heartbeat and a rippling figure; the tune comes and goes, so that it can be heard for an hour.
    /// </summary>
    private static readonly Composition OpenWater = new(StepSeconds: 0.36f, Arpeggio: "0 . 1 2 . 1 3 . 0 . 1 2 . 3 2 .",
    [
        new("D2", "D3 A3 D4 F4"),
        new("D2", "D3 A3 C4 E4"),
        new("Bb1", "F3 Bb3 D4 F4"),
        new("C2", "G3 C4 D4 G4"),
        new("D2", "D3 A3 D4 F4", "D5 . . . . . A4 . C5 . D5 . . . . ."),
        new("F2", "F3 A3 C4 G4", "F5 . . . . . E5 . C5 . . . . . . ."),
        new("G1", "G3 Bb3 D4 F4", "D5 . . . . . F5 . G5 . . . F5 . D5 ."),
        new("A1", "E3 A3 C4 E4", "E5 . . . . . . . . . . . . . . ."),
        new("Bb1", "F3 Bb3 D4 A4"),
        new("F2", "F3 A3 C4 G4"),
        new("G1", "G3 Bb3 D4 A4"),
        new("D2", "D3 A3 E4 F4"),
        new("Bb1", "F3 Bb3 D4 A4", "A5 . . . . . F5 . D5 . . . F5 . . ."),
        new("C2", "G3 C4 E4 G4", "G5 . . . . . E5 . C5 . . . . . . ."),
        new("G1", "G3 Bb3 D4 F4", "D5 . . . F5 . . . G5 . . . A5 . . ."),
        new("A1", "E3 A3 C4 G4", "E5 . . . . . C5 . A4 . . . . . . ."),
    ])
    { Heartbeat = 0.5f };

    // The music is made loud because its slider starts at a half, which is 14 dB down.
    public static AudioClip MenuMusic { get; } = Synth.Loop("Menu music", Shallows.Seconds, -14f, Shallows.Play, 0.8f);

    public static AudioClip LevelMusic { get; } =
        Synth.Loop("Level music", OpenWater.Seconds, -15f, OpenWater.Play, 0.7f);

    public static AudioClip Water { get; } = Synth.Loop("Water", 64f, -33f, PlayWater, 0.7f);

    private static void PlayWater(Track track)
    {
        for (var at = 0f; at < track.Length; at += 4f)
        {
            track.Anywhere().Rush(at, 11f, track.Pick(70f, 130f), track.Pick(70f, 130f), 0.6f, peak: 0.5f, focus: 0.9f);
            track.Anywhere().Rush(at + 1f, 7f, track.Pick(200f, 520f), track.Pick(200f, 520f), 0.28f, peak: 0.5f);
        }

        for (var at = 0f; at < track.Length; at += track.Pick(1.2f, 4.5f))
        {
            track.Anywhere().Bubbles(at, track.Pick(0.2f, 1.3f), (int)track.Pick(2f, 9f), 350f, 1700f, 1.4f);
        }

        // Something large, a long way off.
        track.Anywhere().Whistle(11f, 4f, Pitch.Of("D3"), Pitch.Of("A3"), 0.5f);
        track.Anywhere().Whistle(43f, 5f, Pitch.Of("C4"), Pitch.Of("F3"), 0.4f);
    }
}
