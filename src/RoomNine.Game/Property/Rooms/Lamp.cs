/*
 * Keeps light and record in step: using the lamp flips IslightEnabled in a copy of the record and
 * sends it through SetUP, the same path that applies a saved one.
 */
namespace RoomNine.Game;

/// <summary>A lamp that is switched on and off, and remembers which.</summary>
public sealed class Lamp : RoomDecor
{
    public required Node _light;

    public override void SetUP(Decoration record)
    {
        base.SetUP(record);
        _light.SetActive(record.IslightEnabled);
    }

    public override void OnInteraction()
    {
        SetUP(data with { IslightEnabled = !data.IslightEnabled });
        SoundsManager.Instance.PlayPlayerSound(SoundType.lamp, HapticType.Light);
    }

    public override void ActivePrompt() => Prompt(data.IslightEnabled ? Prompts.LampOff : Prompts.lampON);
}
