using System.Runtime.CompilerServices;

namespace Gloamwell.Playtest;

/// <summary>Lets time pass. All seconds are unscaled.</summary>
public static class WaitCommands
{
    public const double Patience = 30;

    // Ticks add up to a whole number of seconds only nearly.
    const double Tolerance = 1e-6;

    extension(Player player)
    {
        /// <param name="afterEachTick">For watching what happens on the way.</param>
        public void Wait(double seconds, Action? afterEachTick = null)
        {
            for (double end = player.Time + seconds - Tolerance; player.Time < end; afterEachTick?.Invoke())
                player.Tick();
        }

        /// <summary>Ticks until something holds, and says whether it did in time.</summary>
        public bool TryUntil(Func<bool> holds, double seconds)
        {
            for (double end = player.Time + seconds - Tolerance; !holds(); player.Tick())
                if (player.Time >= end)
                    return false;
            return true;
        }

        /// <param name="what">Says, on failure, what was waited for. It is the condition's own code if not given.</param>
        public void Until(Func<bool> holds, double seconds = Patience, [CallerArgumentExpression(nameof(holds))] string what = "")
        {
            if (!player.TryUntil(holds, seconds))
                throw new PlaytestException($"Waited {seconds} s in vain for {what}. {player.Situation()}");
        }

        public void UntilScene(string name, double seconds = Patience) =>
            player.Until(() => player.Game.Scene.Name == name, seconds, $"the scene '{name}'");

        /// <summary>Waits for a visible text that contains these words.</summary>
        public void UntilText(string words, double seconds = Patience) =>
            player.Until(() => player.Reads(words), seconds, $"a text with '{words}'");

        /// <summary>Waits until a control can be used.</summary>
        public void UntilControl(string target, double seconds = Patience) =>
            player.Until(() => player.Find(target) is { IsSettling: false }, seconds, $"the control '{target}'");
    }
}
