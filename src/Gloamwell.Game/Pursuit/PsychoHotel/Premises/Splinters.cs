namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>What is left of a boarded doorway.</summary>
static class Splinters
{
    /// <summary>Old dark wood, which the room's own light shows.</summary>
    static readonly ParticleStyle Flying = Air.Splinters with { Burst = 70, Area = new(1, 1.6f, 1), Color = 0x745840 };

    public static void Replace(Node board)
    {
        board.Hide();
        var wreck = board.Parent!.Add("Splinters", board.Position);
        wreck.Emit(Flying, Vector3.UnitY);
        foreach (var (x, yaw) in (ReadOnlySpan<(float, float)>)[(-0.4f, 25), (0.35f, -40), (0.1f, 80)])
            wreck.Carry(Tools.Plank(70), new(x, 0.03f + x * 0.02f, 0.25f)).Euler = new(-90, yaw, 0);
    }
}
