/*
 * Walks small groups of points through Passing.Step, tick by tick, until each reaches its goal,
 * and checks their spacing and speed on the way. One array holds the current positions, so a
 * walker whose turn comes later in a tick already sees where the earlier ones have moved.
 */
using Gloamwell.Playtest.Crowding;

namespace Gloamwell.Game.Tests.Multiplayer.Town;

/// <summary>Stand-ins whose ways cross walk around each other, as players' bodies would.</summary>
public sealed class PassingTests
{
    const float Speed = 3.2f,
        Seconds = 0.016f;

    /// <summary>
    /// Starts and goals pair up by index; whoever has the same point in both stands still.
    /// </summary>
    public static TheoryData<string, Vector3[], Vector3[]> Meetings =>
        new()
        {
            { "head-on", [new(0, 0, 0), new(4, 0, 0)], [new(4, 0, 0), new(0, 0, 0)] },
            { "crossing", [new(0, 0, 0), new(2, 0, -2)], [new(4, 0, 0), new(2, 0, 2)] },
            { "past one who stands", [new(0, 0, 0), new(2, 0, 0)], [new(4, 0, 0.1f), new(2, 0, 0)] },
            { "three at once", [new(0, 0, 0), new(4, 0, 0), new(2, 0, -2)], [new(4, 0, 0), new(0, 0, 0), new(2, 0, 2)] },
        };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void TheyKeepApartAtAWalkAndStillGetThere(string meeting, Vector3[] starts, Vector3[] goals)
    {
        var at = starts.ToArray();
        float nearest = float.MaxValue,
            fastest = 0;
        // 600 ticks are 9.6 s, while a straight 4 m walk at 3.2 m/s takes 1.25 s, which leaves
        // ample time for a detour.
        for (int tick = 0; tick < 600 && !at.SequenceEqual(goals); tick++)
        {
            for (int i = 0; i < at.Length; i++)
            {
                var way = goals[i] - at[i];
                if (way.Length() < 0.01f)
                {
                    // Set exactly, because the loop ends only when the positions equal the goals.
                    at[i] = goals[i];
                    continue;
                }
                // Covers 0.0512 m at most, and only what is left near the goal, so nobody
                // oversteps it.
                var step = way * MathF.Min(1, Speed * Seconds / way.Length());
                var next = Passing.Step(at[i], step, at, self: i);
                fastest = MathF.Max(fastest, Vector3.Distance(next, at[i]) / Seconds);
                at[i] = next;
            }
            for (int i = 0; i < at.Length; i++)
            for (int j = i + 1; j < at.Length; j++)
                nearest = MathF.Min(nearest, Vector3.Distance(at[i], at[j]));
        }
        Assert.True(at.SequenceEqual(goals), $"{meeting}: stuck at {string.Join(", ", at)}.");
        Assert.True(nearest > Passing.Apart - 0.05f, $"{meeting}: came within {nearest:F2} m.");
        // Around someone, as fast as anywhere else, and never in a leap.
        Assert.InRange(fastest, 0, Speed * 1.5f);
    }
}
