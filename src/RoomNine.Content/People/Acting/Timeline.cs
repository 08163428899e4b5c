namespace RoomNine.Content;

/// <summary>Key poses at set times, eased into each other. The last one is held.</summary>
internal sealed class Timeline(params (float Time, Pose Pose)[] keys)
{
    public Pose At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                float progress = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                return Pose.Lerp(keys[i - 1].Pose, keys[i].Pose, Ease.InOutSine.At(progress));
            }
        }

        return keys[^1].Pose;
    }

    public Pose Looped(float time) => At(Maths.Repeat(time, keys[^1].Time));
}
