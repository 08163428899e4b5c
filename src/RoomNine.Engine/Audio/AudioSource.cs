namespace RoomNine.Engine;

/// <summary>Plays clips. It falls silent while the game is paused, and stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => Scene.Audio.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Scene.Audio.Play(this, Clip, Loop);
        }
    }

    /// <summary>Plays a clip once, over whatever is sounding.</summary>
    public void PlayOneShot(AudioClip clip) => Scene.Audio.Play(this, clip, loops: false);

    public void Stop() => Scene.Audio.Stop(this);

    protected override void OnDisable() => Stop();
}
