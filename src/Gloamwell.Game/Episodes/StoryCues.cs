namespace Gloamwell.Game.Episodes;

/// <summary>An episode lists its cues in an enumeration, so that a misspelt one does not compile.</summary>
public static class StoryCues
{
    public static Cue AsCue(this Enum story) => new(story.ToString());

    extension(Clip clip)
    {
        public Clip Raise(Enum story) => clip.Cue(story.AsCue());

        public bool Raises(Enum story) => clip.TimeOf(story.AsCue()) is not null;
    }
}
