namespace RoomNine.Content;

/// <summary>Lets its widget be seen only while a list has nothing to show.</summary>
public sealed class EmptyListNote(Node list) : Component
{
    protected override void LateUpdateMe()
    {
        bool isEmpty = true;
        foreach (Node entry in list.Children)
        {
            isEmpty &= !entry.Active;
        }

        ((Widget)Node).Opacity = isEmpty ? 1 : 0;
    }
}
