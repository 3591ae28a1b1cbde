namespace Gloamwell.Engine.Navigation;

/// <summary>Where the agents stood when the tick began, hashed by square, so that each finds its neighbours at once.</summary>
sealed class Crowd
{
    const int Side = 64;
    const float OtherStorey = 1.2f;

    /// <summary>Those behind count for little, or the back of a throng would crush its front.</summary>
    const float FromBehind = 0.15f;

    /// <summary>Two who meet head on both keep to the right.</summary>
    const float Sidestep = 0.35f;

    readonly int[] latest = new int[Side * Side];
    readonly List<Member> members = new(512);
    float square;

    public void Gather(Roster<Agent> agents)
    {
        square = 0.5f;
        foreach (var agent in agents)
            square = MathF.Max(square, 2 * agent.Radius);
        foreach (var member in members)
            latest[member.Slot] = 0;
        members.Clear();
        foreach (var agent in agents)
        {
            int slot = SlotOf(agent.Feet, 0, 0);
            members.Add(new(agent, agent.Feet, agent.Radius, slot, latest[slot]));
            latest[slot] = members.Count;
        }
    }

    /// <summary>The sum of the shoves on an agent; each is 1 long when the two stand on the same spot.</summary>
    public Vector3 PressOn(Agent agent, Vector3 heading)
    {
        var (press, feet, right) = (Vector3.Zero, agent.Feet, new Vector3(heading.Z, 0, -heading.X));
        float parting = 1;
        for (int dz = -1; dz <= 1; dz++)
        for (int dx = -1; dx <= 1; dx++)
        for (int i = latest[SlotOf(feet, dx, dz)]; i > 0; i = members[i - 1].Earlier)
        {
            var other = members[i - 1];
            var away = feet - other.Feet;
            float room = agent.Radius + other.Radius;
            // Of two on the very same spot, the one listed first goes left and the other right.
            if (other.Agent == agent)
                parting = -1;
            else if (MathF.Abs(away.Y) < OtherStorey && away.Flat().Length() is var distance && distance < room)
            {
                away = distance > 0 ? away.Flat() / distance : right * parting;
                float ahead = -Vector3.Dot(away, heading);
                var shove = ahead > 0 ? away + right * (Sidestep * ahead * ahead) : away + heading * (ahead * (1 - FromBehind));
                press += shove * (1 - distance / room);
            }
        }
        return press;
    }

    int SlotOf(Vector3 point, int dx, int dz) =>
        (((int)MathF.Floor(point.Z / square) + dz) & (Side - 1)) * Side
        + (((int)MathF.Floor(point.X / square) + dx) & (Side - 1));

    readonly record struct Member(Agent Agent, Vector3 Feet, float Radius, int Slot, int Earlier);
}
