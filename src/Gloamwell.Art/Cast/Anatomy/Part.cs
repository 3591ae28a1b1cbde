namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>A mesh that a puppet shows.</summary>
sealed record Part(MeshRecipe Mesh, Material Material)
{
    /// <summary>From this far, in metres, a figure is a few hundred pixels tall and its coarse level will do.</summary>
    public const float AcrossARoom = 4.5f;

    /// <summary>
    /// How many times further a figure's level for crowds takes over, where it is no more than a hundred pixels tall; and
    /// from as near as <see cref="AcrossARoom"/> for one of the second row of a crowd.
    /// </summary>
    public const float CrowdFrom = 3;

    public bool IsOnHead { get; init; }
    public bool IsEyes { get; init; }

    public static Part Of(string key, float height, Material material, Func<Sculpt.Maquette> make) =>
        new(
            new(
                $"cast/{key}",
                Bounds.Around(new(0, height / 2, 0), new(height * 1.3f)),
                () => make().ToMesh(AcrossARoom, CrowdFrom)
            ),
            material
        );
}
