namespace Gloamwell.Art.Theme;

/// <summary>The colours of every panel: near-black, bone white, dried-blood red and brass.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0A0808);
    public static readonly Color Soot = Color.Hex(0x171312);
    public static readonly Color Iron = Color.Hex(0x2A2321);
    public static readonly Color Ash = Color.Hex(0xA2988A);
    public static readonly Color Bone = Color.Hex(0xEFE6D2);
    public static readonly Color Blood = Color.Hex(0x7A1315);

    /// <summary>The red that can be read on black: warnings, a death, a gauge running out.</summary>
    public static readonly Color Wound = Color.Hex(0xD8382F);
    public static readonly Color Brass = Color.Hex(0xB38D4F);
    public static readonly Color Gold = Color.Hex(0xEDC878);

    /// <summary>For what is safe, working or won.</summary>
    public static readonly Color Moss = Color.Hex(0x86B377);

    /// <summary>Writing on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x261A12);
}
