namespace Gloamwell.Engine.Graphics;

/// <summary>Shakes the 3D picture, on unscaled time. It moves no object, so the game plays the same with or without it.</summary>
public static class Shaking
{
    const float Reach = 0.016f;
    const float Frequency = 28;
    const float FadeSeconds = 0.15f;

    public static void Shake(this GameLoop game, float seconds)
    {
        var state = game.Get(static _ => new State());
        state.End = Math.Max(state.End, game.Clock.UnscaledTime + seconds);
    }

    /// <summary>How far the picture is moved, as a part of its size.</summary>
    public static Vector2 ShakeAt(this GameLoop game, Blend blend)
    {
        double now = game.Clock.UnscaledTime + (blend.Tick - 1) * game.Clock.UnscaledDelta;
        float left = (float)((game.Find<State>()?.End ?? now) - now);
        return left <= 0
            ? Vector2.Zero
            : Noise.Drift(left * Frequency).AsVector4().AsVector2() * Reach * Math.Min(1, left / FadeSeconds);
    }

    sealed class State
    {
        public double End { get; set; }
    }
}
