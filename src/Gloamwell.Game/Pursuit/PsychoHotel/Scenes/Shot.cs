/*
 * Pairs a camera with an Animator of its own, in which Of files the clip under Play; Start shows
 * the camera's node and then sets that clip going.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

/// <summary>A hidden camera with one clip, "play".</summary>
public sealed record Shot(Viewpoint View, Animator Animator)
{
    public const string Play = "play";

    public AnimatorState State => Animator[Play];

    public static Shot Of(Viewpoint view, Clip clip)
    {
        var animator = view.Scene.Add($"{view.Node.Name} clip").Add(new Animator());
        animator.When(Play, clip);
        return new(view, animator);
    }

    public void Start()
    {
        View.Node.Show();
        Animator.Set(Play);
    }
}
