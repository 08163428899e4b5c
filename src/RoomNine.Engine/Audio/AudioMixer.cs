namespace RoomNine.Engine;

/// <summary>Adds up everything that the scene's sources play.</summary>
public sealed class AudioMixer(GameTime time)
{
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>
    /// Fills the buffer with the next mono samples. The speakers may call this from their own thread.
    /// </summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (!voice.Source.Node.IsFrozen)
                {
                    voice.AddTo(output);
                }
            }
        }

        foreach (ref float sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Play(AudioSource source, AudioClip clip, bool loops)
    {
        float now = time.Elapsed;
        var voice = new Voice(source, clip, loops, now);

        // Asking makes the samples of a short clip now, so that it starts without delay.
        if (voice.IsPlayingAt(now))
        {
            lock (gate)
            {
                voices.RemoveAll(old => old.IsSpentAt(now));
                voices.Add(voice);
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source && voice.IsPlayingAt(time.Elapsed))
            {
                return true;
            }
        }

        return false;
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == source)
                {
                    voice.Stop(time.Elapsed);
                }
            }
        }
    }

    // Loud sounds that pile up are squeezed smoothly instead of being cut off.
    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
