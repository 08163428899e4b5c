namespace RoomNine.Game;

/// <summary>The bag on the packing table: first the target for the bud, then a button that seals it.</summary>
public sealed class PackingStationMouseDown : CloseUpTap
{
    /// <summary>The opening is small so that the bud must be aimed; the tap that follows need not be.</summary>
    private const float TapAreaScale = 3;

    public required BoxCollider _collider;

    /// <summary>Taps are ignored.</summary>
    public bool useOnce = true;

    private Vector3? openingSize;

    private PackingGamplay packingPlay => field ??= Node.GetInParent<PackingGamplay>()!;

    public void SetTappable(bool tappable)
    {
        openingSize ??= _collider.Size;
        _collider.Size = openingSize.Value * (tappable ? TapAreaScale : 1);
        Node.Layer = tappable ? Layers.Default : Layers.IgnoreRaycast;
        useOnce = !tappable;
    }

    protected override void OnTap()
    {
        if (!useOnce)
        {
            useOnce = true;
            packingPlay.BagPressed();
        }
    }
}
