namespace Gloamwell.Art.Staging;

/// <summary>Light with no lamp to be seen. Points are in the parent's space, and each light has an object of its own.</summary>
public static class Lighting
{
    extension(Node parent)
    {
        /// <summary>Adds a bare point of light: a rim, a bounce, a glow from outside the picture.</summary>
        public Light Shine(Vector3 at, Color color, float intensity, float range) =>
            parent
                .Add("Light", at)
                .Add(
                    new Light
                    {
                        Color = color,
                        Intensity = intensity,
                        Range = range,
                    }
                );

        /// <summary>Adds a cone of light, so many degrees wide, that is turned to a point.</summary>
        public Light Spot(Vector3 from, Vector3 to, Color color, float intensity, float range, float angle)
        {
            var lamp = parent.Add("Spot", from);
            lamp.Rotation = Angles.Looking(to - from);
            return lamp.Add(
                new Light(LightKind.Spot)
                {
                    Color = color,
                    Intensity = intensity,
                    Range = range,
                    Angle = angle,
                }
            );
        }
    }

    extension(Light light)
    {
        /// <summary>Offers a spot as the key light, which casts shadows.</summary>
        public Light KeyLight()
        {
            light.CastsShadows = true;
            return light;
        }

        /// <summary>Keeps it inside a box of the world, so that it does not leak through walls.</summary>
        public Light KeptIn(Bounds box)
        {
            light.Within = box;
            return light;
        }

        /// <summary>Lets it be seen, as a glow of that radius in the air.</summary>
        public Light Haloed(float radius)
        {
            light.Halo = radius;
            return light;
        }

        /// <summary>Leaves it switched off, for a clip or a rule to switch on.</summary>
        public Light Off()
        {
            light.Enabled = false;
            return light;
        }
    }
}
