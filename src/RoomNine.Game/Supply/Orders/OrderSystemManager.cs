/*
 * Prices, times and delivers orders of two kinds: boxes or crates set down at a delivery point,
 * and seeds put into the dead drop of the current room. New orders join a list, and an OrderQueue
 * built around that list and its card runs the head. A due order comes to PrepareOrder or
 * PrepareDeadDropOrder, which hands over the goods and then takes the head off the queue. Start
 * times are written to DataManager on saving, and once data has loaded both queues are rebuilt
 * from the saved lists and times.
 */
namespace RoomNine.Game;

/// <summary>Times the shop's and the supplier's orders, and delivers them to the door or the dead drop.</summary>
public sealed class OrderSystemManager : Component, ISingleton
{
    private const int SecondsPerPiece = 15;
    private const int ShopBaseSeconds = 25;
    private const int ShopBaseCost = 3;
    private const int SupplierBaseSeconds = 50;
    private const int SupplierBaseCost = 5;
    private const float TutorialRebuildDelay = 0.8f;

    /// <summary>The live queues, head first.</summary>
    public readonly List<OrderDatum> orders = [];
    public readonly List<DeadDropOrderDatum> deadDropOrders = [];

    public required OrderCardHandler orderHandler;
    public required DeadDropCardHandler deadDropOrderHandler;

    /// <summary>How much higher each further box or crate of an order appears.</summary>
    public float boxOffset = 0.5f;
    public float crateOffset = 0.9f;

    public static OrderSystemManager instance => Scene.Current.Get<OrderSystemManager>();

    /// <summary>
    /// Built on first use, because a field initialiser can't read the list and the card, which is
    /// set only as the component is created.
    /// </summary>
    private OrderQueue<OrderDatum> ShopQueue => field ??= new(orders, orderHandler);

    private OrderQueue<DeadDropOrderDatum> SupplierQueue => field ??= new(deadDropOrders, deadDropOrderHandler);

    public void AddNewOrdersList(IEnumerable<OrderDatum> entries)
    {
        foreach (OrderDatum entry in entries)
        {
            // Three pieces take 15 * 3 + 25 = 70 seconds, and cost 3 + 3 = 6 to skip at the start.
            int seconds = (SecondsPerPiece * entry.bulkQuantitiy) + ShopBaseSeconds;
            int cost = entry.bulkQuantitiy + ShopBaseCost;
            // The caller's entry keeps its own figures, since "with" changes a copy. Both times
            // start equal, so none of the wait counts as passed.
            orders.Add(entry with { durationInSeconds = seconds, totalSeconds = seconds, bitCoin = cost });
        }

        // One call after the loop is enough for the whole batch, as only the head of the queue is
        // timed.
        ShopQueue.StartHeadIfIdle();
        orderHandler.ShowSlide(true);
    }

    public void AddDeadDropOrder(DeadDropOrderDatum order)
    {
        // Counts the lines of the order and not the seeds in them: two strains take 15 * 2 + 50 =
        // 80 seconds and cost 2 + 5 = 7, whatever the count on each line.
        order.totalSeconds = (SecondsPerPiece * order.item.Count) + SupplierBaseSeconds;
        order.durationInSeconds = order.totalSeconds;
        order.bitCoin = order.item.Count + SupplierBaseCost;
        // At this step of the tutorial the seeds arrive at once, with no wait, and the step
        // changes only after they have been handed over.
        if (TutorialManager.IsAt(TutorialState.OrderSupplier))
        {
            PrepareDeadDropOrder(order, false, false);
            TutorialManager.Instance.ChangetoNextState();
            return;
        }

        deadDropOrders.Add(order);
        SupplierQueue.StartHeadIfIdle();
    }

    /// <param name="animation">It comes from the card, which leaves and then takes the next order.</param>
    /// <param name="fromList">It is a gift that never stood in the queue.</param>
    public void PrepareOrder(OrderDatum order, bool animation, bool fromList)
    {
        if (animation)
        {
            orderHandler.PlayAnimOut();
        }

        LandBoxes(order);
        if (!fromList)
        {
            // Skipped for a gift, since it would take away whichever order heads the queue. The
            // callers in this class pass false for the animation, so they don't ask for the next
            // order to be started from here.
            ShopQueue.RemoveHead(startNext: animation);
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.OrderDelivered, HapticType.Medium);
    }

    /// <inheritdoc cref="PrepareOrder"/>
    public void PrepareDeadDropOrder(DeadDropOrderDatum order, bool animation, bool fromList)
    {
        if (animation)
        {
            deadDropOrderHandler.PlayAnimOut();
        }

        // The "!" only quiets the compiler: a current room has to be set before seeds can be
        // delivered.
        DeadDropHandler drop = GameManager.Instance.currentRoom!.DeadDropHandler;
        foreach (Item line in order.item)
        {
            // The pocket is chosen by type, line by line, so each choice comes after the lines
            // before it have been stored.
            drop.AddDatainDeadDrop(drop.GetAnyDeadDropPocket(line.Type), line);
            AnnounceSeeds(drop);
        }

        if (!fromList)
        {
            SupplierQueue.RemoveHead(startNext: animation);
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.OrderDelivered, HapticType.Medium);
    }

    public void SaveCurrentOrderStatus()
    {
        // A null result means that there is no start time to note, and the stored one then stays
        // as it was.
        if (ShopQueue.NoteProgress() is { } shopStart)
        {
            DataManager.Instance.OrderStartTime = shopStart;
        }

        if (SupplierQueue.NoteProgress() is { } supplierStart)
        {
            DataManager.Instance.DeadDropOrderStartTime = supplierStart;
        }
    }

    public void ClearOrder()
    {
        orders.Clear();
        deadDropOrders.Clear();
    }

    /// <summary>
    /// The callback delivers without the card's way out, and passes false for fromList because
    /// these orders do stand in the queue and must leave it.
    /// </summary>
    public void GetUserOrders() => ShopQueue.Rebuild(
        DataManager.Instance.dealerData.orderData,
        DataManager.Instance.OrderStartTime,
        order => PrepareOrder(order, false, false));

    public void GetDeadDropOrders() => SupplierQueue.Rebuild(
        DataManager.Instance.dealerData.DeadDroprderData,
        DataManager.Instance.DeadDropOrderStartTime,
        order => PrepareDeadDropOrder(order, false, false));

    /// <summary>
    /// The queues can't be rebuilt before the saved orders exist, so the work waits for the load
    /// event.
    /// </summary>
    protected override void OnStart() => DataManager.Instance.OnDataLoad += OnDataInitialized;

    private static void AnnounceSeeds(DeadDropHandler drop)
    {
        TutorialManager tutorial = TutorialManager.Instance;
        bool isHinting =
            tutorial.data.ShopTutorial || tutorial.showingHardwareShopTutorial || tutorial.newHouseTutorial;
        // The instruction is shown only after the tutorial has finished, and not while one of the
        // three later hints is running.
        if (TutorialManager.Step == TutorialState.Finished && !isHinting)
        {
            tutorial.EnableInstruction(true, drop.newHouse);
        }
    }

    private void OnDataInitialized()
    {
        // With the tutorial flag set, both rebuilds wait 0.8 seconds; the return keeps them from
        // also running at once.
        if (DataManager.Instance.dealerData.tutorialData.IsTutorial)
        {
            Delay(nameof(GetUserOrders), TutorialRebuildDelay, GetUserOrders);
            Delay(nameof(GetDeadDropOrders), TutorialRebuildDelay, GetDeadDropOrders);
            return;
        }

        GetUserOrders();
        GetDeadDropOrders();
    }

    private void LandBoxes(OrderDatum order)
    {
        var datum = new BoxDatum
        {
            boxType = order.isCrate ? BoxType.crate : BoxType.cardBox,
            productType = order.item,
            itemsQuatity = 1,
        };
        float step = order.isCrate ? crateOffset : boxOffset;
        // A null from InstantiateOrder ends the loop. Each box holds one unit and lands a step
        // above the last: three crates stand 0, 0.9 and 1.8 above the delivery point.
        for (int k = 0; k < order.bulkQuantitiy && BoxManager.instance.InstantiateOrder(datum) is { } box; k++)
        {
            Node point = GameManager.Instance.GetDeliveryPos();
            box.Position = point.Position + (Vector3.Up * step * k);
            box.Rotation = point.Rotation;
        }
    }
}
