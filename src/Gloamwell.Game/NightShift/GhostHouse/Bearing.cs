namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The four ways that the guard can face, clockwise.</summary>
enum Bearing
{
    Front,
    Right,
    Back,
    Left,
}

static class Bearings
{
    public static IReadOnlyList<Bearing> All { get; } = Enum.GetValues<Bearing>();

    extension(Bearing way)
    {
        public float Yaw => 90 * (int)way;

        /// <summary>The boolean of the clips that look or come this way.</summary>
        public string Word =>
            way switch
            {
                Bearing.Front => "front",
                Bearing.Right => "right",
                Bearing.Back => "back",
                _ => "left",
            };

        /// <summary>The boolean of the camera's turn from here to the front.</summary>
        public string WayHome => way == Bearing.Back ? "backfront" : $"{way.Word}idle";

        /// <summary>Whether a duct lies this way, rather than a hall.</summary>
        public bool IsDuct => way is Bearing.Front or Bearing.Back;

        /// <summary>A point so many metres from the guard's chair, and so far to the right of that line.</summary>
        public Vector3 At(float distance, float height = 0, float aside = 0) =>
            Angles.Yaw(way.Yaw).Rotate(new(aside, height, distance));
    }
}
