/*
 * Wraps a door's openness and a lamp's brightness or switch in properties made on the spot, so
 * that a clip can drive them while its own subject stays out of it.
 */
using Gloamwell.Art.Props;

namespace Gloamwell.Art.Staging;

/// <summary>Steps that work a set's doors and lamps, whatever the clip's subject.</summary>
public static class SetSteps
{
    extension(Clip clip)
    {
        // Without an ease it moves at an even pace, whereas Dim passes none on and so takes the
        // default of Tween.
        public Clip Swing(Door door, float openness, float seconds, Easing? ease = null) =>
            clip.Tween(
                new Property<float>(door, nameof(door.Openness), () => door.Openness, value => door.Openness = value),
                openness,
                seconds,
                ease ?? Ease.Linear
            );

        public Clip Dim(Lamp lamp, float brightness, float seconds) =>
            clip.Tween(
                new Property<float>(lamp, nameof(lamp.Brightness), () => lamp.Brightness, value => lamp.Brightness = value),
                brightness,
                seconds
            );

        /// <summary>Switches a lamp on, or off.</summary>
        public Clip Light(Lamp lamp, bool on = true) =>
            clip.Set(new Property<bool>(lamp, nameof(lamp.IsOn), () => lamp.IsOn, value => lamp.IsOn = value), on);
    }
}
