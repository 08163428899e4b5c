namespace RoomNine.Game;

/// <summary>A station that packs by itself, one unit to each run of its animation, until its tray is full.</summary>
public sealed class PackingStationAuto : PackagingStation
{
    public const string PackTrigger = "PackOnce";
    public const int TrayCapacity = 20;

    public static readonly Vector3 SpinnerRest = new(270, 0, 0);
    public static readonly Vector3 BudRest = new(0, 0.43f, 0);

    /// <summary>Calls <see cref="Drop"/> and then <see cref="OnPack"/> in each run.</summary>
    public required Animator packingAnimator;

    public required Node spinner;
    public required Node dropping;
    public required Node droppingBud;

    public override void PackDrugs()
    {
        isPacking = packingData.packed < TrayCapacity;
        if (!isPacking)
        {
            return;
        }

        packingAnimator.Enabled = true;
        stationCap.SetActive(true);
        packingAnimator.SetTrigger(PackTrigger);
        Poses.ShowFirst(buds, packingData.drugCount - 1);
    }

    public override void OnPack()
    {
        BookUnit();
        DisplayFullItems(true);
        if (HasStock)
        {
            PackDrugs();
            return;
        }

        packingAnimator.Enabled = false;
        stationCap.SetActive(true);
        dropping.SetActive(false);
        spinner.LocalEulerAngles = SpinnerRest;
        droppingBud.LocalPosition = BudRest;
        isPacking = false;
    }

    public void Drop() => stationCap.SetActive(false);
}
