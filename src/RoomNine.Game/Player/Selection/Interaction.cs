namespace RoomNine.Game;

/// <summary>Makes an object selectable by looking at it: it holds the outline, and what the buttons do to it.</summary>
public sealed class Interaction : Component
{
    public required Outline _OutlineShader;
    public InteractionType interactionType;

    /// <summary>
    /// How near the object's own position the player must stand to select it, where the usual reach is too short:
    /// a thing seen from across a fence, say.
    /// </summary>
    public float? reach;

    /// <summary>The action button was used on the object.</summary>
    public event Action? OnInteractWithObjects;

    /// <summary>The object was thrown out of the player's hands.</summary>
    public event Action? OnDeInteractWithObjects;

    /// <summary>Raised on every frame for which the object stays selected.</summary>
    public event Action? ShowPrompt;

    public event Action? outlineDisable;

    /// <summary>True while this is the object that the player has selected.</summary>
    public bool _playerInteract { get; private set; }

    /// <summary>The colour of the outline, which the action button takes too.</summary>
    public Color InteractionPrompTColor { get; private set; } = Color.White;

    public void EnableOutLine()
    {
        ShowPrompt?.Invoke();
        InteractionPrompTColor = _OutlineShader.Color;
        _OutlineShader.Enabled = true;
        _playerInteract = true;
    }

    public void DisableOutline()
    {
        if (!_playerInteract)
        {
            return;
        }

        _OutlineShader.Enabled = false;
        _playerInteract = false;
        outlineDisable?.Invoke();
    }

    /// <summary>Green says that the action can be done now, red that it cannot.</summary>
    public void ChangeOutlineColor(Color color)
    {
        InteractionPrompTColor = color;
        _OutlineShader.Color = color;
    }

    public void InteractWithSelectedObjs() => OnInteractWithObjects?.Invoke();

    public void DeInteractWithSelectedObject() => OnDeInteractWithObjects?.Invoke();
}
