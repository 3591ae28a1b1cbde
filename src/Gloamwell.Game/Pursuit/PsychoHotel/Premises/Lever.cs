/*
 * Hangs a fuse box on a wall as a target under the given name; setting "on" on its Animator turns
 * the handle by 125 degrees with a bounce and a sound.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>A wall box with a handle, which the boolean "on" throws.</summary>
public sealed class Lever
{
    public Lever(Wall wall, float along, string name)
    {
        var box = wall.Hang(Machines.FuseBox, along, 1.55f).Named(name);
        box.AddTarget(name, new(-0.05f, 0.3f, 0.13f), new(0.62f, 0.66f, 0.3f));
        Name = name;
        Animator = box.Add(new Animator());
        Animator.When(
            "on",
            Clip.Of(box.Part(Machines.Handle)).TurnTo(new Vector3(125, 0, 0), 0.35f, Ease.Bounce).Sound(Sfx.PowerUp)
        );
    }

    public string Name { get; }
    public Animator Animator { get; }
}
