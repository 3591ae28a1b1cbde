namespace Gloamwell.Game.Personality.Counselling;

/// <summary>The player's own fear: the picture closes in and drains, and the heart is heard.</summary>
public sealed class Dread(Camera camera, AudioSource heart) : Component, IUpdate
{
    readonly float vignette = camera.Vignette;
    (float Aberration, float Saturation)? rest;
    float felt;

    /// <summary>From 0 to 1.</summary>
    public float Level { get; set; }

    public void Update()
    {
        // Taken at the first tick, once the scene's start has put the equipped ambience on the camera, so that fear
        // deepens that look instead of wiping it.
        rest ??= (camera.Aberration, camera.Saturation);
        felt = Ease.Towards(felt, Ease.Ramp(0.35f, 1, Level), 2 * Clock.Delta);
        (camera.Vignette, camera.Aberration, camera.Saturation) = (
            float.Lerp(vignette, 1, felt),
            rest.Value.Aberration + 0.5f * felt,
            rest.Value.Saturation * (1 - 0.3f * felt)
        );
        heart.Volume = felt;
    }
}
