namespace Gloamwell.Art.Props;

/// <summary>Keeps a prop's lights and its glowing parts in step as it is switched, dimmed or flickers.</summary>
public sealed class Lamp(Light[] lights, MeshRenderer[] glowing) : Component, IUpdate
{
    readonly float[] fullIntensity = [.. lights.Select(light => light.Intensity)];
    float waver = 1;
    int seed;

    public IReadOnlyList<Light> Lights => lights;

    /// <summary>The main light.</summary>
    public Light Light => lights.Length > 0 ? lights[0] : throw new InvalidOperationException($"{Node} glows, but has no light.");

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = true;

    /// <summary>Multiplies the light that it gives. Animate this, not the lights' own intensity.</summary>
    public float Brightness
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>From 0 (steady) through 0.2 (a candle) to 1 (a tube about to fail, which drops out now and then).</summary>
    public float Flicker { get; set; }

    public void Update()
    {
        if (!IsOn || (Flicker <= 0 && waver == 1))
            return;
        var time = (float)(Clock.Time % 3600);
        // Drop-outs come from slow noise, so that a room never flashes more than three times a second.
        var dropOut = Ease.Ramp(1.3f - Flicker, 1.38f - Flicker, Noise.At(time * 2.7f, seed + 1));
        waver = (1 - Flicker * 0.15f * (1 + Noise.At(time * 11, seed))) * (1 - 0.9f * dropOut);
        Show();
    }

    protected override void Awake() => seed = (int)Vector3.Dot(Node.WorldPosition, new(131, 71, 977));

    void Show()
    {
        var level = IsOn ? Brightness * waver : 0;
        for (var i = 0; i < lights.Length; i++)
            (lights[i].Enabled, lights[i].Intensity) = (level > 0, fullIntensity[i] * level);
        foreach (var part in glowing)
        {
            part.Glow = MathF.Min(level, 1);
            if (part.Material.Opacity == Opacity.Additive)
                (part.Enabled, part.Tint) = (level > 0, Color.Grey(part.Glow));
        }
    }
}
