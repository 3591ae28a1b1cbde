/*
 * Defines the voice presets that the voice recipes pass to the studio. The first number is the
 * base pitch that contours multiply, so Psychopath at 190 with a contour point of 3 sounds at 570
 * Hz. Changing a preset alters every recipe that uses it.
 */
using Gloamwell.Art.Synth;

namespace Gloamwell.Art.Sounds;

/// <summary>The cast's voices, for <see cref="Studio.Voice"/>, <see cref="Studio.Laugh"/> and <see cref="Studio.Scream"/>.</summary>
public static class Throats
{
    public static readonly Throat Psychopath = new(190, Bright: 1.1f, Breath: 0.3f, Rough: 0.25f);
    /// <summary>
    /// Growl is given only for the low, harsh throats; the others keep its default.
    /// </summary>
    public static readonly Throat Sociopath = new(98, Bright: 0.88f, Breath: 0.15f, Rough: 0.35f, Growl: 0.45f);
    public static readonly Throat Counselor = new(128, Bright: 1, Breath: 0.14f, Rough: 0.08f);
    public static readonly Throat Killer = new(72, Bright: 0.85f, Breath: 0.45f, Rough: 0.45f, Growl: 0.3f);
    public static readonly Throat Narcissist = new(290, Bright: 1.22f, Breath: 0.1f, Rough: 0.04f);
    public static readonly Throat Dog = new(150, Bright: 1.05f, Breath: 0.25f, Rough: 0.75f, Growl: 0.6f);
    public static readonly Throat Ghost = new(370, Bright: 1.3f, Breath: 0.42f, Rough: 0.12f);
    public static readonly Throat Zombie = new(84, Bright: 0.9f, Breath: 0.25f, Rough: 0.8f, Growl: 0.7f);
    public static readonly Throat Child = new(340, Bright: 1.42f, Breath: 0.2f, Rough: 0.04f);
    /// <summary>
    /// Rough is left at its default too.
    /// </summary>
    public static readonly Throat Whisperer = new(150, Bright: 1.12f, Breath: 1);
}
