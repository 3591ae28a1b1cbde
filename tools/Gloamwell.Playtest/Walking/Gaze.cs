namespace Gloamwell.Playtest.Walking;

/// <summary>Turns the view with the mouse. Like a person, it learns the sensitivity from what its moves do.</summary>
internal sealed class Gaze(Player player)
{
    const float FastestTurn = 30;
    const float Aimed = 0.3f;
    const int MostTicks = 100;

    float degreesPerPixel = 0.3f;

    public Node Eye => Camera.Of(player.Game.Scene)?.Node ?? throw new PlaytestException("The scene has no camera.");

    public void Face(Landmark landmark)
    {
        // A look that has only just been enabled takes the mouse in its first tick.
        if (!player.TryUntil(() => player.Game.Input.IsCursorCaptured, seconds: 0.5))
            throw new PlaytestException($"The mouse does not turn the view now. {player.Situation()}");
        for (int tick = 0; tick < MostTicks; tick++)
        {
            var eye = Eye;
            var looker = eye.Above<CharacterCapsule>()?.Node ?? eye;
            var aim = landmark.SeenFrom(eye.WorldPosition, looker) ?? landmark.Bounds.Center;
            var error = ErrorTo(aim - eye.WorldPosition);
            // Of something that moves, the aim is always a tick late.
            if (error.Length() < Aimed * (1 + tick / 5f))
                return;
            // What lies straight underfoot has no bearing to settle on.
            if (tick > MostTicks / 4 && landmark.IsBefore(eye, looker))
                return;
            TurnBy(error);
        }
        throw new PlaytestException($"The view would not turn to {landmark}.");
    }

    /// <summary>Degrees to the right and down.</summary>
    public Vector2 ErrorTo(Vector3 direction)
    {
        var (now, wanted) = (Eye.WorldRotation.ToEuler(), Angles.Looking(direction).ToEuler());
        return new(Angles.Delta(now.Y, wanted.Y), Angles.Delta(now.X, wanted.X));
    }

    /// <summary>Moves the mouse for one tick.</summary>
    public void TurnBy(Vector2 degrees)
    {
        var eye = Eye;
        degrees = Vector2.Clamp(degrees, new(-FastestTurn), new(FastestTurn));
        float before = eye.WorldRotation.ToEuler().Y;
        player.Hands.MoveMouse(degrees / degreesPerPixel);
        player.Tick();
        float share = Angles.Delta(before, eye.WorldRotation.ToEuler().Y) / degrees.X;
        if (MathF.Abs(degrees.X) > 2 && share > 0)
            degreesPerPixel *= share;
    }
}
