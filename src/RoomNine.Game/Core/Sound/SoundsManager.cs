/*
 * Each request looks its clip up in a table, settles the volume and ends in Play, which uses the
 * source for that kind of sound. Cues and weapon sounds, with their vibration, are held back until
 * DataManager reports its data loaded; the repeating cue and the music do not wait for that.
 * PlayHapptics can also be called alone and obeys the player's setting in the save.
 */
namespace RoomNine.Game;

/// <summary>
/// Plays every cue, weapon sound and the music on four shared sources, with the vibration that goes along.
/// </summary>
public sealed class SoundsManager : Component, ISingleton
{
    /// <summary>
    /// The music at full slider plays at 0.27, and at half slider at 0.135.
    /// </summary>
    private const float MusicShare = 0.27f;
    private const float JumpShare = 0.5f;

    public required SoundsData Data;
    public required WeaponsSound weapons;
    public required AudioSource Bg;
    public required AudioSource PlayerOther;
    public required AudioSource RepatingSound;
    public required AudioSource guns;

    private bool AllowtoPlaySound;

    /// <summary>Once set, it takes the place of the cue and weapon tables' volumes.</summary>
    private float? soundVolume;

    public static SoundsManager Instance => Scene.Current.Get<SoundsManager>();

    /// <summary>The answer to a button press.</summary>
    public void PlayTap() => PlayPlayerSound(SoundType.Tap, HapticType.Light);

    public void PlayPlayerSound(SoundType type, HapticType haptic)
    {
        if (AllowtoPlaySound)
        {
            Play(PlayerOther, Cue(type));
            PlayHapptics(haptic);
        }
    }

    /// <summary>May be asked for on every frame: the cue starts again only once it has ended.</summary>
    public void PlayRepatingSound(SoundType type)
    {
        if (!RepatingSound.IsPlaying)
        {
            Play(RepatingSound, Cue(type));
        }
    }

    public void StopRepatingSound() => RepatingSound.Stop();

    public void PlayWeaponSound(ItemType weapon, WeaponSoundState state, HapticType haptic)
    {
        if (!AllowtoPlaySound)
        {
            return;
        }

        // A missing clip list counts as an empty one. Without a clip Play does nothing, but the
        // vibration below still follows.
        ClipDetails[] clips = weapons.PlayerSounds.FirstWith(weapon, static row => row.type).volumeData ?? [];
        ClipDetails found = clips.FirstWith(state, static row => row.state);
        // Only an unset volume falls back to the table; 0 is a set volume and silences the weapon.
        Play(guns, new SoundData(found.clip, soundVolume ?? found.Volume, found.pitch));
        PlayHapptics(haptic);
    }

    public void PlayHapptics(HapticType haptic)
    {
        // Read on each call, so a change in the settings counts from the next vibration. None
        // matches no case below and does nothing.
        if (!DataManager.Instance.dealerData.gameSettings.hapticsActive)
        {
            return;
        }

        switch (haptic)
        {
            case HapticType.Light:
                HapticsManager.inst.DoHaptics_Short();
                break;
            case HapticType.Medium:
                HapticsManager.inst.DoHaptics_Medium();
                break;
            case HapticType.Heavy:
                HapticsManager.inst.DoHaptics_Heavy();
                break;
        }
    }

    public void SetSoundVolume(float volume) => soundVolume = volume;

    /// <summary>
    /// Acts on the music at once, whereas SetSoundVolume only stores a figure for the sounds
    /// started after it.
    /// </summary>
    public void SetBGMVolume(float volume) => Bg.Volume = volume * MusicShare;

    public void PlayBG()
    {
        if (Bg.Clip is not null)
        {
            Bg.Play();
        }
    }

    protected override void OnStart() => DataManager.Instance.OnDataLoad += () => AllowtoPlaySound = true;

    private static void Play(AudioSource source, SoundData sound)
    {
        // Without a clip the source keeps its volume and pitch, which sounds still playing on it
        // share.
        if (sound.clip is not null)
        {
            source.Volume = sound.Volume;
            source.Pitch = sound.pitch;
            source.PlayOneShot(sound.clip);
        }
    }

    private SoundData Cue(SoundType type)
    {
        SoundData cue = Data.PlayerSounds.FirstWith(type, static row => row.PlayerSoundType).volumeData;
        float share = type == SoundType.jump ? JumpShare : 1;
        // The jump's share counts only once a volume is set: at 0.8 a jump plays at 0.4 and other
        // cues at 0.8. Until then the table's volume is used unchanged; the pitch comes from the
        // table either way.
        return soundVolume is { } volume ? cue with { Volume = volume * share } : cue;
    }
}
