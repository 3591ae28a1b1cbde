// Lights a surface in linear colour and writes it for display, with how much it glows in alpha.
// A software rasteriser runs both sides of every branch, so all choices are made by the preprocessor.
#include "color.glsl"
#include "look.glsl"

uniform sampler2D uTexture;

flat in vec4 vLook[LOOK_ROWS];
in vec3 vPosition; // from the eye
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
in vec3 vRest;
in float vSharpness;
out vec4 oColor;

#ifdef CUTOUT
const float UNSEEN_ALPHA = 0.499;
#elif defined(BLENDED)
const float UNSEEN_ALPHA = 0.0;
#else
const float UNSEEN_ALPHA = -1.0;
#endif

#ifdef LIT
#include "lighting.glsl"
#endif

void main()
{
    vec4 albedo = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    albedo *= vec4(toLinear(texel.rgb), texel.a);
#endif
#ifdef CUTOUT
    if (albedo.a < 0.5)
        discard;
#endif

    vec3 emission = albedo.rgb * EMISSION;
    float distance = length(vPosition);
    float fog = clamp(distance * FOG_RAMP.x + FOG_RAMP.y, 0.0, 1.0);

#ifdef LIT
    vec3 glint;
    vec3 light = shade(albedo, vPosition * (-1.0 / distance), distance, glint);
    light = light + glint + emission * EXPOSURE;
    float glow = clamp((luma(light) - 1.0) * 0.2, 0.0, 0.4);
    light = filmic(light);
    // Glass is seen by its highlights.
    albedo.a = min(albedo.a * (1.0 + 8.0 * luma(glint)), 1.0);
#else
    vec3 light = albedo.rgb + emission;
    float glow = 0.0;
#endif
    glow += min(max(emission.r, max(emission.g, emission.b)) * 0.45, 1.0);

    // What adds its light to the picture fades to nothing in fog, not to the fog's colour.
    vec3 color = mix(toDisplay(min(light, 1.0)), FOG_COLOR, fog);
#ifdef BLENDED
    // Layers that face different ways dither differently, or their noise would pile up.
    float noise = (dither(gl_FragCoord.xy + floor(vNormal.xz * 23.0 + 23.5)) - 0.5) / 255.0;
    oColor = vec4(color * albedo.a + noise, albedo.a * mix(glow * (1.0 - fog), 1.0, COVERS));
#else
    float noise = (dither(gl_FragCoord.xy) - 0.5) / 255.0;
    oColor = vec4(color + noise, glow * (1.0 - fog));
#endif
}
