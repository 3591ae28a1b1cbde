/*
 * Puts one puppet in a scene with a camera and two spot lamps. The puppet has to come first,
 * because the camera's aim is taken from its height or from where its face ended up; the lamps are
 * then hung around that same aim. Close framings finish by replacing the puppet's performance with
 * a held pose.
 */
namespace Gloamwell.Art.Cast;

public enum Framing
{
    FullLength,
    Behind,

    /// <summary>Head and shoulders, lit from the side.</summary>
    Bust,

    /// <summary>The head and its hat, close enough for a small card.</summary>
    Card,
    Eyes,

    /// <summary>The face filling the picture, lit from below, with the jaw wide open.</summary>
    Scare,
}

/// <summary>Stages one of the cast alone in the dark, with lights and a camera: for cards, previews and the gallery.</summary>
public static class Portrait
{
    /// <summary>
    /// Adds a puppet, a camera and lamps to the scene at each call and replaces its atmosphere, so
    /// it expects a scene of its own.
    /// </summary>
    public static Puppet Stage(Scene scene, Character character, Outfit outfit = default, Framing framing = Framing.Bust)
    {
        var puppet = scene.Root.AddPuppet(character, outfit);
        puppet.Node.Rotation = Angles.Yaw(character == Character.Dog && framing == Framing.FullLength ? -35 : 0);
        var camera = scene.Add("Camera");
        var face = puppet.Face.WorldPosition;
        var whole = new Vector3(0, puppet.Height * 0.55f, 0);
        // Full views scale the camera's distance with height but never below that of a 1.2 m
        // figure: 1.8 m puts it 3.78 m in front, 0.6 m still 2.52 m. Close views keep fixed
        // distances from the face. A hat on a card raises the aim and widens the angle from 26 to
        // 34. The last arm serves Scare.
        var (aim, offset, angle) = framing switch
        {
            Framing.FullLength => (whole, new Vector3(0.7f, 0.15f, 2.1f) * Math.Max(puppet.Height, 1.2f), 30),
            Framing.Behind => (whole, new Vector3(-1.6f, 0.15f, -1.7f) * Math.Max(puppet.Height, 1.2f), 30),
            Framing.Card => (
                face + new Vector3(0, outfit.Hat == Hat.None ? -0.01f : 0.05f, -0.04f),
                new Vector3(0.2f, 0, 0.8f),
                outfit.Hat == Hat.None ? 26 : 34
            ),
            Framing.Eyes => (face, new Vector3(0.05f, 0, 0.8f), 9),
            Framing.Bust => (face - new Vector3(0, 0.02f, 0.04f), new Vector3(0.28f, 0, 0.8f), 32),
            _ => (face - new Vector3(0, 0.05f, 0), new Vector3(0, -0.02f, 0.33f), 52),
        };
        camera.Position = aim + offset;
        camera.LookAt(aim);
        camera.Add(new Camera { FieldOfView = angle });
        Illuminate(scene, aim, framing);

        puppet.Performer.Watching = camera;
        if (framing is not (Framing.FullLength or Framing.Behind))
            Hold(puppet, jaw: framing == Framing.Scare ? 1 : 0);
        return puppet;
    }

    /// <summary>Keeps the head where the camera expects it.</summary>
    static void Hold(Puppet puppet, float jaw)
    {
        puppet.Performer.Manner = puppet.Performer.Manner with { Posture = null, Gait = null };
        puppet.Performer.Restart(
            new(
                "Portrait",
                (ref s, in _) =>
                {
                    (s.Jaw, s.Lids, s.Scowl) = (jaw, -jaw, jaw);
                    // A jaw of 0 leaves the head unturned; a jaw of 1 turns it by 8.
                    s.Head.X -= 8 * jaw;
                }
            )
        );
    }

    static void Illuminate(Scene scene, Vector3 aim, Framing framing)
    {
        // Offsets from the aim, not places in the scene. The last arm serves FullLength.
        var key = framing switch
        {
            Framing.Scare => new Vector3(0.35f, -0.9f, 1.3f),
            Framing.Bust or Framing.Card or Framing.Eyes => new Vector3(-1, 0.45f, 1.2f),
            Framing.Behind => new Vector3(0, 1.2f, -3),
            _ => new Vector3(-1.6f, 1.2f, 2.6f),
        };
        scene.Atmosphere = new()
        {
            Sky = 0x2c323c,
            Horizon = 0x24262a,
            Ground = 0x1a1614,
            Fog = 0x14161a,
            FogStart = 10,
        };
        Lamp(scene, aim, key, 0xffe4c0, 1.15f).CastsShadows = true;
        // The blue lamp stands behind the figure for every framing and, unlike the key lamp, is
        // not set to cast shadows.
        Lamp(scene, aim, new Vector3(2, 0.8f, -1.6f), 0x80a8e0, 0.9f);
    }

    /// <summary>
    /// The range is three times the lamp's distance, so the aim lies a third of the way along the
    /// beam wherever the lamp hangs: the bust's key is about 1.63 m off and reaches 4.9 m.
    /// </summary>
    static Light Lamp(Scene scene, Vector3 aim, Vector3 offset, Color color, float intensity)
    {
        var lamp = scene.Add("Lamp", aim + offset);
        lamp.LookAt(aim);
        return lamp.Add(
            new Light(LightKind.Spot)
            {
                Color = color,
                Intensity = intensity,
                Range = offset.Length() * 3,
                Angle = 60,
            }
        );
    }
}
