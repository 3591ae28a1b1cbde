namespace Gloamwell.Engine.Tests.Graphics;

public class CameraTests
{
    const float Wide = 16f / 9;

    [Theory]
    [InlineData(4f / 3, true)]
    [InlineData(9f / 16, true)]
    [InlineData(21f / 9, false)]
    public void ANarrowWindowSeesMoreAboveAndBelowAndNeverLessAtTheSides(float aspect, bool isNarrow)
    {
        var camera = new Camera { FieldOfView = 60 };
        var (usual, seen) = (camera.Slope(Wide), camera.Slope(aspect));

        if (isNarrow)
        {
            Assert.Equal(usual.X, seen.X, 5);
            Assert.True(seen.Y > usual.Y);
        }
        else
        {
            Assert.Equal(usual.Y, seen.Y, 5);
            Assert.True(seen.X > usual.X);
        }

        // A picture drawn into the UI keeps the framing that it was made for.
        camera.Offscreen = true;
        Assert.Equal(usual.Y, camera.Slope(aspect).Y, 5);
    }
}
