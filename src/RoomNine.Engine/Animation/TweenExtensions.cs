/*
 * Starts tweens on the runner of the node's scene. Each hands over a begin function, which the
 * tween calls once, when its delay is over, to get the action that takes the progress values. The
 * target is fixed at the call, but the starting pose is read in begin, so a delayed tween leaves
 * from wherever the node is by then.
 */
namespace RoomNine.Engine;

/// <summary>The tweens of a node's pose. Turns take the short way round.</summary>
public static class TweenExtensions
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            node.TweenVector(() => node.Position, position, seconds, value => node.Position = value);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            node.TweenVector(() => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            node.TweenVector(() => node.LocalScale, scale, seconds, value => node.LocalScale = value);

        public Tween RotateTo(Vector3 euler, float seconds) =>
            node.TweenRotation(() => node.Rotation, euler, seconds, value => node.Rotation = value);

        public Tween RotateLocalTo(Vector3 euler, float seconds) =>
            node.TweenRotation(() => node.LocalRotation, euler, seconds, value => node.LocalRotation = value);

        // The interpolation is not clamped, so with OutBack a change from 0 to 10 passes through
        // 10.88 before it ends at 10.
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            node.Scene.Tweens.Start(node, seconds, () => t => set(float.Lerp(from, to, t)));

        public Tween TweenVector(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            node.Scene.Tweens.Start(node, seconds, () =>
            {
                Vector3 from = get();
                return t => set(Vector3.Lerp(from, to, t));
            });

        // Only marks them as over: OnComplete is not called, and the runner drops them at the end
        // of a pass.
        public void KillTweens() => node.Scene.Tweens.Kill(node);

        private Tween TweenRotation(Func<Quaternion> get, Vector3 euler, float seconds, Action<Quaternion> set) =>
            node.Scene.Tweens.Start(node, seconds, () =>
            {
                Quaternion from = get();
                Quaternion to = Quaternion.Euler(euler);
                return t => set(Quaternion.Normalize(Quaternion.Slerp(from, to, t)));
            });
    }
}
