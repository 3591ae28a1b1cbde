using Gloamwell.Art.Cast;
using Gloamwell.Art.Cast.Motions;

namespace Gloamwell.Playtest.Gallery;

/// <summary>Every character in every skin, the extras, the hats and the motions.</summary>
internal static class CastSheets
{
    static readonly Framing[] Framings = [Framing.FullLength, Framing.Bust, Framing.Scare];
    static readonly float[] Moments = [0.2f, 0.6f, 1.1f];

    public static IEnumerable<Sheet> All =>
        [
            .. Catalogue.Skins.Select(item => Likeness(item.Character, item.Skin)),
            .. Enum.GetValues<Character>().Except(Catalogue.Characters).Select(extra => Likeness(extra, Skin.Default)),
            new("hats", 256, 300, Columns: 8, [.. Hats]),
            .. Stock
                .Of<Motion>(typeof(Motion))
                .Chunk(12)
                .Select(
                    (motions, page) => new Sheet($"motions-{page + 1}", 210, 270, Columns: 9, [.. motions.SelectMany(Strip)])
                ),
        ];

    static IEnumerable<Exhibit> Hats =>
        from item in Catalogue.Hats.Index()
        let wearer = Catalogue.HatWearers[item.Index % Catalogue.HatWearers.Count]
        select new Exhibit(
            $"{item.Item.Hat}",
            scene =>
            {
                Portrait.Stage(scene, wearer, new(Hat: item.Item.Hat));
                scene.Root.Inside<Camera>().First().FieldOfView *= 1.5f;
            }
        );

    static Sheet Likeness(Character character, Skin skin) =>
        new(
            $"cast/{character}-{skin}".ToLowerInvariant(),
            480,
            640,
            Framings.Length,
            [.. Framings.Select(framing => new Exhibit("", scene => Portrait.Stage(scene, character, new(skin), framing)))]
        );

    static IEnumerable<Exhibit> Strip((string Name, Motion Motion) stock) =>
        Moments.Select(moment => new Exhibit(
            $"{stock.Name} {moment} s",
            scene =>
                Portrait
                    .Stage(scene, Character.Psychopath, framing: Framing.FullLength)
                    .Performer.Restart(stock.Motion.Frozen(moment))
        ));
}
