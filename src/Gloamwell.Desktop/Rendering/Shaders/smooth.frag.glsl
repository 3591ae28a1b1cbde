// Finds the slope of an edge from the brightness around each square of four pixels, and blurs along it.
#include "color.glsl"

uniform sampler2D uTexture;
flat in vec4 vSettings[3];
#define PIXEL vSettings[0].xy

in vec2 vUv;
out vec4 oColor;

vec3 tap(vec2 pixels) { return texture(uTexture, vUv + pixels * PIXEL).rgb; }

void main()
{
    // Each pixel of a square looks at its own outer corner, and learns of the others through the derivatives.
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 centre = texelFetch(uTexture, pixel, 0).rgb;
    float own = luma(centre), corner = luma(tap(vec2(pixel & 1) - 0.5));
    vec2 near = vec2(dFdx(own), dFdy(own)), wide = vec2(dFdx(corner), dFdy(corner));
    float contrast = max(max(abs(near.x), abs(near.y)), 2.0 * abs(corner - own));

    vec2 along = vec2(wide.y, -wide.x) + vec2(near.y, -near.x) * 0.2;
    along *= inversesqrt(dot(along, along) + 1e-8);
    // The nearer an edge is to level or upright, the longer its steps are.
    along *= clamp(0.3 / (min(abs(along.x), abs(along.y)) + 1e-3), 0.55, 1.3);

    vec3 blurred = (tap(along) + tap(-along)) * 0.375 + centre * 0.25;
    float edge = clamp((contrast - 0.016 - 0.1 * max(own, corner)) * 30.0, 0.0, 1.0);
    oColor = vec4(mix(centre, blurred, edge), 1.0);
}
