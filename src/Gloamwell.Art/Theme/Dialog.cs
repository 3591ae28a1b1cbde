namespace Gloamwell.Art.Theme;

/// <summary>A surface that may have a title over a rule.</summary>
public sealed class Dialog() : Widget("Dialog")
{
    /// <summary>Null if it was given no title.</summary>
    public Label? Headline { get; private set; }

    internal Dialog Entitled(Phrase title)
    {
        if (title.IsEmpty)
            return this;
        var head = this.Column(6).Wide();
        Headline = head.Title(title);
        head.Rule();
        return this;
    }
}
