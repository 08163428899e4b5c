/*
 * Puts the scene's lamps and the listed street lights into one state, as TimeManager.SwitchLights
 * asks at dusk and at day start.
 */
namespace RoomNine.Game;

/// <summary>Switches the street lights.</summary>
public sealed class EnviormentManger : Component
{
    public required StreetLight[] streetLight;

    public void ActiveLights(bool value)
    {
        Scene.Lighting.LampsOn = value;
        foreach (StreetLight light in streetLight)
        {
            light.ActiveLight(value);
        }
    }
}
