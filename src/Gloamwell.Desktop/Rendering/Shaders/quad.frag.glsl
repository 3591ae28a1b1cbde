#include "color.glsl"

uniform sampler2D uTexture;

in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

void main()
{
#if defined(KEPT)
    oColor = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0);
#elif defined(TEXTURED)
    vec4 texel = texture(uTexture, vUv);
    oColor = vec4(texel.rgb, 1.0) * texel.a * vColor;
#elif defined(SOFT)
    vec2 fromCentre = vUv * 2.0 - 1.0;
    float squared = dot(fromCentre, fromCentre);
    float disc = max(1.0 - squared, 0.0);
    oColor = vColor * (disc * disc / (1.0 + SOFT * squared));
    oColor.rgb += (dither(gl_FragCoord.xy) - 0.5) * min(disc * 8.0, 1.0) / 255.0;
#else
    oColor = vColor;
#endif
}
