using Gloamwell.Game.Multiplayer.Avatars;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The town as it is seen from outside a room: behind the lobby's panels, and on cards.</summary>
static class TownViews
{
    /// <summary>Where each of <see cref="Role.All"/> passes the time on the square, and how.</summary>
    static readonly (float X, float Z, float Yaw, Motion Motion)[] Gathering =
    [
        (1.25f, 20.9f, 195, Motion.Wave),
        (3.1f, 23.9f, 205, Motion.Dance),
        (0.2f, 24.2f, 150, Motion.Talk),
        (1.5f, 24.6f, 230, Motion.Idle),
        (3.3f, 21.5f, 225, Motion.Dance),
    ];

    public static IReadOnlyList<Diorama> Cards { get; } =
    [
        Card("town square", new(0.4f, 1.5f, 17.4f), new(2.6f, 2.1f, 28)),
        Card("town pond", new(-15.5f, 1.7f, 20.5f), new(-25, 2.2f, 33)),
        Card("town lane", new(-1, 1.6f, -19), new(0.5f, 2.6f, 10)),
    ];

    /// <summary>The five on the square, and a camera that drifts before them.</summary>
    public static Node AddWelcome(Scene scene)
    {
        var welcome = AddGathering(scene);
        var eye = AddCamera(welcome, new(0.2f, 1.35f, 17), new(1.5f, 2, 28));
        var drift = new Vector3(0.4f, 0.1f, -0.3f);
        welcome.Add(new Animator()).Idle(Clip.Of(eye).MoveBy(drift, 16).MoveBy(-drift, 16).Loop());
        return welcome;
    }

    /// <summary>Takes the dread out of a lens.</summary>
    public static void Soften(Camera camera) => (camera.Vignette, camera.Grain, camera.Saturation) = (0.3f, 0.07f, 1.08f);

    static Diorama Card(string key, Vector3 from, Vector3 towards) =>
        Diorama.Tableau(
            key,
            scene =>
            {
                _ = new TownSet(scene);
                AddCamera(AddGathering(scene), from, towards);
            }
        );

    static Node AddGathering(Scene scene)
    {
        var gathering = scene.Add("Gathering", TownSet.Middle);
        foreach (var (role, (x, z, yaw, motion)) in Role.All.Zip(Gathering))
        {
            var outfit = Wardrobe.Worn(scene.Game.Settings, role.Character);
            var puppet = gathering.AddPuppet(role.Character, outfit, new(x, 0, z), yaw);
            puppet.IsCoarse = true;
            puppet.Performer.Restart(motion, at: x);
        }
        var puppy = gathering.Add("Puppy", new(2, 0, 20.9f), yaw: 215);
        puppy.Add(new Animator()).Idle(Critters.Puppy(puppy).Resting);
        return gathering;
    }

    static Node AddCamera(Node parent, Vector3 from, Vector3 towards)
    {
        var eye = parent.Add("Camera", from);
        eye.LookAt(parent.ToWorld(towards));
        Soften(eye.Add(new Camera()));
        return eye;
    }
}
