namespace RoomNine.Game;

/// <summary>The candle chart over the trading form. It only decorates: the price never changes.</summary>
public sealed class TradingController : Component
{
    private const float BuildSeconds = 0.1f;
    private const float StepSeconds = 5;
    private const float SmallestCandle = 0.2f;
    private const float Edge = 100;

    /// <summary>After more candles one way than this, the next goes the other.</summary>
    private const int LongestRun = 2;

    /// <summary>From left to right, at least three.</summary>
    public required TradingCandle[] candles;

    public float firstCandleUperBound = 40;
    public float firstCandleLowerBound = -40;

    /// <summary>Cash for one coin.</summary>
    public float currPrice = 10;

    private int upCount;
    private int downCount;
    private bool fixLimit;
    private float time;
    private int built;

    protected override void UpdateMe()
    {
        time += Time.Delta;
        if (built < candles.Length && time >= BuildSeconds)
        {
            time = 0;
            BuildCandle(built++);
        }
        else if (time >= StepSeconds)
        {
            time = 0;
            UpdateCandles();
        }
    }

    private void BuildCandle(int index)
    {
        if (index == 0)
        {
            candles[0].Height = Random.Between(firstCandleLowerBound, firstCandleUperBound);
            (upCount, downCount) = candles[0].Height > 0 ? (LongestRun + 1, 0) : (0, LongestRun + 1);
        }

        bool isUp = NextOpeningDirection();
        Count(isUp);
        float size = fixLimit ? 1 : Random.Between(SmallestCandle, 1);
        fixLimit = false;
        Draw(index, isUp, size);
    }

    private bool NextOpeningDirection()
    {
        if (upCount > LongestRun)
        {
            upCount--;
            return false;
        }

        if (downCount > LongestRun)
        {
            downCount--;
            return true;
        }

        return Random.Chance(0.5f);
    }

    /// <summary>Shifts the chart one candle to the left, and adds a new one.</summary>
    private void UpdateCandles()
    {
        (upCount, downCount) = (0, 0);
        int last = candles.Length - 1;
        candles[0].Height = candles[1].Height;
        for (int i = 0; i < last; i++)
        {
            if (i == last - 1)
            {
                Count(candles[last].wasUp);
            }

            Draw(i, candles[i + 1].wasUp, candles[i + 1].Fill);
        }

        bool isUp = upCount == downCount ? Random.Chance(0.5f) : upCount < downCount;
        Count(isUp);
        Draw(last, isUp, Random.Between(SmallestCandle, 1));
    }

    private void Draw(int index, bool isUp, float size)
    {
        TradingCandle candle = candles[index];
        if (index > 0)
        {
            // Candles that go the same way stand side by side, but a run back from the edge has to get somewhere.
            TradingCandle previous = candles[index - 1];
            bool leavesEdge = previous.wasUp == isUp && MathF.Abs(previous.Height) > Edge;
            candle.Height = isUp != leavesEdge ? previous.lowerPoint : previous.uperPoint;
        }

        if (MathF.Abs(candle.Height) > Edge)
        {
            LimitReach(candle.Height > 0);
        }

        candle.SetUpCandle(isUp, size);
    }

    private void LimitReach(bool Up)
    {
        fixLimit = true;
        (upCount, downCount) = Up ? (LongestRun + 2, 0) : (0, LongestRun + 2);
    }

    private void Count(bool isUp)
    {
        upCount += isUp ? 1 : 0;
        downCount += isUp ? 0 : 1;
    }
}
