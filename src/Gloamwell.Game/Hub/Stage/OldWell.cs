/*
 * Models the well in centimetres, although Rim is in metres for those outside who need its height.
 * Lay sets rings of slightly uneven stones round a black cylinder, and the frame, rope and stains
 * follow. Round turns a bearing, a height and a radius into a position for both stones and stains.
 */
namespace Gloamwell.Game.Hub.Stage;

/// <summary>The title's well, laid stone by stone, since it is seen from close by.</summary>
static class OldWell
{
    /// <summary>The top of its coping, in metres.</summary>
    public const float Rim = 0.84f;

    const float Radius = 66;
    const float Course = 18;

    public static readonly Prop Prop = new(
        "Old well",
        m =>
        {
            // Shared by all the rings, so one more draw changes every stone laid after it.
            var chance = new Rng("old well");
            m.Use(Plain.Black).Cylinder((0, 0, 0), Radius - 6, 30);
            // A stone takes 360 / 13 = 27.7 degrees, so a shift of 14 for each course sets the
            // joints about half a stone apart.
            for (int course = 0; course < 4; course++)
                Lay(count: 13, course * Course, new(33, Course - 1, 20), course * 14, 0x70746c);
            // The coping starts at 72 and is 84 - 72 = 12 high, which brings its top exactly to
            // Rim.
            Lay(count: 12, 4 * Course, new(37, Rim * 100 - 4 * Course, 27), 9, 0x7c8078);

            m.Use(Woods.Weathered.Tinted(0x4c5054)).Box((82, 0, 18), (13, 236, 13), bevel: 1.5f).Mirror();
            m.Box((0, 222, 18), (210, 13, 15), bevel: 1.5f).Turn(z: 1.5f);
            m.Rod((78, 184, 18), (44, 224, 18), 4).Mirror();
            m.Rod((-78, 186, 18), (78, 186, 18), 6.5f);
            m.Use(Cloths.Sacking.Tinted(0x585448)).Ring((20, 186, 18), 7.6f, 1.4f).Turn(z: 90).Repeat(9, (2.9f, 0, 0));
            m.Rod((44, 186, 25), (44, 20, 25), 1.2f);

            // Others have had their hands on this rim.
            m.Mat(Round(135, Rim * 100 + 0.3f, Radius), 26, 22, Decals.BloodSplatter);
            m.Mat(Round(195, Rim * 100 + 0.3f, Radius), 24, 20, Decals.BloodPool);
            // The coping's outer face can reach 66 + 13.5 + 1.5 = 81, hence the 15 here; the
            // thinner stones below need less.
            m.Picture(Round(159, 78, Radius + 15), 17, 19, Decals.Handprint).Turn(y: 159);
            m.Picture(Round(178, 52, Radius + 13), 26, 34, Decals.ClawMarks).Turn(y: 178);

            void Lay(int count, float height, Vector3 size, float offset, Color shade)
            {
                for (int i = 0; i < count; i++)
                {
                    float yaw = offset + i * 360f / count;

                    m.Use(Masonry.Rock.Tinted(shade * (0.8f + 0.2f * chance.Range(0, 3))))
                        .Box(Round(yaw, height, Radius + chance.Signed(1.5f)), (size.X, size.Y, size.Z), bevel: 2.5f)
                        .Turn(y: yaw + chance.Signed(3));
                }
            }
        }
    );

    /// <summary>
    /// Yaw 0 lies towards positive z and 90 towards positive x, so turning a piece by the same yaw
    /// makes it face outwards.
    /// </summary>
    static Xyz Round(float yaw, float height, float radius) =>
        (radius * MathF.Sin(float.DegreesToRadians(yaw)), height, radius * MathF.Cos(float.DegreesToRadians(yaw)));
}
