namespace RoomNine.Game;

/// <summary>A model whose shape follows one weight, from 0 to 100.</summary>
public sealed class BlendShape(Node node, Action<float> pose)
{
    public const float Full = 100;

    public Node Node => node;

    public float Weight
    {
        get;
        set
        {
            field = value;
            pose(value / Full);
        }
    }
}
