namespace RoomNine.Game;

/// <summary>Puts the props of a close-up into their authored poses.</summary>
public static class Poses
{
    private const float SwingSeconds = 0.5f;

    extension(Node node)
    {
        public void SetLocalPose(TransformData pose)
        {
            node.KillTweens();
            node.LocalPosition = pose.GetPos();
            node.LocalEulerAngles = pose.GetEulerAngles();
        }

        public void SwingTo(TransformData pose, Action arrived)
        {
            node.MoveLocalTo(pose.GetPos(), SwingSeconds);
            node.RotateLocalTo(pose.GetEulerAngles(), SwingSeconds).OnComplete(arrived);
        }
    }

    /// <summary>Shows the first so many of the nodes and hides the rest.</summary>
    public static void ShowFirst(IReadOnlyList<Node> nodes, int count)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            nodes[i].SetActive(i < count);
        }
    }
}
