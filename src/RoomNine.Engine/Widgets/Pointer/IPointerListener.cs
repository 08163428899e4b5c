namespace RoomNine.Engine;

/// <summary>Hears the pointer on a widget and its children, or on the colliders of a node.</summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent e)
    {
    }

    void OnPointerDrag(PointerEvent e)
    {
    }

    /// <summary>Goes to whatever was pressed, wherever the finger lifts.</summary>
    void OnPointerUp(PointerEvent e)
    {
    }

    void OnPointerEnter(PointerEvent e)
    {
    }

    void OnPointerExit(PointerEvent e)
    {
    }

    /// <summary>Follows the lifting of a finger over what it pressed.</summary>
    void OnPointerClick(PointerEvent e)
    {
    }
}
