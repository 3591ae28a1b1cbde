/*
 * Runs the game's program with --warm-shaders on a virtual display and checks what it leaves on
 * disk and when it exits. Warmer gives each run its own cache and home folders, so the second run
 * starts as cold as the first. The first run's time is the measure for the second, whose input is
 * closed at once.
 */
using System.Diagnostics;
using Gloamwell.Desktop.Windowing;

namespace Gloamwell.Desktop.Tests;

/// <summary>The processes that a first start runs beside the game, to fill the driver's cache of compiled shaders.</summary>
public sealed class ShaderWarmerTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly ScratchFolder scratch = new();

    [Fact]
    public void AWarmerFillsTheDriversCacheAloneAndEndsWithTheGame()
    {
        var watch = Stopwatch.StartNew();
        using (var warmer = Warmer("whole"))
            Assert.Equal(0, warmer.WaitForExit());
        var whole = watch.Elapsed;
        Assert.NotEmpty(Directory.GetFiles(scratch["whole/cache/mesa_shader_cache"], "*", SearchOption.AllDirectories));
        // Neither a save nor art of its own, nor anything outside the cache.
        Assert.DoesNotContain("Gloamwell", Directory.GetDirectories(scratch["whole/cache"]).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFileSystemEntries(scratch["whole/home"]));

        watch.Restart();
        using (var orphan = Warmer("orphan"))
        {
            orphan.Input.Close();
            Assert.Equal(0, orphan.WaitForExit());
        }
        // Comparing the two runs keeps the limit independent of the machine: if the whole takes 8
        // s, the orphan must end within 4.
        Assert.True(watch.Elapsed < whole / 2, $"It took {watch.Elapsed} once its game had gone, and {whole} in all.");
    }

    public void Dispose()
    {
        scratch.Dispose();
        display.Dispose();
    }

    Launched Warmer(string name)
    {
        // Both folders are made beforehand, because listing a missing one would throw instead of
        // showing that nothing was written.
        Directory.CreateDirectory(scratch[$"{name}/cache"]);
        Directory.CreateDirectory(scratch[$"{name}/home"]);
        return Launched.Assembly(
            "Gloamwell.Desktop",
            ["--warm-shaders", "0/1"],
            ("DISPLAY", display.Name),
            ("XDG_CACHE_HOME", scratch[$"{name}/cache"]),
            ("HOME", scratch[$"{name}/home"])
        );
    }
}
