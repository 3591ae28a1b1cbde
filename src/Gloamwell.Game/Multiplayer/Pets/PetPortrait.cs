/*
 * Sets a pet in a small lit scene and frames it by its own height, so that small and tall kinds
 * fill the picture alike.
 */
namespace Gloamwell.Game.Multiplayer.Pets;

/// <summary>A pet on the grass at sundown, for its card.</summary>
static class PetPortrait
{
    public static void Stage(Scene scene, Func<Node, Critter> build)
    {
        scene.Root.AddSky(Skies.Golden, bearing: 50);
        var lawn = scene.Root.AddLand("Lawn", 12, 12, Grounds.Grass);
        lawn.Put(Village.Jars, -0.9f, -2.6f);
        lawn.Put(Flora.Flowers(0xffa0c8), 0.55f, -0.7f);
        lawn.Put(Flora.Flowers(0xfff0c0), -0.75f, -0.5f);
        lawn.Put(Flora.Bush(1), 1.2f, -2.2f);

        float height = build(scene.Add("Pet", yaw: -32)).Height;
        // The pet is built first because its height places the camera: at 0.4 the eye is at (0,
        // 0.34, 1), looking at 0.2, half way up.
        var eye = scene.Add("Camera", new Vector3(0, 0.85f, 2.5f) * height);
        eye.LookAt(new(0, height * 0.5f, 0));
        eye.Add(new Camera { FieldOfView = 30 });
    }
}
