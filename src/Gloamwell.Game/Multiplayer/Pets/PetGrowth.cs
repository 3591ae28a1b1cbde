/*
 * Turns a pet's saved upgrade counts into a scale, a pace and coloured labels in two languages.
 * Scale and pace clamp the count and grow in a straight line, while the labels look it up in one
 * table of bands that size and speed share.
 */
namespace Gloamwell.Game.Multiplayer.Pets;

/// <summary>What a pet's upgrades make of it.</summary>
public static class PetGrowth
{
    /// <summary>
    /// A meal adds one point and one step of progress, and upgrades spend only the points, so 2000
    /// meals pay for 1000 upgrades of size and 1000 of speed.
    /// </summary>
    public const int MostProgress = 2000;
    public const int MostUpgrades = 1000;

    static readonly Band[] Bands =
    [
        new(0, "grey", new("매우 작음", "Very small"), new("매우 느림", "Very slow")),
        new(100, "grey", new("작음", "Small"), new("느림", "Slow")),
        new(200, null, new("보통", "Normal"), new("보통", "Normal")),
        new(300, "green", new("큼", "Big"), new("빠름", "Fast")),
        new(400, "purple", new("매우 큼", "Very big"), new("매우 빠름", "Very fast")),
        new(600, "orange", new("거대함", "Huge"), new("음속", "Sonic")),
        new(800, "red", new("웅장함", "Epic"), new("초음속", "Supersonic")),
    ];

    public static float Scale(int size) => 1 + Math.Clamp(size, 0, MostUpgrades) * 0.004f;

    /// <summary>In metres a second.</summary>
    public static float Pace(int speed) => 1 + Math.Clamp(speed, 0, MostUpgrades) * 0.01f;

    public static Phrase SizeLabel(int size) => BandOf(size).SizeLabel;

    public static Phrase SpeedLabel(int speed) => BandOf(speed).SpeedLabel;

    static Band BandOf(int value)
    {
        int band = Bands.Length - 1;
        // Steps down from the highest band, so the table must stay in rising order of From: 250
        // passes 800, 600, 400 and 300, and stops at 200. A negative value ends in the first band.
        while (band > 0 && value < Bands[band].From)
            band--;
        return Bands[band];
    }

    sealed record Band(int From, string? Color, Phrase Size, Phrase Speed)
    {
        public Phrase SizeLabel { get; } = "크기: " + Colored(Size, Color);
        public Phrase SpeedLabel { get; } = "속도: " + Colored(Speed, Color);

        static Phrase Colored(Phrase word, string? color) => color is null ? word : $"<color={color}>" + word + "</color>";
    }
}
