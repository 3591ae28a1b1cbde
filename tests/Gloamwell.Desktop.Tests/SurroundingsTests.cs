/*
 * Starts the game where it cannot run and checks that it refuses with one line of error, exit code
 * 1 and no output. The tests differ only in arguments and environment, which AssertRefuses joins
 * to a save folder in the scratch folder.
 */
using Gloamwell.Desktop.Windowing;

namespace Gloamwell.Desktop.Tests;

public sealed class SurroundingsTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--fast", "'--fast' is not an option")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--server ftp://elsewhere", "http or https")]
    [InlineData("--data /proc/gloamwell", "cannot write to /proc/gloamwell")]
    [InlineData("--warm-shaders 2/2", "'2/2' is no share of the shaders")]
    public void AnObstacleIsOneSentence(string arguments, string sentence) => AssertRefuses(sentence, arguments);

    [Theory]
    [InlineData("2.1")]
    // A driver may offer the version, but not the shading language that comes with it.
    [InlineData("3.3", "130")]
    public void SoIsAnOldOpenGl(string version, string? shadingLanguage = null)
    {
        using var display = new VirtualDisplay();
        (string, string)[] driver = [("MESA_GL_VERSION_OVERRIDE", version)];
        if (shadingLanguage is not null)
            driver = [.. driver, ("MESA_GLSL_VERSION_OVERRIDE", shadingLanguage)];
        AssertRefuses("OpenGL 3.3", "", [("DISPLAY", display.Name), .. driver]);
    }

    [Fact]
    public void SoIsALackOfFonts()
    {
        // This configuration names a cache but no font folder, so no font is found. Apart from it,
        // the launch matches the one that reports "no display", so fonts must be checked before
        // the display.
        File.WriteAllText(scratch["fonts.conf"], $"<fontconfig><cachedir>{scratch["fonts"]}</cachedir></fontconfig>");
        AssertRefuses("Hangul", "", ("FONTCONFIG_FILE", scratch["fonts.conf"]));
    }

    public void Dispose() => scratch.Dispose();

    void AssertRefuses(string sentence, string arguments, params (string, string)[] environment)
    {
        // An empty argument string adds no words. A row with its own --data puts it after this
        // one, and the later must win.
        string[] words = ["--data", scratch["save"], .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        using var game = Launched.Assembly("Gloamwell.Desktop", words, environment);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(sentence, Assert.Single(game.Errors.Split('\n')));
        Assert.Null(game.ReadLine());
    }
}
