#include "lamp.glsl"

flat in vec4 vEye;      // from the origin of the lamps' places; and the width of a pixel one metre away
#ifdef BY_VERTEX
// As the corners of the triangle had it: the key lamp's apart, since its shadow is found for each pixel.
in vec3 vKeyDiffuse;
in vec3 vKeySpecular;
in vec3 vDiffuse;
in vec3 vSpecular;
#else
uniform usampler2D uGrid;

flat in uvec4 vLamps;   // a bit for each lamp that reaches the mesh
in vec3 vCell;          // x and y of the light grid, times the depth; and the depth
#endif

#ifdef SHADOW_TAPS
const float SHADOW_BLUR = 1.7 / 1024.0;

uniform sampler2DShadow uShadowMap;
in vec4 vShadow;

// How much of the first lamp's light arrives.
float unshadowed()
{
    vec3 at = vShadow.xyz * (1.0 / max(vShadow.w, 1e-4));

#if SHADOW_TAPS == 1
    // The map's own filtered comparison gives an edge a texel wide.
    float open = texture(uShadowMap, at);
#else
    // The taps turn from pixel to pixel, which trades steps in the penumbra for a grain.
    float turn = dither(gl_FragCoord.xy) * 2.0 - 1.0;
    vec2 arm = vec2(turn, sqrt(1.0 - turn * turn)) * (SHADOW_BLUR * (SHADOW_TAPS > 2 ? 1.0 : 0.75));
    float open = texture(uShadowMap, at + vec3(arm, 0.0)) + texture(uShadowMap, at - vec3(arm, 0.0));
#if SHADOW_TAPS > 2
    arm = vec2(-arm.y, arm.x) * 0.55;
    open += texture(uShadowMap, at + vec3(arm, 0.0)) + texture(uShadowMap, at - vec3(arm, 0.0));
#endif
#endif

    vec2 outward = abs(at.xy - 0.5);
    float beyond = clamp((max(outward.x, outward.y) - 0.46) * 25.0, 0.0, 1.0);
    return max(open / float(SHADOW_TAPS), beyond);
}
#endif

#ifdef DETAIL
const float GRAIN = DETAIL; // waves to the metre

vec3 wave(vec3 x)
{
    vec3 ramp = abs(fract(x) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp) - 0.5;
}

// Waves bent by other waves: as good as noise at this size, for a fraction of its price.
vec3 roughness(vec3 p, float near)
{
    const mat3 turn = mat3(0.0, 0.8, 0.6, -0.8, 0.36, -0.48, -0.6, -0.48, 0.64);
    vec3 coarse = wave(turn * p * 0.23);
    vec3 middle = wave(p.yzx * 0.47 + coarse * 0.9);
    vec3 fine = wave(p * turn + middle.zxy * 0.8 + coarse.yzx);
    return fine * (near * near) + middle * (0.6 * near);
}
#endif

#ifdef RELIEF
uniform sampler2D uSlopes;

// The slope of the texture, laid along the directions in which its coordinates grow.
vec3 tilt(vec3 normal)
{
    vec2 slope = texture(uSlopes, vUv).xy - 128.0 / 255.0;
    vec3 acrossY = cross(dFdy(vPosition), normal);
    vec3 acrossX = cross(normal, dFdx(vPosition));
    vec3 u = acrossY * dFdx(vUv.x) + acrossX * dFdy(vUv.x);
    vec3 v = acrossY * dFdx(vUv.y) + acrossX * dFdy(vUv.y);
    return (u * slope.x + v * slope.y) * inversesqrt(max(dot(u, u), dot(v, v)) + 1e-36);
}
#endif

#ifndef BY_VERTEX
// The lamps that reach both this mesh and this cell of the view.
uvec4 lampsHere()
{
    ivec2 tile = clamp(ivec2(vCell.xy * (1.0 / vCell.z)), ivec2(0), GRID.xy - 1);
    int slice = clamp((floatBitsToInt(vCell.z) >> SLICE_SHIFT) - FIRST_SLICE, 0, GRID.z - 1);
    return vLamps & texelFetch(uGrid, ivec2(tile.y * GRID.x + tile.x, slice), 0);
}

void addLamp(inout Surface s, int row, float open)
{
    vec3 diffuse, specular;
    lampLight(s, row, vSharpness, diffuse, specular);
    // Wax carries red light round the edge of the dark side, and a little way into a shadow.
    s.diffuse += diffuse * (open * (1.0 + s.wrap * (2.0 - 2.0 * open)));
    s.specular += specular * open;
}
#endif

vec3 shade(vec4 paint, vec3 toEye, float distance, out vec3 glint)
{
    vec3 albedo = paint.rgb;
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    Surface s = Surface(vPosition + vEye.xyz, normal, toEye, WAX * vec3(0.42, 0.2, 0.12), vec3(0.0), vec3(0.0));
#ifdef DETAIL
    // Detail finer than a pixel would only sparkle.
    vec3 rough = roughness(vRest * GRAIN, clamp(GRAIN_FADE.x - GRAIN_FADE.y * distance * vEye.w * GRAIN, 0.0, 1.0)) * BUMP;
    s.normal = normalize(normal + rough * 0.3);
    albedo *= 1.0 + rough.x * 0.2;
#endif
#ifdef RELIEF
#ifdef RELIEF_FADE
    // Beyond a few metres relief is finer than the light can show.
    float relief = BUMP * 3.0 * clamp(RELIEF_FADE.y - distance * RELIEF_FADE.x, 0.0, 1.0);
#else
    float relief = BUMP * 3.0;
#endif
    s.normal = normalize(normal + tilt(normal) * relief);
#endif

#ifdef SHADOW_TAPS
    float key = unshadowed();
#else
    float key = 1.0;
#endif
#ifdef BY_VERTEX
    s.diffuse = vKeyDiffuse * (key * (1.0 + s.wrap * (2.0 - 2.0 * key))) + vDiffuse;
    s.specular = vKeySpecular * key + vSpecular;
#else
    uvec4 lamps = paint.a > UNSEEN_ALPHA ? lampsHere() : uvec4(0u);
    lamps.x &= key > 0.0 ? ~0u : ~1u;
    // A loop is the one thing that a software rasteriser cuts short. Tested at its head, it would run once more for nothing.
    do
    {
        int lamp = takeFirst(lamps);
        addLamp(s, max(lamp, 0) * 3, lamp > 0 ? 1.0 : lamp == 0 ? key : 0.0);
    } while ((lamps.x | lamps.y | lamps.z | lamps.w) != 0u);
#endif

    float up = s.normal.y;
    vec3 ambient = HORIZON + SKY * max(up, 0.0) + GROUND * max(-up, 0.0);
    vec3 diffuse = s.diffuse / (1.0 + s.wrap * 0.6) + ambient;

    float grazing = 1.0 - max(dot(s.normal, toEye), 0.0);
    grazing *= grazing;
    grazing *= grazing;
    // Vertex colours hold the baked occlusion: a crease that is dark does not shine either.
    float exposed = min(0.15 + luma(vColor.rgb) * 5.0, 1.0);
    vec3 mirror = mix(vec3(exposed), albedo * 4.0, METAL);
    float sheen = min(vSharpness * 0.01, 0.06) + WAX * 0.06;
    glint = mirror * (s.specular * ((vSharpness - 1.4) * 0.011 * (1.0 + 2.0 * grazing)) + diffuse * (grazing * sheen));
    return albedo * diffuse * (1.0 - 0.55 * METAL);
}
