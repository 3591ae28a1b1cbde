using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>How a room is finished. Start from one of the stock and change what you like with <c>with</c>.</summary>
/// <param name="Trim">Of the skirting, the dado rail, the cornice, and the frames of doors and windows.</param>
public sealed record RoomStyle(Surface Wall, Surface Floor, Surface Ceiling, Surface Trim)
{
    public static readonly RoomStyle Study = new(Wallpapers.Damask, Floors.Parquet, Masonry.Plaster, Woods.Walnut)
    {
        Wainscot = Wallpapers.Panelling,
    };
    public static readonly RoomStyle Hotel = new(Wallpapers.Stripes, Floors.PatternedCarpet, Masonry.Plaster, Woods.Mahogany)
    {
        Wainscot = Wallpapers.Panelling.Tinted(0x6c4030),
    };
    public static readonly RoomStyle Bedroom = new(Wallpapers.Floral, Floors.Planks, Masonry.Plaster, Woods.Painted(0xd4ccb4));
    public static readonly RoomStyle Nursery = new(Wallpapers.Stars, Floors.Planks, Masonry.Plaster, Woods.Painted(0xdcd8cc))
    {
        Wainscot = Wallpapers.Boards.Tinted(0xdcd8cc),
    };
    public static readonly RoomStyle Parlour = new(Wallpapers.Lattice, Floors.Chequer, Masonry.Plaster, Woods.Ebony)
    {
        Wainscot = Wallpapers.Panelling.Tinted(0x4c3c32),
    };
    public static readonly RoomStyle Derelict = new(
        Wallpapers.Peeling,
        Floors.OldPlanks,
        Masonry.Plaster.Darker(),
        Woods.Weathered
    )
    {
        Wainscot = Wallpapers.Boards.Tinted(0x7c7462),
    };
    public static readonly RoomStyle Bathroom = new(
        Masonry.Plaster.Tinted(0xb4c0b4),
        Floors.Tiles,
        Masonry.Plaster,
        Woods.Painted(0x587068)
    )
    {
        Wainscot = Masonry.Tiles,
        Dado = 1.5f,
        Cornice = false,
    };
    public static readonly RoomStyle Institution = new(
        Masonry.Blocks,
        Floors.Chequer,
        Masonry.CeilingPanels,
        Metals.Painted(0x48524c)
    )
    {
        Wainscot = Masonry.Blocks.Tinted(0x54786c),
        Dado = 1.2f,
        Cornice = false,
    };
    public static readonly RoomStyle Warehouse = new(
        Metals.Corrugated,
        Floors.Slab,
        Metals.Corrugated.Darker(),
        Metals.Rusting(0x586068)
    )
    {
        Wainscot = Masonry.Brick,
        Dado = 2.3f,
        Cornice = false,
    };
    public static readonly RoomStyle Cellar = new(Masonry.Brick, Masonry.Concrete, Masonry.Concrete, Masonry.Concrete.Darker())
    {
        Cornice = false,
    };
    public static readonly RoomStyle Chapel = new(Masonry.Stone, Floors.Tiles, Floors.OldPlanks, Woods.Ebony);

    /// <summary>The outside of a boarded house.</summary>
    public static readonly RoomStyle Boarded = new(Wallpapers.Siding, Floors.OldPlanks, Masonry.Shingles, Woods.Painted(0x5c6460))
    {
        Wainscot = Masonry.Stone,
        Dado = 0.5f,
    };

    /// <summary>The outside of a brick building.</summary>
    public static readonly RoomStyle Bricked = new(Masonry.Brick, Grounds.Paving, Masonry.Shingles, Masonry.Concrete)
    {
        Wainscot = Masonry.Stone,
        Dado = 0.8f,
    };

    /// <summary>What covers the walls below the dado rail; without it there is no rail.</summary>
    public Surface? Wainscot { get; init; }

    /// <summary>The height of the dado rail, in metres.</summary>
    public float Dado { get; init; } = 1;

    public bool Cornice { get; init; } = true;
}
