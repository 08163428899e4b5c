namespace RoomNine.Content;

/// <summary>Greys its button out for as long as pressing it would do nothing.</summary>
public sealed class EnabledWhile(Func<bool> condition) : Component
{
    protected override void LateUpdateMe() => ((Button)Node).Interactable = condition();
}
