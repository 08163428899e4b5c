/*
 * Plays one constant clip three times over on a single source and inspects the mixed samples,
 * first while the sounds pile up and then across a stop.
 */
namespace RoomNine.Engine.Tests;

public sealed class AudioMixerTests
{
    [Fact]
    public void PiledUpSoundsNeverClipAndAStopFadesOut()
    {
        using var scene = new Scene();
        AudioSource source = scene.Root.Add(new AudioSource());
        var second = new AudioClip("Hum", () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);
        float[] output = new float[1000];
        source.PlayOneShot(second);
        source.PlayOneShot(second);
        source.PlayOneShot(second);

        scene.Audio.Mix(output);
        // The plain sum would be 3 * 0.5 = 1.5, so the mixer must hold it below 1 without making
        // it quiet.
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));
        Assert.True(source.IsPlaying);

        source.Stop();
        scene.Audio.Mix(output);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, output[^1]);
        // The fade may only fall, by at most 0.02 a sample, since a larger step would be heard as
        // a click.
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.02f));
    }
}
