using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>How what is drawn meets what is there. Colours come premultiplied, and a picture's alpha holds its glow.</summary>
internal static unsafe class Mixing
{
    public static void Set(Opacity opacity)
    {
        bool blends = opacity >= Opacity.SeeThrough;
        Gl.Switch(GlEnum.Blend, blends);
        Gl.DepthMask((byte)(blends ? 0 : 1));
        if (opacity == Opacity.Additive)
            Gl.BlendFuncSeparate(GlEnum.One, GlEnum.One, GlEnum.One, GlEnum.One);
        else if (blends)
            Gl.BlendFuncSeparate(GlEnum.One, GlEnum.OneMinusSourceAlpha, GlEnum.Zero, GlEnum.OneMinusSourceAlpha);
    }
}
