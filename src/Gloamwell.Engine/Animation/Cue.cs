namespace Gloamwell.Engine.Animation;

/// <summary>A named moment in a clip. The clip says when; whoever plays it says what it means.</summary>
public readonly record struct Cue(string Name)
{
    /// <summary>The threat is first seen.</summary>
    public static readonly Cue Reveal = new(nameof(Reveal));

    /// <summary>The blow lands.</summary>
    public static readonly Cue Impact = new(nameof(Impact));

    public override string ToString() => Name;
}
