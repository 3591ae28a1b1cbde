namespace Gloamwell.Art.Theme;

/// <summary>Short notices that drop in at the top and fade by themselves, also during a pause. They take no click.</summary>
public sealed class Toasts : Widget
{
    const int MostAtOnce = 4;
    const float FadeSeconds = 0.4f;

    readonly List<(Widget Toast, float Seconds)> shown = [];

    internal Toasts()
        : base("Toasts") => this.AsColumn(12).At(Anchor.Top, 48);

    /// <summary>Returns the notice's label, which has to be made plain if a player wrote any of it.</summary>
    public Label Post(Phrase text, Sprite? icon = null, float seconds = 3)
    {
        if (shown.Count == MostAtOnce)
            Drop(0);
        var toast = this.Plaque().AsRow(16).Padded(34, 18).EasingIn(y: 30);
        if (icon is not null)
            toast.Icon(icon, 38).Colored(Palette.Gold);
        shown.Add((toast, seconds));
        return toast.Label(text);
    }

    protected override void Animate(float seconds)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (toast, lasts) = shown[i];
            toast.Alpha = (lasts - toast.ShownFor) / FadeSeconds;
            if (toast.Alpha < 0.1f)
                Drop(i);
        }
    }

    void Drop(int index)
    {
        shown[index].Toast.Destroy();
        shown.RemoveAt(index);
    }
}
