namespace RoomNine.Content;

/// <summary>For things in the world that the player can select by looking at them.</summary>
public static class Selectable
{
    /// <summary>Gives the node an outline, and the interaction that switches it.</summary>
    public static Interaction MakeSelectable(this Node node, InteractionType type) =>
        node.Add(new Interaction { interactionType = type, _OutlineShader = node.Add(new Outline { Enabled = false }) });
}
