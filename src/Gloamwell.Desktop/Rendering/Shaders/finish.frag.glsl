// The lens and the film: brings the 3D picture to its final size, with glow, colour, vignette and grain.
#include "color.glsl"
#ifdef SMOOTH
#include "smoothing.glsl"
#endif

uniform sampler2D uTexture;
uniform sampler2D uGlow;
flat in vec4 vSettings[3];
#define FILM  vSettings[0] // vignette, grain, saturation, the grain's seed
#define LENS  vSettings[1] // distortion, aberration, glow, brightness
#define SHAKE vSettings[2] // offset, zoom

in vec2 vUv;
out vec4 oColor;

float grain(vec2 pixel)
{
    vec3 p = fract(pixel.xyx * 0.1031 + FILM.w);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z) - 0.5;
}

void main()
{
    vec2 fromCentre = vUv - 0.5;
    float outward = dot(fromCentre, fromCentre) * 2.0;
    // The middles of the edges stay where they are, so that nothing moves far from where it would be clicked.
    fromCentre *= SHAKE.z * (1.0 + LENS.x * (outward - 0.5));
    vec2 uv = fromCentre + 0.5 + SHAKE.xy;

#ifdef SMOOTH
    // Here the lens neither bends nor moves the picture, so each of its pixels lies under one of the output.
    vec3 color = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0).rgb;
    color = smoothed(uTexture, uv, 1.0 / vec2(textureSize(uTexture, 0)), color);
#else
    vec3 color = texture(uTexture, uv).rgb;
#endif
#ifdef ABERRATION
    vec2 fringe = fromCentre * (0.2 + outward) * LENS.y;
    color.r = texture(uTexture, uv - fringe).r;
    color.b = texture(uTexture, uv + fringe).b;
#endif
#ifdef GLOW
    color += texture(uGlow, uv).rgb * LENS.z * (1.0 - color);
#endif

    color = mix(vec3(luma(color)), color, FILM.z);
    color *= LENS.w - LENS.w * FILM.x * smoothstep(0.1, 1.1, outward);
    color *= clamp(1.0 - 60.0 * (max(abs(fromCentre.x), abs(fromCentre.y)) - 0.5), 0.0, 1.0);
    color += grain(gl_FragCoord.xy) * (FILM.y * (0.3 + min(luma(color) * 2.0, 0.7)) + 1.0 / 255.0);
    oColor = vec4(color, 1.0);
}
