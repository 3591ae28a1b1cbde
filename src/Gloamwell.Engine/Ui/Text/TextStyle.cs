namespace Gloamwell.Engine.Ui;

/// <summary>How a label's letters are set.</summary>
public sealed record TextStyle(Font Font = Font.Sans, float Size = 32)
{
    /// <summary>Where the text sits in a label that is larger than it; lines are aligned to the same side.</summary>
    public Anchor Align { get; init; } = Anchor.Center;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>How bright tagged colours are, 0 to 1; on a pale ground they have to be darker.</summary>
    public float TagBrightness { get; init; } = 1;

    /// <summary>Canvas units for each point of a size tag.</summary>
    public float TagScale { get; init; } = 1;

    public bool Wraps { get; init; } = true;

    /// <summary>How dark a soft shadow lies behind the letters, 0 to 1; it keeps them readable over a scene.</summary>
    public float Shadow { get; init; }
}
