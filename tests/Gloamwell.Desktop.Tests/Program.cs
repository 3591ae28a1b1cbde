using Gloamwell.Desktop.Windowing;

namespace Gloamwell.Desktop.Tests;

static class Program
{
    static void Main(string[] arguments)
    {
        if (arguments is ["measure", .. var rest])
            Benchmark.Run(picture: rest.FirstOrDefault());
        else
            ShowControlDesk();
    }

    static void ShowControlDesk()
    {
        using var window = new GameWindow(obstacle => Environment.FailFast(obstacle.Message));
        using var game = new GameLoop(new() { MakesAhead = true });
        game.Log.Warned += warning => Console.WriteLine($"warning {warning}");
        game.Log.Faulted += (fault, _) => Console.WriteLine($"fault {fault}");
        game.Scenes.Add("Desk", scene => new ControlDesk(scene, Console.WriteLine));
        game.Scenes.Load("Desk");
        window.Play(game);
    }
}
