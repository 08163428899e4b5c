namespace RoomNine.Engine;

/// <summary>How a tween spreads its movement over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    OutBack,
    InBack,
    OutBounce,
}
