namespace Gloamwell.Engine.Tests.Graphics;

public class GraphicsSettingsTests
{
    [Theory]
    // As the title starts the lowest level and the default one, in the usual window and in a larger one.
    [InlineData(1280, 720, 0.3f, 0.6f)]
    [InlineData(1920, 1080, 0.3f, 0.6f)]
    [InlineData(1280, 720, 0.5f, 1)]
    [InlineData(1920, 1080, 0.5f, 1)]
    // A finer level, and a window smaller than the default's picture, whose own size is drawn without a render scale.
    [InlineData(1920, 1080, 0.7f, 1)]
    [InlineData(640, 360, 0.5f, 1)]
    [InlineData(640, 360, 0.125f, 0.5f)]
    public void MeshesTurnCoarserNearerOnlyAsMuchAsTheRenderScaleTakesRowsFromTheDefaultsPicture(
        int windowWidth,
        int windowHeight,
        float renderScale,
        float detail
    )
    {
        var settings = new GraphicsSettings { Preset = new(2560, 1440), RenderScale = renderScale };
        Assert.Equal(detail, settings.DetailScale(windowWidth, windowHeight), 3);
    }
}
