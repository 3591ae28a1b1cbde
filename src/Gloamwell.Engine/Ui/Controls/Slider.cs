namespace Gloamwell.Engine.Ui;

/// <summary>Picks a number along the width inside its padding. Its handlers run whenever that changes, also from code.</summary>
public class Slider(string name, float min = 0, float max = 1) : Control(name)
{
    readonly Handlers changed = new();
    float current = min;

    public override ControlKind Kind => ControlKind.Slider;
    public float Min { get; } = min;
    public float Max { get; } = max;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
                changed.Run(this);
        }
    }

    /// <summary>How far along the value lies, from 0 to 1.</summary>
    public float Fraction => Ease.Ramp(Min, Max, current);

    internal override IEnumerable<string> HandlerNames => changed.Names;
    internal override bool Grips => true;

    public Slider SetSilently(float value)
    {
        if (!float.IsNaN(value))
            current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        return this;
    }

    public Slider OnChange(Action handler) => OnChange(Handlers.NameOf(handler), _ => handler());

    public Slider OnChange(Action<float> handler) => OnChange(Handlers.NameOf(handler), handler);

    public Slider OnChange(string name, Action<float> handler) => this.With(_ => changed.Add(name, () => handler(Value)));

    /// <summary>The point of its track, in its own units, that stands for a fraction.</summary>
    public Vector2 PointAt(float fraction) => Area.Inset(Padding).At(new(fraction, 0.5f));

    internal override void PointerDown(Vector2 point)
    {
        Signal(ControlSignal.Used);
        PointerMoved(point);
    }

    internal override void PointerMoved(Vector2 point)
    {
        // In steps finer than a pixel, so that the ends and the middle can be hit exactly.
        const int Digits = 3;
        Value = float.Lerp(Min, Max, MathF.Round(Ease.Ramp(PointAt(0).X, PointAt(1).X, point.X), Digits));
    }
}
