// Lights a surface in linear colour and writes it for display, with how much it glows in alpha.
// A software rasteriser runs both sides of every branch, so all choices are made by the preprocessor.
#include "color.glsl"

uniform vec4 uEye;       // position, exposure
uniform vec4 uFog;       // colour, the width of a pixel one metre away
uniform vec4 uFogRange;  // scale and offset from distance to fog
uniform vec4 uAmbient[3]; // sky, horizon, ground

uniform vec4 uMaterial[2];
#define WAX       uMaterial[0].x
#define METAL     uMaterial[0].y
#define BUMP      uMaterial[0].z
#define EMISSION  uMaterial[0].w
#define FOGGED    uMaterial[1].x
#define COVERS    uMaterial[1].y

uniform sampler2D uTexture;

in vec3 vPosition;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
in vec3 vRest;
in float vSharpness;
out vec4 oColor;

#ifdef LIGHTS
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
    vec3 toEye = uEye.xyz - vPosition;
    float distance = length(toEye);
    float fog = clamp(distance * uFogRange.x + uFogRange.y, 0.0, 1.0) * FOGGED;

#ifdef LIGHTS
    vec3 glint;
    vec3 light = shade(albedo.rgb, toEye / distance, distance, glint);
    light = (light + glint + emission) * uEye.w;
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
    vec3 color = mix(toDisplay(min(light, 1.0)), uFog.rgb * COVERS, fog);
#ifdef BLENDED
    // Layers that face different ways dither differently, or their noise would pile up.
    float noise = (dither(gl_FragCoord.xy + floor(vNormal.xz * 23.0 + 23.5)) - 0.5) / 255.0;
    oColor = vec4(color * albedo.a + noise, albedo.a * mix(glow * (1.0 - fog), 1.0, COVERS));
#else
    float noise = (dither(gl_FragCoord.xy) - 0.5) / 255.0;
    oColor = vec4(color + noise, glow * (1.0 - fog));
#endif
}
