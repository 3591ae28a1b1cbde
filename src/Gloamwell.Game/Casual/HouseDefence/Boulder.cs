/*
 * Models the boulder once in Stone and hangs it from an unseen hub at the middle of the yard. The
 * hub's turning carries the rock round the house, together with its harmful trigger, its sound and
 * its dust. The hub comes back hidden, so whoever holds it must show it.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The rock, which rolls round and round the house and explains nothing.</summary>
static class Boulder
{
    public static readonly Prop Stone = new(
        "Boulder",
        m =>
        {
            m.Sides = 9;
            m.Use(Masonry.Rock).Ball((0, 0, 0), 88);
            m.Ball((14, 12, 0), 80).Turn(x: 50, z: 30).Around(3);
            m.Ball((0, -16, 12), 78).Turn(z: 70).Around(2);
            m.NotSolid();
        }
    );

    const float Radius = 0.9f;
    const float Orbit = 9.8f;
    const float LapSeconds = 9;

    public static Node Add(Scene scene)
    {
        var hub = scene.Add("돌");
        hub.Hide();
        hub.Add(new Spinner(new(0, 360 / LapSeconds, 0)));
        var rock = hub.Add("Rock", new(-Orbit, Radius, 0));
        rock.Harming(ZombieMovement.RockTag, new SphereCollider(Radius) { IsTrigger = true });
        // Only the carried model spins, at the rate of rolling without slipping: 40 degrees a
        // second round the hub, times 9.8 / 0.9, is about 436.
        rock.Carry(Stone).Add(new Spinner(new(360 / LapSeconds * Orbit / Radius, 0, 0)));
        rock.AddLoop(Sfx.Rolling, range: 18);
        rock.Add(
            new Particles(
                new()
                {
                    Rate = 14,
                    Life = 1.2f,
                    Area = new(0.8f, 0.1f, 0.8f),
                    Velocity = new(0, 0.3f, 0),
                    Size = 0.6f,
                    Growth = 2.5f,
                    Color = Color.Hex(0x706450, 0.2f),
                }
            )
        );
        return hub;
    }
}
