/*
 * Gathers the clips into tables: each cue gets one row, and each weapon one row with a clip per
 * state.
 */
namespace RoomNine.Content;

/// <summary>All the game's sounds. The clips are shared; the tables are not, since the settings change them.</summary>
public static class SoundTables
{
    private static readonly (SoundType Cue, AudioClip Clip)[] CueClips =
        [.. Enum.GetValues<SoundType>().Select(cue => (cue, CueSounds.Make(cue)))];

    /// <summary>
    /// Each read builds new rows at volume 1 round the same clips, so whoever changes a row must
    /// keep that table; reading again starts afresh.
    /// </summary>
    public static SoundsData Cues =>
        new([.. CueClips.Select(row => new PlayerSoundData(row.Cue, new SoundData(row.Clip, Volume: 1, pitch: 1)))]);

    public static WeaponsSound Weapons { get; } = new([.. WeaponSounds.Weapons.Select(RowOf)]);

    public static AudioClip Music { get; } = BackgroundTune.Make();

    private static weaponSoundData RowOf(ItemType weapon)
    {
        ClipDetails Details(WeaponSoundState state) =>
            new(state, WeaponSounds.Make(weapon, state), Volume: 0.8f, pitch: 1);

        return new weaponSoundData(weapon, [.. Enum.GetValues<WeaponSoundState>().Select(Details)]);
    }
}
