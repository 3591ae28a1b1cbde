namespace Gloamwell.Protocol.Rooms;

/// <summary>A budget that refills at a steady rate, up to a burst. Its owner tells it the time.</summary>
public sealed class Allowance(double perSecond, double burst)
{
    double spent;
    double lastTime;

    public bool TrySpend(double cost, double now)
    {
        spent = Math.Max(0, spent - (now - lastTime) * perSecond);
        lastTime = now;
        if (spent + cost > burst)
            return false;
        spent += cost;
        return true;
    }
}
