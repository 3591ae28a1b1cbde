/*
 * Models books as an open prop, as loose piles and as rows that fill a shelf. Pile and Row both
 * lay flat books through Stack, while Row also stands upright volumes in runs. Random choices come
 * from the Rng passed along, so Pile, which seeds it with its count, gives the same heap for the
 * same count.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Books, on shelves and off them.</summary>
public static class Books
{
    static readonly Color[] Bindings = [0x7c2c24, 0x34503c, 0x34405c, 0x6c4c2c, 0x38302c, 0xa08c60, 0x582830, 0x806838];

    /// <summary>
    /// The picture is grey and pale gold, so Row can tint one surface to suit any binding. The tall
    /// rectangle runs from -9 to 137, past both ends, so its short edges stay out of view.
    /// </summary>
    static readonly Surface Spine = Surface
        .Picture(
            "book-spine",
            32,
            128,
            c =>
                c.Fill(0xb8b8b8)
                    .Rect(0, 8, 32, 2, 0xfff8c0)
                    .Rect(0, 13, 32, 1, 0xfff8c0)
                    .Rect(0, 112, 32, 2, 0xfff8c0)
                    .Rect(0, 117, 32, 1, 0xfff8c0)
                    .Rect(3, 26, 26, 26, 0x484848)
                    .Grid(1, 3, (_, y) => c.Rect(8, 31 + y / 7, 16, 2.4f, 0xfff8c0))
                    .Dot(16, 82, 4, Ink.Pen(0xfff8c0, 1.4f))
                    .Rect(0, -9, 32, 146, new Ink(Ink.Shadow(0.6f), 6, 3))
                    .Grain(0.08f)
        )
        .Glossy(0.3f);

    public static readonly Prop Open = new(
        "Open book",
        m =>
        {
            m.Use(Cloths.Leather(Bindings[0])).Box((0, 0, 0), (34, 0.6f, 24));
            m.Use(Plain.Paper).Slab((0, 0.6f, 0), 22.5f, (0, 0), (16, 0), (15.4f, 1.4f), (3, 1.4f)).Mirror();
            m.Mat((-9, 2.1f, 0), 12.6f, 21, Signs.Page).Repeat(2, (18, 0, 0));
        }
    );

    /// <summary>A few books lying one on another.</summary>
    public static Prop Pile(int count = 4) => new("Books", m => Stack(m, new Rng(count), default, count));

    /// <summary>Fills a shelf of this width about a point with runs of books, gaps and piles.</summary>
    public static void Row(Model m, Rng rng, Vector3 at, float width)
    {
        // A width of 8 or less leaves the shelf empty. The margin of 8 exceeds the thickest book,
        // 5.5, so a run fits at least one volume.
        for (var x = -width / 2; x < width / 2 - 8; x += rng.Chance(0.25f) ? rng.Range(3f, 12) : 0.2f)
        {
            if (rng.Chance(0.12f) && x < width / 2 - 28)
            {
                // A 23 by 17 book turned 12 degrees reaches about 13 from its middle, hence the
                // offset of 13 and the step of 27.
                Stack(m, rng, at + Vector3.UnitX * (x + 13), rng.Range(2, 5));
                x += 27;
                continue;
            }
            var (binding, height, thickness) = (rng.Pick(Bindings), rng.Range(19f, 30), rng.Range(2.8f, 5.5f));
            for (var volumes = rng.Range(1, 5); volumes > 0 && x + thickness < width / 2; volumes--, x += thickness + 0.15f)
            {
                var (foot, shade) = (at + new Vector3(x + thickness / 2, 0, rng.Signed(1.2f)), rng.Range(0.85f, 1.15f));
                m.Use(Plain.Matte(binding * shade)).Box(foot, (thickness, height, 18), 0);
                m.Picture(foot + new Vector3(0, height / 2, 9.1f), thickness, height, Spine.Tinted(binding * shade * 1.3f));
            }
        }
    }

    static void Stack(Model m, Rng rng, Vector3 at, int count)
    {
        for (var i = 0; i < count; i++)
            m.Group(
                    at + Vector3.UnitY * i * 3.8f,
                    book =>
                    {
                        // Boards at 0 and 3.4, each 0.4 thick, make 3.8, the step between books.
                        book.Use(Plain.Matte(rng.Pick(Bindings))).Box((0, 0, 0), (23, 0.4f, 17)).Repeat(2, (0, 3.4f, 0));
                        book.Box((0, 0, -8.3f), (23, 3.8f, 0.5f));
                        book.Use(Plain.Paper).Box((0, 0.4f, 0), (22, 3, 16), 0);
                    }
                )
                .Turn(y: rng.Signed(12) + (rng.Chance(0.5f) ? 180 : 0));
    }
}
