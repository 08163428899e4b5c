/*
 * Vibrates the device for 35, 50 or 60 milliseconds, provided the stored preference is 1, which is
 * also assumed when it was never set. SoundsManager.PlayHapptics checks the save's own setting
 * before it calls, so on that path both must be on.
 */
namespace RoomNine.Game;

/// <summary>Turns the three strengths of vibration into lengths of time.</summary>
public sealed class HapticsManager : Component, ISingleton
{
    public static HapticsManager inst => Scene.Current.Get<HapticsManager>();

    private bool IsVibrationOn => Preferences.GetInt("Vibration", 1) == 1;

    public void DoHaptics_Short() => Vibrate(milliseconds: 35);

    public void DoHaptics_Medium() => Vibrate(milliseconds: 50);

    public void DoHaptics_Heavy() => Vibrate(milliseconds: 60);

    private void Vibrate(int milliseconds)
    {
        if (IsVibrationOn)
        {
            Device.Vibrate(milliseconds);
        }
    }
}
