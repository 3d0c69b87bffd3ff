/*
 * Play draws a number between 0 and the sum of the weights, then walks the entries in order,
 * taking off each weight it passes, until the rest fits within one.
 */
namespace Driftling.Game.Effects;

public readonly record struct CompositeEntry(AudioEvent Event, float Weight);

/// <summary>Plays one of several events, chosen by weight.</summary>
public sealed record CompositeAudioEvent(params CompositeEntry[] Entries) : AudioEvent
{
    public override IEnumerable<AudioClip> AllClips => Entries.SelectMany(entry => entry.Event.AllClips);

    public override void Play(AudioSource source)
    {
        var totalWeight = 0f;
        foreach (var entry in Entries)
        {
            totalWeight += entry.Weight;
        }

        var draw = Rng.Range(0f, totalWeight);
        foreach (var entry in Entries)
        {
            // With weights 1 and 3, a draw of 2.5 passes the first entry, becomes 1.5 and picks
            // the second.
            if (draw <= entry.Weight)
            {
                entry.Event.Play(source);
                return;
            }

            draw -= entry.Weight;
        }
    }
}
