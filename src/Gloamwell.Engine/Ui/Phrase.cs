using System.Globalization;

namespace Gloamwell.Engine.Ui;

public enum Language
{
    Korean,
    English,
}

/// <summary>A text in both languages. A plain string converts to a phrase that reads the same in either.</summary>
public readonly record struct Phrase(string Korean, string English)
{
    public bool IsEmpty => string.IsNullOrEmpty(Korean) && string.IsNullOrEmpty(English);

    public string In(Language language) => (language == Language.Korean ? Korean : English) ?? "";

    /// <summary>Fills the holes {0}, {1} … of both languages. A value that is itself a phrase is given in each language.</summary>
    public Phrase With(params ReadOnlySpan<object> values) => new(Fill(Language.Korean, values), Fill(Language.English, values));

    public static implicit operator Phrase(string text) => new(text, text);

    public static Phrase operator +(Phrase left, Phrase right) => new(left.Korean + right.Korean, left.English + right.English);

    public override string ToString() => In(Language.English);

    string Fill(Language language, ReadOnlySpan<object> values)
    {
        var translated = new object[values.Length];
        for (int i = 0; i < values.Length; i++)
            translated[i] = values[i] is Phrase phrase ? phrase.In(language) : values[i];
        return string.Format(CultureInfo.InvariantCulture, In(language), translated);
    }
}
