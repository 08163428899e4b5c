namespace RoomNine.Game;

/// <summary>Shows a stack as pooled models: one for each unit, as far as there are points to stand them on.</summary>
internal sealed class StackDisplay
{
    private readonly List<PooledItem> shown = [];

    /// <param name="points">Positions within <paramref name="holder"/>.</param>
    public void Show(Item stack, Node holder, ReadOnlySpan<Vector3> points)
    {
        int wanted = Math.Min(stack.MovesWhole ? 1 : stack.count, points.Length);
        while (shown.Count > 0 && (shown.Count > wanted || !Depicts(shown[^1], stack)))
        {
            ItemPooler.Instance.ReturnPooledItem(shown[^1]);
            shown.RemoveAt(shown.Count - 1);
        }

        while (shown.Count < wanted)
        {
            PooledItem model = ItemPooler.Instance.GetPooledItem(stack.Type, stack.Category);
            model.itemTransform.SetParent(holder, keepWorldPose: false);
            model.itemTransform.LocalPosition = points[shown.Count];
            model.itemTransform.LocalRotation = Quaternion.Identity;
            shown.Add(model);
        }
    }

    private static bool Depicts(PooledItem model, Item stack) =>
        model.itemType == stack.Type && model.category == stack.Category;
}
