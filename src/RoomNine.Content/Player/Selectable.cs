namespace RoomNine.Content;

/// <summary>For things in the world that the player can select by looking at them.</summary>
public static class Selectable
{
    /// <summary>Gives a node that has its own collider an outline, and the interaction that switches it.</summary>
    public static Interaction MakeSelectable(this Node node, InteractionType type) =>
        node.Add(new Interaction
        {
            interactionType = type,
            _OutlineShader = node.Add(new Outline { Enabled = false }),
        });

    /// <summary>Also gives the node a box to be seen by, which is solid unless it is a trigger.</summary>
    public static Interaction MakeSelectable(this Node node, InteractionType type, Bounds space, bool solid = true)
    {
        node.Add(new BoxCollider
        {
            Center = space.Center,
            Size = space.Size,
            IsTrigger = !solid,
            Detects = LayerMask.None,
        });
        return node.MakeSelectable(type);
    }

    /// <summary>Binds what the action button does, and the prompt that is shown while the thing is looked at.</summary>
    public static Interaction Does(this Interaction interaction, Action action, Action? prompt = null)
    {
        interaction.OnInteractWithObjects += action;
        interaction.ShowPrompt += prompt;
        return interaction;
    }
}
