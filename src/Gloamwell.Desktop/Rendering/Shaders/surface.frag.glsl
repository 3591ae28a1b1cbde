// Lights a surface in linear colour and writes it for display, with how much it glows in alpha.
// A software rasteriser runs both sides of every branch, so all choices are made by the preprocessor.
#include "color.glsl"

uniform vec4 uEye;       // position, exposure
uniform vec4 uFog;       // colour, the width of a pixel one metre away
uniform vec4 uFogRange;  // scale and offset from distance to fog
uniform vec4 uAmbient[3]; // sky, horizon, ground

uniform vec4 uMaterial[4];
#define TINT      uMaterial[0]
#define EMISSION  uMaterial[1].rgb
#define FOGGED    uMaterial[1].a
#define SHEEN     uMaterial[2].x
#define SHARPNESS uMaterial[2].y
#define WAX       uMaterial[2].z
#define METAL     uMaterial[2].w
#define BUMP      uMaterial[3].x
#define GRAIN     uMaterial[3].y
#define COVERS    uMaterial[3].z

uniform sampler2D uTexture;

in vec3 vPosition;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
in vec3 vRest;
out vec4 oColor;

#ifdef LIGHTS
#include "lighting.glsl"
#endif

void main()
{
    vec4 albedo = vColor * TINT;
    vec3 emission = EMISSION;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    texel.rgb = toLinear(texel.rgb);
    albedo *= texel;
    emission *= texel.rgb;
#endif
#ifdef CUTOUT
    if (albedo.a < 0.5)
        discard;
#endif

    vec3 toEye = uEye.xyz - vPosition;
    float distance = length(toEye);
    float fog = clamp(distance * uFogRange.x + uFogRange.y, 0.0, 1.0) * FOGGED;

#ifdef LIGHTS
    vec3 glint;
    vec3 light = shade(albedo.rgb, toEye / distance, distance, glint);
    light = (light + glint + emission) * uEye.w;
    float glow = clamp((luma(light) - 1.2) * 0.15, 0.0, 0.5);
    light = filmic(light);
    // Glass is seen by its highlights.
    albedo.a = min(albedo.a * (1.0 + 8.0 * luma(glint)), 1.0);
#else
    vec3 light = albedo.rgb + emission;
    float glow = 0.0;
#endif
    glow += min(max(emission.r, max(emission.g, emission.b)) * 0.4, 1.0);

    // What adds its light to the picture fades to nothing in fog, not to the fog's colour.
    vec3 color = mix(toDisplay(min(light, 1.0)), uFog.rgb * COVERS, fog);
    float noise = (dither(gl_FragCoord.xy) - 0.5) / 255.0;
#ifdef BLENDED
    oColor = vec4(color * albedo.a + noise, albedo.a * mix(glow * (1.0 - fog), 1.0, COVERS));
#else
    oColor = vec4(color + noise, glow * (1.0 - fog));
#endif
}
