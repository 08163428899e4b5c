namespace RoomNine.Game;

/// <summary>Orders that wait their turn. Only the head runs, on its card; time away is caught up.</summary>
internal sealed class OrderQueue<TOrder>(List<TOrder> orders, TimedOrderCard<TOrder> card)
    where TOrder : struct, ITimedOrder
{
    private DateTime headStarted;
    private DateTime closingTime;

    private static DateTime Now => Scene.Current.Time.Now;

    public void StartHeadIfIdle()
    {
        if (card.istimeCompleted && orders.Count > 0)
        {
            Start(orders[0]);
        }
    }

    public void RemoveHead(bool startNext)
    {
        if (orders.Count > 0)
        {
            orders.RemoveAt(0);
            card.OrderLeft();
        }

        if (startNext)
        {
            StartHeadIfIdle();
        }
    }

    /// <summary>Writes the running timer into the head, and returns when it started; null with no orders.</summary>
    public string? NoteProgress()
    {
        if (orders.Count == 0)
        {
            return null;
        }

        card.orderData.SecondsLeft = (int)MathF.Floor(card.tempTime);
        orders[0] = card.orderData;
        return TickText.Of(headStarted);
    }

    /// <summary>Takes the saved orders back, and delivers those that fell due since the game was closed.</summary>
    public void Rebuild(List<TOrder> saved, string startTicks, Action<TOrder> deliverHead)
    {
        orders.Clear();
        orders.AddRange(saved);
        TickText.TryParse(startTicks, Now, out DateTime start);
        if (TickText.TryParse(DataManager.Instance.GameCloseTime, Now, out DateTime closed))
        {
            closingTime = closed;
        }

        double secondsToDue = 0;
        while (orders.Count > 0)
        {
            secondsToDue += orders[0].TotalSeconds;
            if (secondsToDue > (Now - start).TotalSeconds || secondsToDue <= (closingTime - start).TotalSeconds)
            {
                Resume(orders[0]);
                return;
            }

            deliverHead(orders[0]);
        }

        card.istimeCompleted = true;
        card.PlayAnimOut();
    }

    private void Resume(TOrder head)
    {
        double secondsAway = Math.Max(Math.Floor((Now - closingTime).TotalSeconds), 0);
        head.SecondsLeft = (int)Math.Max(head.SecondsLeft - secondsAway, 0);
        Start(head);
    }

    private void Start(TOrder head)
    {
        card.orderData = head;
        headStarted = Now;
        card.SetUpOrderTimer();
    }
}
