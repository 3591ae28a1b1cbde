using Gloamwell.Playtest.Walking;

namespace Gloamwell.Playtest;

/// <summary>Turns and walks in the first-person modes, by mouse and keys alone.</summary>
public static class WalkCommands
{
    public const double Patience = 120;

    extension(Player player)
    {
        /// <summary>Brings the nearest shown object of that name to the middle of the view.</summary>
        public void Face(string name) => player.Face(player.NearestNamed(name));

        public void Face(Node thing) => new Gaze(player).Face(Landmark.Of(thing));

        public void Face(Vector3 point) => new Gaze(player).Face(Landmark.At(point));

        /// <summary>Walks up to the nearest shown object of that name, and faces it.</summary>
        public void Goto(string name, double seconds = Patience) => player.Goto(player.NearestNamed(name), seconds);

        public void Goto(Node thing, double seconds = Patience) => new Errand(player, Landmark.Of(thing)).Run(seconds);

        public void Goto(Vector3 point, double seconds = Patience) => new Errand(player, Landmark.At(point)).Run(seconds);

        Node NearestNamed(string name)
        {
            var eye = new Gaze(player).Eye.WorldPosition;
            return player
                    .Game.Scene.Root.Tree()
                    .Where(node => node.IsShown && node.Name == name && node.Parent?.Name != name)
                    .MinBy(node => Vector3.Distance(node.WorldPosition, eye))
                ?? throw new PlaytestException($"No object named '{name}' is shown.");
        }
    }
}
