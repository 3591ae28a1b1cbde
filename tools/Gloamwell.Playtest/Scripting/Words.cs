/*
 * Splits a script line into words once, when it is made, and converts them on request. Split
 * throws for a line that is badly quoted, so a Words that exists is well formed. The typed readers
 * parse with the invariant culture, so that a script reads alike on every machine, and report a
 * bad word through Not, whose exception quotes it.
 */
using System.Globalization;
using System.Text;

namespace Gloamwell.Playtest.Scripting;

/// <summary>The words of one line of a script. Quotes and backslashes work as in a shell, but nothing starts a comment.</summary>
internal sealed class Words(string line)
{
    readonly List<string> words = Split(line);

    public int Count => words.Count;

    /// <summary>
    /// Throws if the index is past the end, so Command.Accepts has to count the words first. From
    /// and Seconds do allow for missing ones.
    /// </summary>
    public string this[int index] => words[index];

    public IEnumerable<string> From(int index) => words.Skip(index);

    public int Int(int index) =>
        int.TryParse(words[index], CultureInfo.InvariantCulture, out int value) ? value : throw Not(index, "a whole number");

    /// <summary>
    /// The finite check refuses "NaN", and also "1e999", which parses as infinity.
    /// </summary>
    public float Number(int index) =>
        float.TryParse(words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Not(index, "a number");

    public float Fraction(int index) => Number(index) is >= 0 and <= 1 and var value ? value : throw Not(index, "from 0 to 1");

    /// <param name="usual">What is meant if the line ends before it.</param>
    public double Seconds(int index, double usual = 0) =>
        index >= Count ? usual
        : Number(index) >= 0 ? double.Parse(words[index], CultureInfo.InvariantCulture)
        : throw Not(index, "a length of time");

    public Key Key(int index) => Keys.TryParse(words[index], out var key) ? key : throw Not(index, "the name of a key");

    public PlaytestException Not(int index, string wanted) => new($"'{words[index]}' is not {wanted}.");

    /// <summary>
    /// Outside quotes a backslash keeps any next character, so a\ b is one word. In double quotes
    /// it does so only before a double quote, backslash, dollar sign or backtick, and in single
    /// quotes it is an ordinary letter.
    /// </summary>
    static List<string> Split(string line)
    {
        var words = new List<string>();
        StringBuilder? word = null;
        char? quote = null;
        for (int i = 0; i < line.Length; i++)
        {
            char letter = line[i];
            if (quote is null && char.IsWhiteSpace(letter))
            {
                EndWord();
                continue;
            }
            // Begun before the quote is looked at, so that "" gives an empty word and not none.
            word ??= new();
            if (letter == quote)
                quote = null;
            else if (quote is null && letter is '"' or '\'')
                quote = letter;
            else if (letter == '\\' && (quote is null || (quote == '"' && line.AsSpan(i + 1) is ['"' or '\\' or '$' or '`', ..])))
                word.Append(++i < line.Length ? line[i] : throw new PlaytestException("The line ends in a backslash."));
            else
                word.Append(letter);
        }
        // The last word has no space after it to end it.
        EndWord();
        return quote is null ? words : throw new PlaytestException("A quote is not closed.");

        void EndWord()
        {
            // Null between words, so that a run of spaces adds nothing.
            if (word is not null)
                words.Add(word.ToString());
            word = null;
        }
    }
}
