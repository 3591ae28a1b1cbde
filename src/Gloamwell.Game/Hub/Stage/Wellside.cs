namespace Gloamwell.Game.Hub.Stage;

/// <summary>The title's backdrop: a well in a wood at night, and someone who has been waiting at it.</summary>
public sealed class Wellside
{
    public const string Intro = "intro";

    public Wellside(Scene scene)
    {
        Set = scene.Add("Wellside");
        Set.AddSky(Skies.Night, bearing: 14);
        var wood = Set.AddLand("Wood", 60, 70, Grounds.Leaves, middle: new(0, 0, 15));
        wood.Put(Street.Well, 0.9f, 0);
        Set.Carry(Lamps.Lantern, new(0.6f, 0.8f, -0.6f));
        wood.Scatter(30, 5, Flora.Pine(1), Flora.Pine(2));
        View = Set.AddViewpoint(new(0, 1.3f, -2.4f), new(0, 1.4f, 0));
        Set.AddCharacter(Character.Psychopath, new(1.2f, 0, 1), 200).Performer.Watching = View.Node;
        타이틀anim = scene.Add(new Animator());
        타이틀anim.When(Intro, Clip.Of(View).MoveBy(new(0, 0, 0.3f), 6)).Back();
        Celebration = View
            .Node.Add("Celebration", new(0, 0, 1))
            .Add(new Particles(new() { Burst = 100 }) { PlaysWhenShown = false });
    }

    /// <summary>All of it, with its lights, sounds and camera. A screen with a set of its own hides this while it is open.</summary>
    public Node Set { get; }

    public Viewpoint View { get; }

    /// <summary>Draws the view in when the menu appears.</summary>
    public Animator 타이틀anim { get; }

    /// <summary>Golden sparks, for a completed quest.</summary>
    public Particles Celebration { get; }
}
