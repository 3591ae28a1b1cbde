namespace Gloamwell.Game.Personality.Counselling;

/// <summary>The player's own fear: the picture closes in and drains, and the heart is heard.</summary>
public sealed class Dread(Camera camera, AudioSource heart) : Component, IUpdate
{
    readonly float vignette = camera.Vignette;
    float felt;

    /// <summary>From 0 to 1.</summary>
    public float Level { get; set; }

    public void Update()
    {
        felt = Ease.Towards(felt, Ease.Ramp(0.35f, 1, Level), 2 * Clock.Delta);
        (camera.Vignette, camera.Aberration, camera.Saturation) = (float.Lerp(vignette, 1, felt), 0.5f * felt, 1 - 0.3f * felt);
        heart.Volume = felt;
    }
}
