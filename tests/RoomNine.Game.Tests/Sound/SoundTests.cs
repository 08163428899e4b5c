namespace RoomNine.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryCueIsAudibleDistinctAndNeitherClipsNorClicks()
    {
        AudioClip[] clips =
        [
            .. SoundTables.Cues.PlayerSounds.Select(row => row.volumeData.clip!),
            .. SoundTables.Weapons.PlayerSounds.SelectMany(row => row.volumeData).Select(row => row.clip!),
        ];

        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.Equal((0, 0), (clip.Samples[0], clip.Samples[^1]));
        });
        Assert.Distinct(clips.Select(clip => clip.Samples.Sum(MathF.Abs)));
    }

    [Fact]
    public void TheMusicLoopsWithoutASeam()
    {
        float[] samples = SoundTables.Music.Samples;
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        Assert.Equal(samples[^1], samples[0], 0.01f);
    }
}
