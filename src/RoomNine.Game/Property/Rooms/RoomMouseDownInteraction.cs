namespace RoomNine.Game;

/// <summary>Makes a tap on an object do what the action button does to it.</summary>
public sealed class RoomMouseDownInteraction : MouseInputs
{
    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        if (!UiManager.instance.IsPointerOverUIObject())
        {
            interaction?.InteractWithSelectedObjs();
        }
    }
}
