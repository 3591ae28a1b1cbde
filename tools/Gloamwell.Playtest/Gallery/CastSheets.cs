/*
 * Lists the sheets that picture the cast, as descriptions only: an Exhibit holds a delegate that
 * sets up its scene, and nothing is staged until that delegate is called. All gathers the sheets
 * from the catalogue, the enums and the stock of motions, so new entries there appear without a
 * change here. The helpers below it turn one item into an exhibit or a sheet, and nearly all of
 * them start from Portrait.Stage and then adjust the puppet or the camera it has set up.
 */
using Gloamwell.Art.Cast;
using Gloamwell.Art.Cast.Motions;

namespace Gloamwell.Playtest.Gallery;

/// <summary>Every character in every skin, the extras, the hats, costumes and player-made parts, and the motions.</summary>
internal static class CastSheets
{
    static readonly Framing[] Framings = [Framing.FullLength, Framing.Bust, Framing.Scare];
    /// <summary>
    /// Each motion fills this many neighbouring cells. Its sheet's 9 columns are a multiple of 3,
    /// which keeps a motion within one row.
    /// </summary>
    static readonly float[] Moments = [0.2f, 0.6f, 1.1f];

    /// <summary>
    /// Every read builds the list anew. Characters outside the catalogue get a likeness in the
    /// default skin alone. Motions go 12 to a page, or 36 cells in 4 rows; 30 motions would make
    /// pages of 12, 12 and 6.
    /// </summary>
    public static IEnumerable<Sheet> All =>
        [
            .. Catalogue.Skins.Select(item => Likeness(item.Character, item.Skin)),
            .. Enum.GetValues<Character>().Except(Catalogue.Characters).Select(extra => Likeness(extra, Skin.Default)),
            new("crowd", 240, 420, Columns: 8, [.. Crowds]),
            new("hats", 256, 300, Columns: 6, [.. Hats]),
            .. Catalogue
                .Skins.Where(item => Catalogue.HatWearers.Contains(item.Character) && item.Price.Kind != ItemKind.PlayerMade)
                .Select(item => Hatted(item.Character, item.Skin)),
            new("costumes", 300, 400, Columns: 4, [.. Costumes]),
            new("player-made", 256, 340, Columns: 7, [.. PlayerMade]),
            .. Stock
                .Of<Motion>(typeof(Motion))
                .Chunk(12)
                .Select(
                    (motions, page) => new Sheet($"motions-{page + 1}", 210, 270, Columns: 9, [.. motions.SelectMany(Strip)])
                ),
        ];

    /// <summary>Each zombie as a puppet beside its crowd figure at the far level, as a packed yard shows them a few metres off.</summary>
    static IEnumerable<Exhibit> Crowds =>
        from variant in Enumerable.Range(0, 4)
        from level in new[] { "puppet", "coarse puppet", "figure", "far" }
        select new Exhibit(
            $"{variant} {level}",
            scene =>
            {
                // The puppet is staged even for the two figure levels, because the same call sets
                // up the camera they are seen through.
                var puppet = Portrait.Stage(scene, Character.Zombie, new(Variant: variant), Framing.FullLength);
                puppet.IsCoarse = level == "coarse puppet";
                // Matches both "puppet" and "coarse puppet"; the other two levels go on to swap
                // the puppet for a baked figure.
                if (level.EndsWith("puppet"))
                    return;
                puppet.Node.Hide();
                scene
                    .Root.Add("Figure")
                    .Add(
                        new MeshRenderer(
                            Crowd.Bake(Character.Zombie, new(Variant: variant), Motion.Idle, 0),
                            Crowd.MaterialOf(Character.Zombie, new(Variant: variant), scene.Game.Recipes)
                        )
                        {
                            // The only difference between "figure" and "far": mesh and material
                            // are made alike for both.
                            Coarsening = level == "far" ? float.MaxValue : 0,
                        }
                    );
            }
        );

    /// <summary>
    /// Leaves out the catalogue's first hat entry, which Hatted keeps. The wearers of one hat come
    /// next to each other.
    /// </summary>
    static IEnumerable<Exhibit> Hats =>
        from item in Catalogue.Hats.Skip(1)
        from wearer in Catalogue.HatWearers
        select HalfLength($"{item.Hat}", wearer, new(Hat: item.Hat), zoom: 1.5f);

    /// <summary>One skin under every hat, close up, where a hat costs the most.</summary>
    static Sheet Hatted(Character character, Skin skin) =>
        new(
            $"hatted/{character}-{skin}".ToLowerInvariant(),
            300,
            360,
            Columns: Catalogue.Hats.Count,
            [
                .. Catalogue.Hats.Select(item => new Exhibit(
                    $"{item.Hat}",
                    scene => Portrait.Stage(scene, character, new(skin, item.Hat), Framing.Card)
                )),
            ]
        );

    /// <summary>
    /// The comparison goes by the enum's numeric order, so where a new costume is placed in Costume
    /// decides who wears it.
    /// </summary>
    static IEnumerable<Exhibit> Costumes =>
        from costume in Enum.GetValues<Costume>()
        let wearer = costume is Costume.Doll or >= Costume.SmilingMask ? Character.Narcissist : Character.Psychopath
        select HalfLength($"{costume}", wearer, default, zoom: 2.2f, costume);

    /// <summary>Every colour, every face and every pair of eyes, each at least once.</summary>
    static IEnumerable<Exhibit> PlayerMade =>
        from value in Enumerable.Range(0, Enum.GetValues<MadeFace>().Length)
        let outfit = new Outfit().WithMade(value, value, value % Enum.GetValues<MadeEyes>().Length)
        select HalfLength($"{outfit.Color}, {outfit.Face}, {outfit.Eyes}", Character.Psychopath, outfit, zoom: 1.2f);

    /// <summary>
    /// A zoom above 1 widens the field of view and so makes the figure smaller: 1.5 turns 20
    /// degrees into 30, which leaves room around a hat. A null costume leaves the outfit as it is.
    /// </summary>
    static Exhibit HalfLength(string caption, Character character, Outfit outfit, float zoom, Costume? costume = null) =>
        new(
            caption,
            scene =>
            {
                var puppet = Portrait.Stage(scene, character, outfit);
                if (costume is { } worn)
                    puppet.Wear(worn);
                // Must follow Stage, since First throws if the scene has no camera yet.
                scene.Root.Inside<Camera>().First().FieldOfView *= zoom;
            }
        );

    /// <summary>
    /// One row with a column for each framing. The name comes from character and skin, so each pair
    /// may be listed only once.
    /// </summary>
    static Sheet Likeness(Character character, Skin skin) =>
        new(
            $"cast/{character}-{skin}".ToLowerInvariant(),
            480,
            640,
            Framings.Length,
            [.. Framings.Select(framing => new Exhibit("", scene => Portrait.Stage(scene, character, new(skin), framing)))]
        );

    /// <summary>
    /// Freezing the motion at a moment gives a still pose to picture.
    /// </summary>
    static IEnumerable<Exhibit> Strip((string Name, Motion Motion) stock) =>
        Moments.Select(moment => new Exhibit(
            $"{stock.Name} {moment} s",
            scene =>
                Portrait
                    .Stage(scene, Character.Psychopath, framing: Framing.FullLength)
                    .Performer.Restart(stock.Motion.Frozen(moment))
        ));
}
