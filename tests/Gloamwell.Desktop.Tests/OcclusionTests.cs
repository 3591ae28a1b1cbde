using Gloamwell.Desktop.Rendering;

namespace Gloamwell.Desktop.Tests;

/// <summary>The buffer that finds what walls hide, on processors with and without wide vectors.</summary>
public sealed class OcclusionTests
{
    [Theory]
    [InlineData(0.5, 1, 0)] // crossing inside the cell, rising to the right
    [InlineData(3, -1, 0)] // falling to the right, through a pixel centre
    [InlineData(-2.5, 0.5, 0.25)]
    [InlineData(4, -0.75, -0.5)] // slanted both ways
    [InlineData(1, 0, 0)] // level and inside
    [InlineData(-1, 0, 0.375)] // level across, rising downwards
    [InlineData(-100, 1, 1)] // wholly outside
    [InlineData(100, -1, -1)] // wholly inside
    public void ACellsPixelsAreTheSameWhetherItsRowsAreTestedAtOnceOrOneByOne(double corner, double acrossX, double downY) =>
        Assert.Equal(Occlusion.Edges.InsideRowByRow(corner, acrossX, downY), Occlusion.Edges.Inside(corner, acrossX, downY));
}
