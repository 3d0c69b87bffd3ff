/*
 * Builds pitched notes as functions from time to sample, which Play calls once per sample in
 * rising order and adds to the clip. Oscillators, filters and other running state are made anew
 * for each note and captured by its function, so overlapping notes do not disturb one another.
 * Bubbles, Chime and Chord only schedule simpler notes. All chance comes from the track's one
 * random stream, so adding or reordering a call that draws from it changes the notes after it.
 */
namespace Driftling.Content.Sounds.Synthesis;

// The pitched instruments.
public sealed partial class Track
{
    /// <summary>A soft, heavy blow: a falling tone, overdriven a little so that small speakers carry it.</summary>
    public Track Thump(float at, float fromHz, float toHz, float decay, float gain = 1f)
    {
        // The oscillator adds up phase step by step; taking the sine of hertz * time would bend
        // the pitch wrongly while hertz changes.
        var tone = new Oscillator(format.SampleRate);
        return Play(at, decay * DecaysToSilence, gain, time =>
        {
            // Pitch settles twice as fast as loudness: falling from 230 to 58 Hz with a decay of
            // 0.12 s, it is down to about 81 Hz after one decay.
            var hertz = toHz + (fromHz - toHz) * MathF.Exp(-2f * time / decay);
            // The fade sits inside the tanh, so the overdrive wears off with the note: the peak
            // goes from 0.98 to 0.67 after one decay, not to 0.36.
            return MathF.Tanh(2.2f * tone.Next(hertz) * MathF.Exp(-time / decay));
        });
    }

    /// <summary>A bubble rings higher as it closes, and the smaller it is, the shorter.</summary>
    public Track Bubble(float at, float hertz, float gain = 1f, float rise = 0.3f)
    {
        // About 0.058 s at 210 Hz but 0.012 s at 1700 Hz.
        var decay = 0.006f + 11f / hertz;
        var tone = new Oscillator(format.SampleRate);
        // The floor of 0.3 matters only for a negative rise, where it keeps the pitch from
        // reaching zero.
        return Play(at, decay * DecaysToSilence, gain, time =>
            tone.Next(hertz * MathF.Max(0.3f, 1f + rise * time / decay)) * MathF.Exp(-time / decay));
    }

    /// <summary>A cloud of bubbles, thickest at first.</summary>
    public Track Bubbles(float at, float seconds, int count, float lowHz, float highHz, float gain = 1f)
    {
        for (var i = 0; i < count; i++)
        {
            // Half of the bubbles start within the first third, since 0.5 to the power 1.6 is
            // 0.33. Their tails may run past the given seconds.
            var lateness = MathF.Pow(random.Value, 1.6f);
            var loudness = gain * Pick(0.35f, 1f) * (1f - 0.7f * lateness);
            Bubble(at + seconds * lateness, Glide(lowHz, highHz, random.Value), loudness, Pick(0.12f, 0.35f));
        }

        return this;
    }

    /// <summary>Struck glass: a slowly beating pair of tones, with overtones that die first.</summary>
    public Track Glass(float at, float hertz, float decay, float gain = 1f)
    {
        // Left out where it would come too near half the sample rate and fold back as a false
        // tone: from about 2290 Hz upward at 32000 samples a second.
        var shimmer = hertz * 4.2f < format.SampleRate * 0.3f ? 0.12f : 0f;
        return Play(at, decay * DecaysToSilence, gain, time =>
        {
            var fade = MathF.Exp(-time / decay);
            var turns = hertz * (double)time;
            var body = 0.7f * Oscillator.Sine(turns) + 0.3f * Oscillator.Sine(turns * 1.003);
            var overtones = 0.25f * Oscillator.Sine(turns * 2) + shimmer * fade * fade * Oscillator.Sine(turns * 4.2);
            // The powers of fade order the dying: after one decay the body is at 37%, the octave
            // at 14% and the shimmer at 2%.
            return fade * (body + fade * overtones);
        });
    }

    /// <summary>Glass notes, one after another.</summary>
    public Track Chime(float at, string notes, float gap, float decay, float gain = 1f)
    {
        foreach (var hertz in Pitch.OfAll(notes))
        {
            Glass(at, hertz, decay, gain);
            at += gap;
        }

        return this;
    }

    /// <summary>A warm held note of three slightly detuned voices.</summary>
    public Track Pad(float at, float seconds, float hertz, float gain = 1f, float peak = 0.4f)
    {
        // Drawn once per note; inside the function they would change with each sample and turn the
        // tone into noise.
        var (detune, phase) = (Pick(1.002f, 1.004f), random.Value);
        return Play(at, seconds, gain, time =>
        {
            var swell = Swell(time / seconds, peak);
            var turns = hertz * (double)time;
            var body = Oscillator.Sine(turns) + 0.45f * Oscillator.Sine(turns * detune + phase);
            var overtones = 0.3f * Oscillator.Sine(turns * 2 / detune) + 0.1f * swell * Oscillator.Sine(turns * 3);
            // Overtones are scaled by the swell once more than the body, so the note brightens as
            // it grows louder.
            return swell * (body + swell * overtones);
        });
    }

    /// <summary>
    /// Spreads the notes over the stereo field, one random place each, and leaves Pan where the
    /// last one sat.
    /// </summary>
    public Track Chord(float at, float seconds, string notes, float gain = 1f, float peak = 0.4f)
    {
        foreach (var hertz in Pitch.OfAll(notes))
        {
            Anywhere().Pad(at, seconds, hertz, gain, peak);
        }

        return this;
    }

    /// <summary>A pure gliding tone that wavers.</summary>
    public Track Whistle(float at, float seconds, float fromHz, float toHz, float gain = 1f, float peak = 0.5f)
    {
        var tone = new Oscillator(format.SampleRate);
        return Play(at, seconds, gain, time =>
        {
            var hertz = Glide(fromHz, toHz, time / seconds) * (1f + 0.015f * Oscillator.Sine(6.5 * time));
            return tone.Next(hertz) * Swell(time / seconds, peak);
        });
    }

    /// <summary>
    /// A throat: a gliding tone full of overtones, shaken <paramref name="rattleHz"/> times a second.
    /// </summary>
    public Track Growl(
        float at, float seconds, float fromHz, float toHz, float rattleHz, float gain = 1f, float peak = 0.3f)
    {
        var tone = new Oscillator(format.SampleRate);
        var throat = new Filter(format.SampleRate);
        return Play(at, seconds, gain, time =>
        {
            var swell = Swell(time / seconds, peak);
            var hertz = Glide(fromHz, toHz, time / seconds) * (1f + 0.25f * Noise());
            // Operands run left to right, so the inner sine already sees the advanced phase.
            // Bending the phase by itself adds the overtones.
            var voice = Oscillator.Sine(tone.Advance(hertz) + 0.45 * Oscillator.Sine(tone.Turns));
            var rattle = 0.6f + 0.4f * Oscillator.Sine(rattleHz * time);
            // The cutoff opens from 250 to 900 Hz with the swell, so the throat sounds wider when
            // louder.
            return throat.LowPass(MathF.Tanh(3f * voice), 250f + 650f * swell, 2f) * rattle * swell;
        });
    }

    /// <summary>An electric arc: a hard buzz that jumps in pitch and stutters.</summary>
    public Track Arc(float at, float seconds, float fromHz, float toHz, float gain = 1f, float peak = 0.1f)
    {
        var tone = new Oscillator(format.SampleRate);
        var (colour, smoothing) = (new Filter(format.SampleRate), new Filter(format.SampleRate));
        // With nextJump at 0 the very first sample draws new values, so the two ones are never
        // heard.
        var (nextJump, jump, strength) = (0f, 1f, 1f);
        return Play(at, seconds, gain, time =>
        {
            if (time >= nextJump)
            {
                (nextJump, jump, strength) = (time + Pick(0.008f, 0.03f), Pick(0.8f, 1.3f), Pick(0.25f, 1f));
            }

            var turns = tone.Advance(Glide(fromHz, toHz, time / seconds) * jump);
            // The buzz centres on five times the pitch, so 95 Hz sounds around 475 Hz.
            var buzz = Oscillator.Sine(5 * turns + 1.6 * Oscillator.Sine(turns)) + 0.35f * Noise();
            // Smooths the sudden steps in strength, which would click.
            var stutter = smoothing.LowPass(strength, 300f, 0.7f);
            return colour.LowPass(buzz, 3400f, 1.2f) * stutter * Swell(time / seconds, peak);
        });
    }
}
