/*
 * Ties each script command to what it does with the player. Script.Follow finds the entry by the
 * line's first word, lets Command.Accepts count the words against the usage, and then runs it.
 * Words converts the arguments and throws for one that it cannot read, while an object that the
 * entry returns becomes part of the JSON answer. The methods after the table serve entries that
 * need a choice, a check or a reshaped result.
 */
using Gloamwell.Protocol;

namespace Gloamwell.Playtest.Scripting;

/// <summary>How the words of a script become the player's commands.</summary>
internal static class CommandTable
{
    /// <summary>
    /// The usage text is also the rule for how many words are accepted, so rewording it changes
    /// what a script may say: "goto OBJECT [SECONDS]" takes two or three words, and a "…" lifts the
    /// upper limit. Index 0 is the command's name, so arguments start at 1. A returned object must
    /// not have a property that becomes "ok", "scene" or "time", which the answer inserts itself,
    /// or "error", which marks a failure.
    /// </summary>
    public static readonly Command[] All =
    [
        new("set KEY int|float|string VALUE", (player, words) => player.Settings.Set(words[1], ValueOf(words))),
        new(
            "keys",
            (player, _) => new { Keys = player.Settings.All.ToDictionary(pair => pair.Key, pair => pair.Value.ToObject()) }
        ),
        new("scenes", (player, _) => new { player.Scenes }),
        new("title", (player, _) => player.Title()),
        new("launch FLAG [OPTION=VALUE] […]", (player, words) => player.Launch(words[1], [.. words.From(2)])),
        new("open SCENE", (player, words) => player.Open(words[1])),
        new("card SCENE", (player, words) => player.Card(words[1])),
        new("wait SECONDS", (player, words) => player.Wait(words.Seconds(1))),
        new("until scene|text|control WHAT [SECONDS]", Until),
        new("look", (player, _) => Describe(player.Look())),
        new("click TARGET", (player, words) => player.Click(words[1])),
        new("press TARGET", (player, words) => player.Press(words[1])),
        new("release", (player, _) => player.Release()),
        new("slide TARGET FRACTION", (player, words) => player.Slide(words[1], words.Fraction(2))),
        new("scroll STEPS", (player, words) => player.Scroll(words.Number(1))),
        new("key NAME", (player, words) => player.Tap(player.Settled(words.Key(1)))),
        new("down NAME", (player, words) => player.Down(player.Settled(words.Key(1)))),
        new("up NAME", (player, words) => player.Up(words.Key(1))),
        new("mouse DX DY", (player, words) => player.Mouse(words.Number(1), words.Number(2))),
        new("type TEXT […]", (player, words) => player.Type(string.Join(' ', words.From(1)))),
        new("face OBJECT", (player, words) => player.Face(words[1])),
        new("goto OBJECT [SECONDS]", (player, words) => player.Goto(words[1], words.Seconds(2, WalkCommands.Patience))),
        new("crowd PLAYERS|dance", Crowd),
        new("monkey SECONDS", (player, words) => player.Monkey(words.Seconds(1))),
        new("shot FILE [WIDTH HEIGHT]", (player, words) => Shoot(player, words)),
        new("listen SECONDS FILE", (player, words) => player.Listen(words.Seconds(1), words[2])),
        new("measure SECONDS", (player, words) => player.Measure(words.Seconds(1))),
        new("gallery DIR [PREFIX]", (player, words) => player.Gallery(words[1], words.From(2).FirstOrDefault(""))),
    ];

    static void Shoot(Player player, Words words)
    {
        // Takes 1 to 8192, so "shot a.png 640 0" fails with "'0' is not a size in pixels." Both
        // sides are checked before the shot is taken.
        int Side(int index) =>
            words.Int(index) is > 0 and <= 8192 and var side ? side : throw words.Not(index, "a size in pixels");
        // The usage lets two to four words through, as its bracket holds two, so a width alone has
        // to be refused here.
        if (words.Count == 3)
            throw new PlaytestException("A width needs a height.");
        if (words.Count == 2)
            player.Shot(words[1]);
        else
            player.Shot(words[1], Side(2), Side(3));
    }

    /// <summary>
    /// Only the exact word "dance" is special; anything else has to be a whole number, and Int
    /// throws if it is not.
    /// </summary>
    static void Crowd(Player player, Words words)
    {
        if (words[1] == "dance")
            player.CrowdDance();
        else
            player.Crowd(words.Int(1));
    }

    /// <summary>
    /// The script names the type because the text cannot settle it: 3 could be any of the three.
    /// The value must then fit, so "set KEY int 3.5" is refused, not rounded.
    /// </summary>
    static StoredValue ValueOf(Words words) =>
        words[2] switch
        {
            "int" => StoredValue.Of(words.Int(3)),
            "float" => StoredValue.Of(words.Number(3)),
            "string" => StoredValue.Of(words[3]),
            _ => throw words.Not(2, "int, float or string"),
        };

    /// <summary>
    /// WHAT is a single word to the parser, so a text with spaces needs quotes: until text "New
    /// game" 5. With no fourth word, the usual patience applies.
    /// </summary>
    static void Until(Player player, Words words)
    {
        Action<string, double> until = words[1] switch
        {
            "scene" => player.UntilScene,
            "text" => player.UntilText,
            "control" => player.UntilControl,
            _ => throw words.Not(1, "scene, text or control"),
        };
        until(words[2], words.Seconds(3, WaitCommands.Patience));
    }

    /// <summary>
    /// Reshapes a look for the serializer, which turns PendingGold into "pending_gold". The
    /// position is spelled out as an array of three numbers, because fields such as a vector's X
    /// are not serialized by default, and a control without a key gets null.
    /// </summary>
    static object Describe(Look look) =>
        new
        {
            look.Texts,
            Controls = look.Controls.Select(control => new
            {
                control.Id,
                Kind = control.Kind.ToString().ToLowerInvariant(),
                control.Label,
                control.Handlers,
                Key = control.Key == Key.None ? null : control.Key.Name(),
            }),
            look.PendingGold,
            look.Seen,
            look.Heard,
            Position = new[] { look.Position.X, look.Position.Y, look.Position.Z },
        };
}
