using Gloamwell.Art.Synth;
using static Gloamwell.Art.Synth.Sound;

namespace Gloamwell.Art.Sounds;

public static partial class Sfx
{
    /// <summary>A helicopter: the chop of its blades under a turbine's whine.</summary>
    public static readonly SoundRecipe Rotor = Steady(
        4,
        Level.Loud,
        s => s.Noise(s.Seconds).LowPass(420).Throb(14, 0.95f) + s.Noise(s.Seconds).BandPass(3100, 12) * 0.08f
    );

    /// <summary>A boulder grinding over gravel.</summary>
    public static readonly SoundRecipe Rolling = Steady(
        4,
        Level.Normal,
        s => s.Noise(s.Seconds).LowPass(130).Throb(2.5f, 0.5f) + s.Crackle(s.Seconds, 70, 900) * 0.25f
    );
}
