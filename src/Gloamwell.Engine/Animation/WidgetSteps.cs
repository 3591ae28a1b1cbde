namespace Gloamwell.Engine.Animation;

/// <summary>Steps for a clip whose subject is a widget. It is moved, turned and scaled as any object is, in canvas units.</summary>
public static class WidgetSteps
{
    extension(Clip clip)
    {
        Widget Widget => clip.Subject as Widget ?? throw new InvalidOperationException($"{clip.Subject} is not a widget.");

        /// <summary>Fades the widget with all that is inside it.</summary>
        public Clip FadeTo(float alpha, float seconds, Easing? ease = null) =>
            clip.Tween(Properties.Alpha(clip.Widget), alpha, seconds, ease);

        public Clip ColorTo(Color color, float seconds, Easing? ease = null) =>
            clip.Tween(Properties.Color(clip.Widget), color, seconds, ease);

        /// <summary>Fills a gauge or a picture at an even pace, or types out a label.</summary>
        public Clip FillTo(float fill, float seconds) => clip.Tween(Properties.Fill(clip.Widget), fill, seconds, Ease.Linear);

        /// <summary>Slides to this far right of and above the place that layout gave it.</summary>
        public Clip SlideTo(float x, float y, float seconds, Easing? ease = null) =>
            clip.MoveTo(new Vector3(x, y, 0), seconds, ease);

        /// <summary>Changes a label's text.</summary>
        public Clip Write(Label label, Phrase text) => clip.Set(Properties.Text(label), text);
    }
}
