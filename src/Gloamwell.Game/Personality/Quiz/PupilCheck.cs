/*
 * Builds the whole check as one clip, in which the square visits each of Stops while a gauge fills
 * beneath it. Move is raised as the square sets off, and Lock as it arrives and turns red.
 */
namespace Gloamwell.Game.Personality.Quiz;

/// <summary>The opening of a test: a square that darts about for the eyes to follow. It starts hidden, and moves once shown.</summary>
public sealed class PupilCheck
{
    public const float Seconds = 5;

    public static readonly Cue Move = new(nameof(Move));
    public static readonly Cue Lock = new(nameof(Lock));

    static readonly Vector2[] Stops = [new(-640, 260), new(600, 300), new(520, -170), new(-600, -130), new(-110, 190)];

    static readonly Look Sights = new(
        (painter, widget) =>
        {
            painter.Fill(widget.Area, widget.Color.WithAlpha(0.14f));
            painter.Outline(widget.Area, widget.Color);
            for (int corner = 0; corner < 4; corner++)
            {
                // Corner 3, for example, gives side (1, 1): the point lies at 1.15 of the area
                // both ways, just outside it, and the two strokes run back by 30.
                var side = new Vector2(corner % 2, corner / 2);
                var (point, inwards) = (widget.Area.At(side * 1.3f - new Vector2(0.15f)), (Vector2.One - side * 2) * 30);
                painter.Line(point, point + inwards * Vector2.UnitX, 5, widget.Color);
                painter.Line(point, point + inwards * Vector2.UnitY, 5, widget.Color);
            }
        }
    );

    public PupilCheck(Widget canvas, Phrase title, Phrase instruction)
    {
        Panel = canvas.Sheet("동공체크panel").Hidden();
        var foot = Panel.Subtitles();
        foot.Say(instruction, title);
        var progress = foot.Gauge(520).Colored(Palette.Moss).With(gauge => gauge.Fill = 0);
        var square = Panel.Stack().Named("Square").Backed(Sights).Sized(96, 96).At(0, 0).Colored(Palette.Bone);

        // The times add up to the gauge's 4.7 seconds: 0.45 of waiting, then five stops of 0.5 +
        // 0.08 + 0.27 = 0.85 each. A change to Stops or to a duration must keep this sum, or gauge
        // and square end apart.
        var clip = Clip.Of(square).Meanwhile(Clip.Of(progress).FillTo(1, Seconds - 0.3f)).Wait(0.45f);
        foreach (var stop in Stops)
            clip.Cue(Move)
                .ColorTo(Palette.Bone, 0.1f)
                .Also()
                .SlideTo(stop.X, stop.Y, 0.5f)
                .Cue(Lock)
                .ColorTo(Palette.Wound, 0.08f)
                .Wait(0.27f);
        Animator = Panel.Add(new Animator());
        Animator.Idle(clip);
    }

    public Widget Panel { get; }
    public Animator Animator { get; }
}
