/*
 * SetRoomData keeps the record, restores the curtains and, for an owned property, furnishes it;
 * SaveData goes the other way and rebuilds the record's lists from the pieces now registered.
 * Every restored piece passes through Build, which puts it in the scene and in the list for its
 * kind. Those lists, not the record, are what the room works with in between.
 */
namespace RoomNine.Game;

/// <summary>Building a property from its record, and writing it back.</summary>
public sealed partial class RoomManager
{
    public void SetRoomData(RoomDatum data)
    {
        roomData = data;
        // The callbacks write the curtain states straight into roomData, so SaveData has no need
        // to collect them.
        curtain1.Restore(data.isCurtain1Opened, open => roomData.isCurtain1Opened = open);
        curtain2.Restore(data.isCurtain2Opened, open => roomData.isCurtain2Opened = open);
        if (data.purchased)
        {
            Furnish();
            if (data.latestPurchase && !TutorialManager.IsRunning)
            {
                GameManager.Instance.PlacePlayerNearBed(true);
            }
        }

        ShowOwnership();
        // Must follow Furnish, because it reaches only pieces that are already in the lists.
        SetPlacementMode(false);
        // Call SetRoomData once per room: a second call would subscribe again, and plants would
        // grow twice a night.
        UiManager.instance.timeSystem.OnDayStart += OnDayStart;
    }

    public void SaveData()
    {
        // Nothing is built in a property that is still for sale: its record says what it will come with.
        if (!roomData.purchased)
        {
            return;
        }

        // Rack records are taken as they stand, whereas the other kinds get their pose from the
        // mover's RestingPose.
        roomData.racksData = [.. racks.Select(rack => rack.rackData)];
        roomData.growTentsData = [.. growTents.Select(tent => tent.tentData with { transformData = PoseOf(tent) })];
        roomData.packingStationData =
            [.. packagingStations.Select(station => station.packingData with { transformData = PoseOf(station) })];
        roomData.roomDecor =
        [
            .. roomDecors.Select(decor => decor.data with { transformData = PoseOf(decor) }),
            .. trashBins.Select(bin => bin.data with { transformData = PoseOf(bin) }),
        ];
        roomData.deadDropData.deadDropPockets = [.. DeadDropHandler.pockets];
    }

    private static TransformData PoseOf(Component piece) => MoverOf(piece).RestingPose;

    private void Furnish()
    {
        // The element type of each list picks the Restore overload.
        roomData.racksData.ForEach(Restore);
        roomData.packingStationData.ForEach(Restore);
        roomData.growTentsData.ForEach(Restore);
        roomData.roomDecor.ForEach(Restore);
        DeadDropHandler.SetUp(roomData.deadDropData);
    }

    private void Restore(RackDatum saved) =>
        Build(racks, saved.racktype, saved.transformData)?.SetShelves(saved.shelves);

    private void Restore(PackingStation saved)
    {
        ItemType type = saved.isAuto ? ItemType.Packing_Station_Auto : ItemType.packingStation;
        if (Build(packagingStations, type, saved.transformData) is { } station)
        {
            // SetUP takes no argument, so the record has to be in place before it runs.
            station.packingData = saved;
            station.SetUP();
        }
    }

    private void Restore(GrowTent saved)
    {
        if (Build(growTents, ItemType.growTent, saved.transformData) is { } tent)
        {
            tent.tentData = saved;
            tent.SetGrowTent();
        }
    }

    private void Restore(Decoration saved)
    {
        // Bins and decorations share one saved list, and the type, not the position in it, tells
        // them apart.
        if (saved.type == ItemType.dust_Bin)
        {
            Build(trashBins, saved.type, saved.transformData)?.SetUP(saved);
        }
        else
        {
            Build(roomDecors, saved.type, saved.transformData)?.SetUP(saved);
        }
    }

    /// <summary>Stands a new piece in the room, unless the type is no furniture of that kind.</summary>
    private T? Build<T>(List<T> registry, ItemType type, TransformData pose)
        where T : Component
    {
        // Null comes back when the type has no furniture or the new piece lacks a T; nothing then
        // enters the scene or the list.
        if (DataManager.Instance.GetFurniture(type)?.Invoke().Get<T>() is not { } piece)
        {
            return null;
        }

        piece.Node.LocalPosition = pose.GetPos();
        piece.Node.LocalEulerAngles = pose.GetEulerAngles();
        Scene.Root.Add(piece.Node);
        MoverOf(piece).room = this;
        registry.Add(piece);
        return piece;
    }
}
