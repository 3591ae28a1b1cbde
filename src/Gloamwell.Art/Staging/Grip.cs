using Gloamwell.Art.Cast.Motions;

namespace Gloamwell.Art.Staging;

/// <summary>The shape of one of the player's hands, in the terms of <see cref="Arm"/>.</summary>
public readonly record struct Grip(float Curl, float Twist = 0, float Bend = 0, float Point = 0, float Spread = 0)
{
    public static readonly Grip Loose = new(0.3f, Twist: 35, Spread: 0.3f);

    /// <summary>Palm forward: to push, or to ward off.</summary>
    public static readonly Grip Flat = new(0.08f, Twist: 60, Bend: -45, Spread: 0.9f);

    public static readonly Grip Claw = new(0.4f, Twist: 55, Bend: -25, Spread: 1);
    public static readonly Grip Fist = new(1, Twist: 40);

    /// <summary>Closed on something upright, such as a bar or a pistol.</summary>
    public static readonly Grip Hold = new(Arm.Gripping, Twist: -15, Bend: -12);

    public static readonly Grip Pinch = new(Arm.Gripping, Twist: 5, Bend: -10, Point: 0.25f);
    public static readonly Grip Finger = new(1, Twist: 45, Point: 1);

    /// <summary>Palm up: to beg, or to show what lies in it.</summary>
    public static readonly Grip Offer = new(0.25f, Twist: -100, Spread: 0.5f);

    /// <summary>
    /// Palm up and turned in, the fingers spread and bent round something round, such as a ball or a fruit, and the thumb
    /// over its side. Put the thing's middle a little inside the palm, by its radius, and more <see cref="Curl"/> suits a smaller one.
    /// </summary>
    public static readonly Grip Cup = new(0.62f, Twist: -95, Bend: -25, Spread: 0.6f);

    internal Grip Towards(Grip other, float amount) =>
        new(
            float.Lerp(Curl, other.Curl, amount),
            float.Lerp(Twist, other.Twist, amount),
            float.Lerp(Bend, other.Bend, amount),
            float.Lerp(Point, other.Point, amount),
            float.Lerp(Spread, other.Spread, amount)
        );
}
