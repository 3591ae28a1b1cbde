using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>The choices that are compiled into a surface's shaders.</summary>
/// <param name="Walled">Whether the boxes that hold lamps in are heeded.</param>
/// <param name="ReliefReach">In whole metres, where a texture's relief has faded out; 0 where it never does.</param>
/// <param name="ByVertex">Whether the lamps are reckoned at the corners of the triangles, and only the shadow for each pixel.</param>
internal readonly record struct SurfaceVariant(
    bool DepthOnly,
    bool Skinned,
    bool Textured,
    bool Cutout,
    bool Blended,
    bool Bumped,
    bool Lit,
    bool Walled,
    int ShadowTaps,
    int ReliefReach,
    bool ByVertex
);

/// <summary>Compiles each variant of the surface shaders when it is first needed.</summary>
internal sealed class SurfacePrograms
{
    public const int SlopeUnit = 1;
    public const int ShadowUnit = 2;
    public const int GridUnit = 3;

    // The relief of a surface with no texture is a grain of this many waves to the metre. Its strength is GrainFade.X less
    // GrainFade.Y times the width of a pixel in waves, at most 1: detail finer than a pixel would only sparkle.
    const int Grain = 190;
    static readonly Vector2 GrainFade = new(1.3f, 2.2f);

    readonly Dictionary<SurfaceVariant, ShaderProgram> programs = [];

    Deadline until;

    /// <summary>How many more variants may be compiled; what would need another is not drawn. Unbounded unless limited.</summary>
    public int Unbuilt { get; private set; } = int.MaxValue;

    /// <summary>
    /// Lets so many more variants be compiled at most, and after the first of them only until that deadline. The
    /// driver generates a variant's code when it is first drawn, so time runs out in the draws after a slow one, while a
    /// variant that the driver finds in its cache on disk leaves time for the next.
    /// </summary>
    public void Limit(int variants, Deadline deadline) => (Unbuilt, until, Built, SlowDraws) = (variants, deadline, 0, 0);

    /// <summary>Whether draws are to be timed, as they are under a limit.</summary>
    public bool IsLimited => until.IsSet;

    /// <summary>
    /// How many draws since the last limit took so long that the driver must have generated code for their state: a program
    /// that it knows, drawn in a way that it does not yet.
    /// </summary>
    public int SlowDraws { get; set; }

    public void Unlimit() => (Unbuilt, until) = (int.MaxValue, default);

    /// <summary>How many variants have been compiled since the last limit.</summary>
    public int Built { get; private set; }

    /// <summary>How far away the grain has faded out: a surface beyond may do without.</summary>
    public static float GrainFadesAt(Viewpoint view) => GrainFade.X / (GrainFade.Y * Grain * view.PixelSlope);

    /// <returns>
    /// Null when it is not compiled yet and <see cref="Unbuilt"/> allows no more; and, under a limit, for any once time has
    /// run out after a variant was compiled or a draw was slow.
    /// </returns>
    public ShaderProgram? Use(SurfaceVariant variant)
    {
        if (Built + SlowDraws > 0 && until.HasPassed)
            return null;
        if (programs.TryGetValue(variant, out var program))
            return program.Use();
        if (Unbuilt <= 0)
            return null;
        Unbuilt--;
        Built++;
        programs[variant] = program = new("surface.vert", variant.DepthOnly ? "depth.frag" : "surface.frag", Defines(variant));
        program.Use().SetUnit("uSlopes", SlopeUnit);
        program.SetUnit("uShadowMap", ShadowUnit);
        program.SetUnit("uGrid", GridUnit);
        return program;
    }

    static IEnumerable<string> Defines(SurfaceVariant variant)
    {
        (bool Wanted, string Define)[] choices =
        [
            (variant.Skinned, $"SKINNED {Skeleton.MostBones}"),
            (variant.Textured, "TEXTURED"),
            (variant.Cutout, "CUTOUT"),
            (variant.Blended, "BLENDED"),
            (variant.Bumped, variant.Textured ? "RELIEF" : $"DETAIL {Grain}.0"),
            (variant.Bumped && !variant.Textured, FormattableString.Invariant($"GRAIN_FADE vec2({GrainFade.X}, {GrainFade.Y})")),
            // Full to half way, then fading.
            (
                variant.Bumped && variant.Textured && variant.ReliefReach > 0,
                FormattableString.Invariant($"RELIEF_FADE vec2({2f / variant.ReliefReach}, 2.0)")
            ),
            (variant.Lit, $"LIT {Lamps.Most}"),
            (variant.Walled, "WALLED"),
            (variant.Lit && variant.ByVertex, "BY_VERTEX"),
            (variant.ShadowTaps > 0, $"SHADOW_TAPS {variant.ShadowTaps}"),
        ];
        return choices.Where(choice => choice.Wanted).Select(choice => choice.Define).Concat(LightGrid.Defines);
    }
}
