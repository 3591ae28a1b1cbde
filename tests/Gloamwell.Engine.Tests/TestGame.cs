/*
 * Loads a scene and runs its first tick on construction, then lets tests advance by seconds and
 * fails them on disposal if faults remain.
 */
namespace Gloamwell.Engine.Tests;

/// <summary>A game with one scene, whose faults and warnings are collected.</summary>
sealed class TestGame : IDisposable
{
    public TestGame(Action<Scene>? build = null, GameOptions? options = null)
    {
        Loop = new(options);
        // Subscribed before the scene loads, so faults from building it and from the first tick
        // are caught too.
        Loop.Log.Faulted += (fault, _) => Faults.Add(fault);
        Loop.Log.Warned += Warnings.Add;
        Loop.Scenes.Add("First", build ?? (_ => { }));
        Loop.Scenes.Load("First");
        Loop.Tick();
    }

    public GameLoop Loop { get; }
    public Scene Scene => Loop.Scene;
    public List<Exception> Faults { get; } = [];
    public List<string> Warnings { get; } = [];

    public void Run(double seconds)
    {
        for (long i = 0; i < Math.Round(seconds * Scene.FrameRate); i++)
            Loop.Tick();
    }

    public void Dispose()
    {
        Loop.Dispose();
        Assert.Empty(Faults);
    }
}
