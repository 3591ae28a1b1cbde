namespace Gloamwell.Art.Cast;

/// <summary>The skins. The <see cref="Catalogue"/> says who has which; anyone else wears their default instead.</summary>
public enum Skin
{
    Default,
    Clown,
    Cute,
    Cute2,
    Invisible,
    CandyFactory,
    UnstableMachine,
    CompleteMachine,
    Santa,
    Hanbok,
    Original,
    Boss,
    Monster,
    Elf,
    Specialist,
    Trainer,
    FakeTeacher,
    Janitor,
    Dalmatian,
    WarMachine,
    NightmareDoll,

    /// <summary>The two slots of the skin maker. They look like the default until <see cref="Outfit.WithMade"/> fills them in.</summary>
    PlayerMade1,
    PlayerMade2,
}

public enum Hat
{
    None,
    Cap,
    Pumpkin,
    TableSheet,
    Santa,
}

/// <summary>The skin maker's colours, in the order of their stored values.</summary>
public enum MadeColor
{
    Gray,
    Red,
    Orange,
    Yellow,
    Green,
    Blue,
    Purple,
}

/// <summary>The skin maker's faces, in the order of their stored values.</summary>
public enum MadeFace
{
    Default,
    Clown,
    Cute,
    Cute2,
    Halloween,
    Santa,
    CandyFactory,
}

/// <summary>The skin maker's eyes, in the order of their stored values.</summary>
public enum MadeEyes
{
    Default,
    Big,
    CandyFactory,
}

/// <summary>What a character wears. A plain value: nothing here reads a setting.</summary>
/// <param name="Variant">Which of an extra's several looks; any number will do.</param>
public readonly record struct Outfit(Skin Skin = Skin.Default, Hat Hat = Hat.None, int Variant = 0)
{
    /// <summary>The psychopath's player-made parts, which go over the skin; null leaves the skin's own.</summary>
    public MadeColor? Color { get; init; }
    public MadeFace? Face { get; init; }
    public MadeEyes? Eyes { get; init; }

    /// <summary>Changes the skin, which takes off any player-made parts.</summary>
    public Outfit WithSkin(Skin skin) => new(skin, Hat, Variant);

    /// <summary>Puts on player-made parts by their stored values. One that is out of range leaves that part as it is.</summary>
    public Outfit WithMade(int color, int face, int eyes) =>
        this with
        {
            Color = Enum.IsDefined((MadeColor)color) ? (MadeColor)color : Color,
            Face = Enum.IsDefined((MadeFace)face) ? (MadeFace)face : Face,
            Eyes = Enum.IsDefined((MadeEyes)eyes) ? (MadeEyes)eyes : Eyes,
        };
}
