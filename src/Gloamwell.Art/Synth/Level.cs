namespace Gloamwell.Art.Synth;

/// <summary>How loud a sound is made: its loudest fifth of a second as the ear weighs it, in decibels below full scale.</summary>
public enum Level
{
    Faint = -32,
    Soft = -26,
    Normal = -20,
    Loud = -14,
    Scare = -8,
}
