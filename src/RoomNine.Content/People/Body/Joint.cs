namespace RoomNine.Content;

/// <summary>The bones of a person. Those of the left side follow those of the right, in the same order.</summary>
public enum Joint
{
    Root,
    Hips,
    Chest,
    Head,
    Lids,
    Pupils,
    Jaw,
    Teeth,
    MouthCorners,
    InnerBrows,
    OuterBrows,
    UpperArm,
    Forearm,
    Hand,
    Fingers,
    Thigh,
    Shin,
    Foot,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
}
