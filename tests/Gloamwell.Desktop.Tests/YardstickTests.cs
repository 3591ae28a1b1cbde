using Gloamwell.Playtest.Benchmarking;

namespace Gloamwell.Desktop.Tests;

/// <summary>The benchmark's bare loop, by which a machine is compared with the one on which the budgets were set.</summary>
public sealed class YardstickTests
{
    [Fact]
    public void ItDrawsAtBothSizesWithTheTrianglesThatItWasTimedWithThere()
    {
        var costs = Yardstick.Measure();
        Assert.Equal(
            [(1280, 720, 130_000), (640, 360, 41_000)],
            costs.Select(cost => (cost.Width, cost.Height, (int)Math.Round(cost.Triangles / 1000.0) * 1000))
        );
        Assert.All(costs, cost => Assert.InRange(cost.DrawMsP50, 0.1, 10_000));
    }
}
